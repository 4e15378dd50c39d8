using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The "vs CPU" / "vs human" caption of a player-amount button: its first word (the number) drawn large, then
/// the second word. It follows language changes until destroyed.
/// </summary>
public sealed class PlayerAmountText : Behaviour
{
    public const string VsCpuCode = "VS_CPU";
    public const string VsHumanCode = "VS_HUMAN";

    public PlayerAmount m_playerAmount = PlayerAmount.ONE_PLAYER;
    public int m_numberSize = 65;
    public Label m_text;
    private readonly LanguageListener language = new();

    protected override void Awake()
    {
        if (m_text == null) m_text = GetComponent<Label>();
    }

    protected override void Start()
    {
        SetText();
        language.Listen(SetText);
    }

    protected override void OnDestroy() => language.Stop();

    public void SetText()
    {
        if (m_text == null) return;
        var code = m_playerAmount == PlayerAmount.ONE_PLAYER ? VsCpuCode : VsHumanCode;
        m_text.text = Compose(GameTextsContainer.GetText(code), m_numberSize);
    }

    /// <summary>"&lt;size=N&gt;first&lt;/size&gt; second"; words after the second are dropped, a missing second word reads empty.</summary>
    public static string Compose(string text, int numberSize)
    {
        var words = (text ?? "").Split(' ');
        var second = words.Length > 1 ? words[1] : "";
        return "<size=" + numberSize + ">" + words[0] + "</size> " + second;
    }
}
