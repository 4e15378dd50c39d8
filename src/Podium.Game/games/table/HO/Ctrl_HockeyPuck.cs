using Podium.Engine;

namespace Podium.Game.Games.Table.HO;

/// <summary>
/// The puck: its speed is held to <see cref="velMax"/> every frame, it scores when it enters a goal (with a
/// burst in the scorer's colour) and asks for the hit sound on every contact.
/// </summary>
public sealed class Ctrl_HockeyPuck : Behaviour
{
    public const string TagPorteria1 = "hockey_porteria_1";
    public const string TagPorteria2 = "hockey_porteria_2";
    public const string TagCampo = "hockey_campo";
    /// <summary>Scaled seconds a goal burst lives.</summary>
    public const float BurstLifetime = 2f;

    /// <summary>A goal in player 1's (top) goal is player 2's, shown in the bottom player's red; the other in blue.</summary>
    public static readonly Color BurstColorPorteria1 = new(1f, 0f, 0f, 1f);
    public static readonly Color BurstColorPorteria2 = new(0f, 0f, 1f, 1f);

    public Rigidbody2D body;
    public Ctrl_GameHockey ctrlGame;
    /// <summary>The goal burst template, kept inactive; a copy is coloured before it starts.</summary>
    public ParticleEmitter pfPartGol;
    /// <summary>World units per second.</summary>
    public float velMax;

    protected override void Awake() => body = GetComponent<Rigidbody2D>();

    protected override void Update()
    {
        if (!body) return;
        var v = body.linearVelocity;
        if (v.LengthSquared() > velMax * velMax) body.linearVelocity = v / v.Length() * velMax;
    }

    /// <summary>Puts the puck at a world position, at rest.</summary>
    public void Reiniciar(System.Numerics.Vector3 position)
    {
        if (!body) return;
        body.position = new System.Numerics.Vector2(position.X, position.Y);
        body.linearVelocity = System.Numerics.Vector2.Zero;
        body.angularVelocity = 0f;
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(TagPorteria1)) Goal(1, BurstColorPorteria1);
        else if (other.CompareTag(TagPorteria2)) Goal(2, BurstColorPorteria2);
    }

    private void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(TagCampo) && ctrlGame) ctrlGame.FueraCampo();
    }

    private void OnCollisionEnter2D(Collision2D collision)
    {
        if (ctrlGame) ctrlGame.SonidoHolpe();
    }

    private void Goal(int porteria, Color burstColor)
    {
        SpawnBurst(burstColor);
        if (ctrlGame) ctrlGame.Gol(porteria);
    }

    private void SpawnBurst(Color color)
    {
        if (!pfPartGol) return;
        var burst = Instantiate(pfPartGol, transform.parent);
        burst.transform.position = transform.position;
        burst.transform.rotationZ = 0f;
        burst.startColor = color;
        burst.gameObject.SetActive(true);
        Destroy(burst.gameObject, BurstLifetime);
    }
}
