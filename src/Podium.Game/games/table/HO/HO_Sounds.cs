using Podium.Engine;

namespace Podium.Game.Games.Table.HO;

/// <summary>Air hockey's synthesised sounds: the plastic clack of a hit, the goal call and the face-off blip.</summary>
public static class HO_Sounds
{
    /// <summary>Pitch of the hit: high, so it clacks like hard plastic rather than thuds.</summary>
    private const float HitPitch = 1100f;

    public static AudioClip Golpe => SoundSynth.Hit(HitPitch);

    /// <summary>A bright rising call.</summary>
    public static AudioClip Gol => SoundSynth.Jingle("C5 E5 G5 C6:3", 0.08f, Waveform.Square, 0.3f);

    /// <summary>Two quick blips, an octave apart.</summary>
    public static AudioClip Inicio => SoundSynth.Jingle("E5 - E6", 0.07f, Waveform.Sine, 0.4f);
}
