using System.Runtime.InteropServices;
using Podium.Engine;
using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// Plays the engine's sources through raylib. A clip becomes one sound, and each voice plays an alias of it
/// (so one clip can sound several times at once); a looping voice streams the clip as music, which loops
/// without a gap. A clip's sound, converted to the device's format (several times the clip's own size), is
/// kept while voices may play it again and released by <see cref="ReleaseUnused"/> when none does.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioBackend
{
    private const int BitsPerSample = 16;
    private const float PcmScale = short.MaxValue;

    private readonly Dictionary<AudioClip, Sound> sounds = new();
    private readonly Dictionary<AudioSource, Voice> voices = new();

    private sealed class Voice
    {
        public AudioClip Clip;
        public Sound Alias;
        public Music Music;
        public byte* WavData;
        public bool IsMusic;
    }

    private RaylibAudio() { }

    /// <summary>Opens the audio device; null (and the reason) when there is none.</summary>
    public static RaylibAudio TryOpen(out string problem)
    {
        // without a sound card the audio libraries explain at length; the game says it in one line
        using (new QuietStandardError())
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(RaylibLog.Level);
        }
        if (Raylib.IsAudioDeviceReady())
        {
            // clips are then rendered while scenes load, not at their first play in the middle of a frame
            AudioClip.RenderWhenMade = true;
            problem = null;
            return new RaylibAudio();
        }
        problem = "No audio device could be opened; the game runs silently";
        return null;
    }

    public void Start(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        Stop(source);
        if (clip.Samples.Length == 0) return;
        var voice = loop ? Looping(clip) : new Voice { Clip = clip, Alias = Raylib.LoadSoundAlias(SoundOf(clip)) };
        voices[source] = voice;
        SetVolume(voice, volume);
        if (voice.IsMusic) Raylib.PlayMusicStream(voice.Music);
        else Raylib.PlaySound(voice.Alias);
    }

    public void Stop(AudioSource source)
    {
        if (!voices.Remove(source, out var voice)) return;
        Release(voice);
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (voices.TryGetValue(source, out var voice)) SetVolume(voice, volume);
    }

    public void Pause(AudioSource source)
    {
        if (!voices.TryGetValue(source, out var voice)) return;
        if (voice.IsMusic) Raylib.PauseMusicStream(voice.Music);
        else Raylib.PauseSound(voice.Alias);
    }

    public void Resume(AudioSource source)
    {
        if (!voices.TryGetValue(source, out var voice)) return;
        if (voice.IsMusic) Raylib.ResumeMusicStream(voice.Music);
        else Raylib.ResumeSound(voice.Alias);
    }

    public void Update()
    {
        foreach (var voice in voices.Values)
            if (voice.IsMusic) Raylib.UpdateMusicStream(voice.Music);
    }

    /// <summary>Unloads the sounds no voice plays (those of a scene that has gone); a voice playing a clip again loads it again.</summary>
    public void ReleaseUnused()
    {
        var unused = sounds.Keys.Where(clip => !voices.Values.Any(v => v.Clip == clip)).ToList();
        foreach (var clip in unused)
        {
            Raylib.UnloadSound(sounds[clip]);
            sounds.Remove(clip);
        }
    }

    private static void SetVolume(Voice voice, float volume)
    {
        if (voice.IsMusic) Raylib.SetMusicVolume(voice.Music, volume);
        else Raylib.SetSoundVolume(voice.Alias, volume);
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        var pcm = Pcm16(clip.Samples);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = BitsPerSample, Channels = 1, Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        return sounds[clip] = sound;
    }

    /// <summary>A music stream over the clip as WAV bytes in native memory, which the stream reads from while it plays.</summary>
    private static Voice Looping(AudioClip clip)
    {
        var wav = WavFile.Encode(Pcm16(clip.Samples), clip.SampleRate);
        var data = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(data, wav.Length));
        var type = ".wav"u8;
        Music music;
        fixed (byte* t = type) music = Raylib.LoadMusicStreamFromMemory((sbyte*)t, data, wav.Length);
        music.Looping = true;
        return new Voice { Music = music, WavData = data, IsMusic = true };
    }

    private static short[] Pcm16(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * PcmScale);
        return pcm;
    }

    private static void Release(Voice voice)
    {
        if (voice.IsMusic)
        {
            Raylib.StopMusicStream(voice.Music);
            Raylib.UnloadMusicStream(voice.Music);
            NativeMemory.Free(voice.WavData);
        }
        else
        {
            Raylib.StopSound(voice.Alias);
            Raylib.UnloadSoundAlias(voice.Alias);
        }
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values) Release(voice);
        voices.Clear();
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
