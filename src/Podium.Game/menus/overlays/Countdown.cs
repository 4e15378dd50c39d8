using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The countdown before play (and before each round in games with rounds). Its animation calls, in the
/// order of the count, <see cref="PlayTick"/>, <see cref="Set3"/>, <see cref="Set2"/>, <see cref="Set1"/>,
/// <see cref="SetGo"/>, <see cref="PlayEnd"/> (which raises <see cref="OnCountdownEndEvent"/>) and
/// <see cref="Disable"/>, and drives <see cref="m_scale"/> and <see cref="m_textScale"/>.
/// </summary>
public sealed class Countdown : Behaviour
{
    public static readonly Color CountColor = Color.black;
    public static readonly Color GoColor = OverlayArt.Go;

    /// <summary>Raised when the count ends; bound to the match manager's <c>CountdownEnd</c>.</summary>
    public UiEvent OnCountdownEndEvent = new();
    public Label m_text;
    public RectTransform m_textRT;
    public RectTransform m_RT;
    /// <summary>Animated scales of the whole countdown and of its label.</summary>
    public float m_scale = 1f, m_textScale = 1f;
    /// <summary>The countdown has not been shown yet in this scene (the banner is requested only then).</summary>
    public bool firstTime = true;

    protected override void Awake()
    {
        if (!m_RT) m_RT = transform as RectTransform;
    }

    protected override void OnEnable()
    {
        if (firstTime && GameManager.Instance) GameManager.Instance.MostrarBanner(true);
        firstTime = false;
    }

    /// <summary>After the animation has written this frame's values: a countdown without a label rectangle is left to the animation alone.</summary>
    protected override void LateUpdate()
    {
        if (!m_textRT) return;
        if (m_RT) m_RT.localScale = new Vector3(m_scale, m_scale, 1f);
        m_textRT.localScale = new Vector3(m_textScale, m_textScale, 1f);
    }

    public void PlayTick() => Play(GameManager.Instance ? GameManager.Instance.m_countdownTickClip : null);

    public void Set3() => Show("III", CountColor);
    public void Set2() => Show("II", CountColor);
    public void Set1() => Show("I", CountColor);
    public void SetGo() => Show(".", GoColor);

    public void PlayEnd()
    {
        Play(GameManager.Instance ? GameManager.Instance.m_countdownEndClip : null);
        OnCountdownEndEvent?.Invoke();
    }

    public void Disable() => gameObject.SetActive(false);

    private void Show(string count, Color color)
    {
        if (!m_text) return;
        m_text.text = count;
        m_text.color = color;
    }

    private static void Play(AudioClip clip)
    {
        if (clip != null && AudioManager.Instance) AudioManager.Instance.PlaySound(clip, 1f, true);
    }
}
