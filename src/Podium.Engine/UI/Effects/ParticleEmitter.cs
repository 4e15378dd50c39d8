using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Emits particles from the object's position: <see cref="burstCount"/> at once on <see cref="Play"/>
/// and <see cref="emissionRate"/> a second while playing (for <see cref="duration"/> seconds unless
/// <see cref="loop"/>). Each flies off at <see cref="direction"/> ± <see cref="spread"/>/2 degrees
/// (0 = right, 90 = up) with a speed in [<see cref="minSpeed"/>, <see cref="maxSpeed"/>], falls by
/// <see cref="gravity"/>, and over its <see cref="lifetime"/> goes from <see cref="startSize"/> and
/// <see cref="startColor"/> to <see cref="endSize"/> and <see cref="endColor"/>. Particles stay where they
/// were emitted when the emitter moves. Under a canvas everything is in canvas units and the particles draw
/// in the canvas's tree; elsewhere in world units, drawn through the main camera by
/// <see cref="sortingOrder"/>. Its randomness is its own (seeded from the host's seed and the object's
/// path), so effects never change the game's random draws.
/// </summary>
public sealed class ParticleEmitter : Behaviour, IUiDrawable, IWorldDrawable
{
    private static readonly Sprite SoftDisc = Sprite.Create("ParticleDisc", 32, 32,
        p => p.RadialGradient(p.Center, 16, Color.white, Color.white.WithAlpha(0f)).Circle(p.Center, 9, Color.white));

    public bool playOnAwake = true;
    public bool loop = true;
    public float duration = 1f;
    public float emissionRate;
    public int burstCount = 10;
    public float lifetime = 1f;
    public float minSpeed = 1f;
    public float maxSpeed = 2f;
    public float direction = 90f;
    public float spread = 360f;
    public Vector2 gravity;
    public float startSize = 0.2f;
    public float endSize;
    public Color startColor = Color.white;
    public Color endColor = Color.white.WithAlpha(0f);
    public Sprite sprite;
    public int maxParticles = 500;
    public int sortingOrder;
    public bool useUnscaledTime;

    private List<Particle> particles = new();
    private System.Random random;
    private bool emitting;
    private float playedFor, owed;

    public bool isPlaying => emitting;
    public int particleCount => particles.Count;
    public IReadOnlyList<Particle> Particles => particles;

    protected override void Awake()
    {
        if (playOnAwake) Play();
    }

    /// <summary>Starts emitting: a burst now, then the continuous rate.</summary>
    public void Play()
    {
        emitting = true;
        playedFor = 0;
        owed = 0;
        Emit(burstCount);
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => emitting = false;

    public void Clear() => particles.Clear();

    /// <summary>Emits <paramref name="count"/> particles now (up to <see cref="maxParticles"/> alive).</summary>
    public void Emit(int count)
    {
        var origin = Origin;
        for (var i = 0; i < count && particles.Count < maxParticles; i++)
        {
            var angle = (direction + ((float)Random.NextDouble() - 0.5f) * spread) * Mathf.Deg2Rad;
            var speed = minSpeed + (maxSpeed - minSpeed) * (float)Random.NextDouble();
            particles.Add(new Particle(origin, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed, 0f, lifetime));
        }
    }

    protected override void Update()
    {
        var time = EngineHost.Current.Time;
        var dt = useUnscaledTime ? time.unscaledDeltaTime : time.deltaTime;
        if (dt <= 0) return;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.velocity += gravity * dt;
            p.position += p.velocity * dt;
            particles[i] = p;
        }
        if (!emitting) return;
        playedFor += dt;
        if (!loop && playedFor >= duration)
        {
            emitting = false;
            return;
        }
        owed += emissionRate * dt;
        var whole = (int)owed;
        owed -= whole;
        Emit(whole);
    }

    protected internal override void OnCloned(Component original)
    {
        particles = new List<Particle>();
        random = null;
    }

    private Vector2 Origin
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.X, p.Y);
        }
    }

    private System.Random Random => random ??= new System.Random(EngineHost.Current.Random.Seed ^ StableHash(transform.Path));

    private static int StableHash(string text)
    {
        unchecked
        {
            var h = (int)2166136261;
            foreach (var c in text) h = (h ^ c) * 16777619;
            return h;
        }
    }

    int IWorldDrawable.SortingOrder => sortingOrder;
    bool IWorldDrawable.DrawsInWorld => GetComponentInParent<Canvas>() == null;
    bool IUiDrawable.DrawsOverChildren => true;

    void IUiDrawable.Draw(UiDrawContext context) => Draw(context);
    void IWorldDrawable.Draw(UiDrawContext context) => Draw(context);

    private void Draw(UiDrawContext context)
    {
        var look = sprite ?? SoftDisc;
        foreach (var p in particles)
        {
            var t = p.life01;
            var size = Mathf.Lerp(startSize, endSize, t);
            if (size <= 0) continue;
            context.Quad(Matrix3x2.CreateTranslation(p.position), new Rect(-size / 2f, -size / 2f, size, size),
                Color.Lerp(startColor, endColor, t), look);
        }
    }
}
