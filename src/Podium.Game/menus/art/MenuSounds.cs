using Podium.Engine;

namespace Podium.Game;

/// <summary>The splash screen's chime: a bright rising arpeggio of soft bell tones.</summary>
public static class MenuSounds
{
    public static AudioClip Splash => SoundSynth.Jingle("C5 E5 G5 C6:6", 0.11f, Waveform.Sine, 0.35f);
}
