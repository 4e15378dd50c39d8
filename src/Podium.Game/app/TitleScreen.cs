/*
 * Runs the title scene's sound, press count and medal motion. Awake synthesises the clip, records
 * where the medals rest and subscribes Ring to the button, so the button, counter and medals have
 * to be assigned before it runs. From then on each click, by finger, key or autoplay, ends in
 * Ring, while Update moves the medals on its own.
 */
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The title scene's behaviour: the button rings the chime and counts, the medals bob, and in autoplay the
/// button is pressed now and then through its key, the way a person would.
/// </summary>
public sealed class TitleScreen : Behaviour
{
    public const float AutoplayInterval = 1.5f;
    public const float BobHeight = 14f, BobSpeed = 2.2f;
    public const string ChimeNotes = "E6 G6 C7:3";
    public const float ChimeStepSeconds = 0.07f, ChimeVolume = 0.35f;

    public Button m_button;
    public Label m_counter;
    public RectTransform[] m_medals = Array.Empty<RectTransform>();
    public int m_presses;

    private AudioSource voice;

    /// <summary>The button's sound.</summary>
    public AudioClip Chime { get; private set; }
    /// <summary>
    /// Rest positions by medal index; the bob is added to these rather than to the current
    /// position, so it can't drift.
    /// </summary>
    private System.Numerics.Vector2[] medalRest = Array.Empty<System.Numerics.Vector2>();

    protected override void Awake()
    {
        Chime = SoundSynth.Jingle(ChimeNotes, ChimeStepSeconds, Waveform.Sine, ChimeVolume);
        voice = gameObject.AddComponent<AudioSource>();
        medalRest = m_medals.Select(m => m.anchoredPosition).ToArray();
        m_button?.onClick.AddListener(Ring);
        ShowCount();
    }

    protected override void Start()
    {
        // Autoplay is read once here, so turning it on later starts no presses.
        if (GameManager.Instance is { m_autoplay: true }) InvokeRepeating(nameof(AutoPress), AutoplayInterval, AutoplayInterval);
    }

    protected override void Update()
    {
        // The phase shifts by half a turn per index, so the middle medal falls while the outer two
        // rise; a cycle takes 2π / 2.2, about 2.9 s.
        for (var i = 0; i < m_medals.Length; i++)
            m_medals[i].anchoredPosition = medalRest[i] + new System.Numerics.Vector2(0, BobHeight * MathF.Sin(Time.time * BobSpeed + i * MathF.PI));
    }

    public void Ring()
    {
        m_presses++;
        // Without an AudioManager the object's own source plays the clip, so the button still
        // sounds.
        if (AudioManager.Instance != null) AudioManager.Instance.PlaySound(Chime, sceneDependant: true);
        else
        {
            voice.clip = Chime;
            voice.Play();
        }
        ShowCount();
    }

    private void AutoPress() => EngineHost.Current.Input.TapKey(Key.Z);

    private void ShowCount()
    {
        if (m_counter != null) m_counter.text = m_presses == 0 ? "Press the button — or Z, Enter, Space" : $"Rung {m_presses} time{(m_presses == 1 ? "" : "s")}";
    }
}
