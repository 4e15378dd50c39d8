namespace Podium.Engine;

/// <summary>
/// Mono PCM sound in −1..1 samples. A clip made from a recipe knows its length at once and renders its samples
/// the first time they are read, or as it is made while <see cref="RenderWhenMade"/> is on: a run that nobody
/// hears (headless, tests) never renders them, and a run with sound does it while the scene loads.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> rendered;
    private readonly int sampleCount;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        this.name = name;
        samples ??= Array.Empty<float>();
        rendered = new Lazy<float[]>(samples);
        sampleCount = samples.Length;
        SampleRate = sampleRate;
    }

    /// <summary>A clip of <paramref name="sampleCount"/> samples, silent until <paramref name="render"/> writes them when they are first needed.</summary>
    public AudioClip(string name, int sampleCount, Action<float[]> render, int sampleRate = DefaultSampleRate)
    {
        this.name = name;
        this.sampleCount = Math.Max(0, sampleCount);
        rendered = new Lazy<float[]>(() =>
        {
            var samples = new float[this.sampleCount];
            render(samples);
            return samples;
        });
        SampleRate = sampleRate;
        if (RenderWhenMade) _ = rendered.Value;
    }

    public const int DefaultSampleRate = 22050;

    /// <summary>
    /// Whether clips made from a recipe render their samples as they are made (on for a run with a sound device,
    /// so that playing a clip never waits for it) rather than when first read.
    /// </summary>
    public static bool RenderWhenMade { get; set; }

    public string name { get; }
    public float[] Samples => rendered.Value;
    public int SampleCount => sampleCount;
    public int SampleRate { get; }
    public float length => SampleRate <= 0 ? 0 : sampleCount / (float)SampleRate;

    public override string ToString() => name;
}
