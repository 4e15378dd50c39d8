namespace Podium.Engine;

/// <summary>Mono PCM sound in −1..1 samples.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        this.name = name;
        Samples = samples ?? Array.Empty<float>();
        SampleRate = sampleRate;
    }

    public const int DefaultSampleRate = 22050;

    public string name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public float length => SampleRate <= 0 ? 0 : Samples.Length / (float)SampleRate;

    public override string ToString() => name;
}
