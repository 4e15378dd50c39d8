using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Plays every sound: one music track with a short fade when it changes (on the scaled clock, so a paused game
/// holds the fade), one-shot sounds removed when they finish, and manual sounds whose handle the caller keeps.
/// One stored switch mutes everything. It lives on the persistent game-manager object, so music carries on
/// across scene changes. A paused match holds its sounds where they are (<see cref="HoldMatchSounds"/>).
/// </summary>
public sealed class AudioManager : Behaviour
{
    public static AudioManager Instance
    {
        get => HostScoped<AudioManager>.Value;
        private set => HostScoped<AudioManager>.Value = value;
    }

    public AudioSource musicSource;
    public List<AudioSource> fxSources = new();
    /// <summary>Kept in step with <see cref="fxSources"/>.</summary>
    public List<bool> fxSources_SceneDependant = new();
    public List<AudioSource> fxSourcesManual = new();
    public bool volume = true;
    public float currentMusicVolume = 1f;
    public bool changingMusic;
    public AudioClip nextMusicClip;
    public float nextMusicVolume = 1f;
    public float cuurentMusicMaxVolume;
    public float startTime;
    public float fadeTimeInSeconds = 0.3f;

    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly List<AudioSource> held = new();

    protected override void Awake()
    {
        if (Instance != null) return;
        Instance = this;
        musicSource = gameObject.AddComponent<AudioSource>();
        musicSource.loop = true;
        musicSource.playOnAwake = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private bool IsLive => Instance == this;

    // ---- the clip library ----

    public void RegisterClip(string clipName, AudioClip clip)
    {
        if (clipName != null && clip != null) clips[clipName] = clip;
    }

    /// <summary>The registered clip of that name, or null.</summary>
    public AudioClip GetClip(string clipName) => clipName != null && clips.TryGetValue(clipName, out var clip) ? clip : null;

    // ---- one-shot and manual sounds ----

    public AudioSource PlaySound(AudioClip clip, bool sceneDependant) => PlaySound(clip, 1f, sceneDependant);

    public AudioSource PlaySound(AudioClip clip, float playVolume, bool sceneDependant)
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.clip = clip;
        source.volume = volume ? playVolume : 0f;
        source.Play();
        fxSources.Add(source);
        fxSources_SceneDependant.Add(sceneDependant);
        return source;
    }

    /// <summary>Plays on a new manual player, or on <paramref name="AS"/> when it is one; any other player plays nothing and null is returned.</summary>
    public AudioSource PlayManualSound(AudioClip clip, AudioSource AS, float playVolume)
    {
        if (AS == null)
        {
            AS = gameObject.AddComponent<AudioSource>();
            fxSourcesManual.Add(AS);
        }
        else if (!fxSourcesManual.Contains(AS))
        {
            return null;
        }
        AS.clip = clip;
        AS.volume = volume ? playVolume : 0f;
        AS.Play();
        return AS;
    }

    public bool DeleteManualAudioSource(AudioSource AS)
    {
        if (AS is null || !fxSourcesManual.Remove(AS)) return false;
        AS.Stop();
        Destroy(AS);
        return true;
    }

    public bool IsManualSoundPlaying(AudioSource AS) => AS is not null && fxSourcesManual.Contains(AS) && AS.isPlaying;

    public bool StopSound(AudioSource AS)
    {
        if (AS is null || !fxSources.Contains(AS)) return false;
        AS.Stop();
        return true;
    }

    // ---- music ----

    public void PlayMusic(AudioClip clip, float playVolume)
    {
        if (!musicSource.isPlaying)
        {
            if (volume)
            {
                currentMusicVolume = playVolume;
                musicSource.volume = playVolume;
            }
            else musicSource.volume = 0f;
            musicSource.clip = clip;
            musicSource.Play();
        }
        else if (musicSource.clip != clip)
        {
            BeginMusicFade(clip);
            nextMusicVolume = playVolume;
        }
    }

    public void StopMusic(bool withFade)
    {
        if (withFade) BeginMusicFade(null);
        else musicSource.Stop();
    }

    private void BeginMusicFade(AudioClip next)
    {
        cuurentMusicMaxVolume = musicSource.volume;
        nextMusicClip = next;
        startTime = Time.time;
        changingMusic = true;
    }

    public bool IsMusicPlaying() => musicSource.isPlaying;
    public float GetMusicVolume() => musicSource.volume;

    public void ChangeMusicVolume(float newVolume)
    {
        if (musicSource.isPlaying && volume) musicSource.volume = newVolume;
    }

    public void SetMusicVolume(float newVolume)
    {
        if (volume) musicSource.volume = Math.Clamp(newVolume, 0f, 1f);
    }

    // ---- the switch ----

    public bool GetVolume() => volume;

    /// <summary>Sets the switch: every sound at full level or silent, the music at its own level or silent; stored and saved.</summary>
    public void SetVolume(bool opt)
    {
        volume = opt;
        var level = opt ? 1f : 0f;
        foreach (var source in fxSources) source.volume = level;
        foreach (var source in fxSourcesManual) source.volume = level;
        musicSource.volume = opt ? currentMusicVolume : 0f;
        StoreSwitch();
    }

    /// <summary>Flips the switch for one-shot sounds and the music (both to full level or silent); manual sounds are left as they are.</summary>
    public void ToggleVolume()
    {
        volume = !volume;
        var level = volume ? 1f : 0f;
        foreach (var source in fxSources) source.volume = level;
        musicSource.volume = level;
        StoreSwitch();
    }

    private void StoreSwitch()
    {
        Preferences.SetInt(GameManager.PP_audioOnOff__________, volume ? 1 : 0);
        Preferences.Save();
    }

    // ---- a paused match ----

    /// <summary>
    /// Holds the match's one-shot and manual sounds that are playing now, or lets them go on from where they
    /// were. Music plays on through a pause, and sounds started while held (the pause card's own) play as usual.
    /// </summary>
    public void HoldMatchSounds(bool hold)
    {
        if (!hold)
        {
            foreach (var source in held)
                if (source.IsAlive) source.UnPause();
            held.Clear();
            return;
        }
        for (var i = 0; i < fxSources.Count; i++)
            if (fxSources_SceneDependant[i]) Hold(fxSources[i]);
        foreach (var source in fxSourcesManual) Hold(source);
    }

    private void Hold(AudioSource source)
    {
        if (!source.IsAlive || !source.isPlaying || source.isPaused) return;
        source.Pause();
        held.Add(source);
    }

    // ---- every frame ----

    protected override void Update()
    {
        if (!IsLive) return;
        for (var i = fxSources.Count - 1; i >= 0; i--)
        {
            if (fxSources[i].isPlaying) continue;
            Destroy(fxSources[i]);
            fxSources.RemoveAt(i);
            fxSources_SceneDependant.RemoveAt(i);
        }
        if (changingMusic) StepMusicFade();
    }

    private void StepMusicFade()
    {
        var t = (Time.time - startTime) / fadeTimeInSeconds;
        if (volume) musicSource.volume = cuurentMusicMaxVolume * (1f - Math.Min(t, 1f));
        if (t < 1f) return;
        musicSource.Stop();
        if (nextMusicClip != null)
        {
            currentMusicVolume = nextMusicVolume;
            musicSource.volume = volume ? nextMusicVolume : 0f;
            musicSource.clip = nextMusicClip;
            musicSource.Play();
        }
        changingMusic = false;
    }
}
