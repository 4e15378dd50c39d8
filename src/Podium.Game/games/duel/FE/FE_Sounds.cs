using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// Fencing's sounds: blade swishes for a lunge and steel clangs for a parry (a few of each, one picked at
/// random, so a bout never sounds mechanical), the buzzer of a fault, the scoring box's beep for a point and
/// the hall's applause at the end.
/// </summary>
public static class FE_Sounds
{
    public static AudioClip[] Swings => new[]
    {
        SoundSynth.Swish(0.22f, 0.85f), SoundSynth.Swish(0.27f, 0.7f), SoundSynth.Swish(0.32f, 0.95f),
    };

    public static AudioClip[] Impacts => new[] { SoundSynth.Clang(1650f), SoundSynth.Clang(1900f), SoundSynth.Clang(2250f) };

    /// <summary>A low, rough buzz.</summary>
    public static AudioClip Fail => SoundSynth.Tone(98f, 0.45f, Waveform.Saw, 0.35f);

    /// <summary>The scoring box's two-tone beep.</summary>
    public static AudioClip Correct => SoundSynth.Jingle("A5 E6:3", 0.09f, Waveform.Square, 0.28f);

    public static AudioClip Applause => SoundSynth.Applause();
}
