namespace Podium.Engine;

/// <summary>One sample of a waveform at a phase counted in cycles.</summary>
internal static class Oscillator
{
    public static float Sample(Waveform wave, double phase, ref NoiseSource noise)
    {
        var p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * p),
            Waveform.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
            Waveform.Square => p < 0.5f ? 1f : -1f,
            Waveform.Saw => 2f * p - 1f,
            _ => noise.Next(),
        };
    }
}
