using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The tutorial's content: the current game's title, icon and first description, in the current language,
/// and a line per playing seat with its keys as the game's descriptor derives them from the bindings.
/// </summary>
public sealed class TutorialWindow : Behaviour, IAutoplayWindow
{
    public Label m_titleText;
    public Image m_gameIcon;
    public Label m_descriptionText;
    public Label m_controlsText;
    /// <summary>The button that closes the tutorial (tapped by the <see cref="OverlayAutoplayer"/> under autoplay).</summary>
    public Button m_closeButton;

    public Button AutoplayChoice() => m_closeButton;

    public float ReadingSeconds => 0f;

    protected override void OnEnable()
    {
        var manager = GameManager.Instance;
        if (manager)
        {
            var info = manager.GetGameInfo(manager.m_currentGame);
            if (m_titleText) m_titleText.text = GameTextsContainer.GetText(info.m_titleCode);
            if (m_gameIcon) m_gameIcon.sprite = info.m_icon;
            if (m_descriptionText && info.m_descriptionTextsCodes is { Count: > 0 })
                m_descriptionText.text = GameTextsContainer.GetText(info.m_descriptionTextsCodes[0]);
            if (m_controlsText) m_controlsText.text = ControlsLines(manager.m_currentGame, manager.m_currentPlayerAmount);
        }
    }

    /// <summary>"Z X C Colour buttons" for each seat that plays, in the seat's colour; keys with one meaning share it.</summary>
    public static string ControlsLines(OlympicGames game, PlayerAmount players)
    {
        var hints = GameDescriptors.Find(game)?.controls;
        if (hints == null) return "";
        var seats = players == PlayerAmount.TWO_PLAYERS ? SeatFacts.Both : new[] { Seat.Bottom };
        return string.Join("\n", seats.Select(seat => string.Join("  ·  ", hints
            .Where(h => h.seat == seat)
            .GroupBy(h => h.actionTextCode)
            .Select(g => $"<color={(seat.IsTop ? "blue" : "red")}><b>{string.Join(" / ", g.Select(h => h.KeyNames))}</b></color> {GameTextsContainer.GetText(g.Key)}"))));
    }
}
