using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The CPU's level on the match screen in one-player mode: the level's name over a gauge of one step per
/// level, the steps up to the level lit in the CPU seat's colour. It reads the match's stored difficulty every
/// frame, so the step a match's end makes shows at once. By default it sits at the right edge half-way up,
/// facing player 1 opposite the pause button; a game whose play reaches there moves it with
/// <see cref="MatchOverlaySet.PlaceCpuLevel"/>. Two-player matches have no CPU and show none.
/// </summary>
public sealed class CpuLevelBadge : Behaviour
{
    public static readonly Vector2 Size = new(300f, 140f);
    /// <summary>In one-player mode the CPU is match player 2, in the top seat.</summary>
    public static readonly Color LitColour = Seat.Top.Colour;
    public static readonly Color UnlitColour = Color.white.WithAlpha(0.22f);
    private static readonly Color CaptionColour = Color.Lerp(LitColour, Color.white, 0.55f);

    private const float NameY = 30f, NameWidth = 270f, NameHeight = 56f, NameFont = 38f, NameMinFont = 24f;
    private const float GaugeBottomY = -52f, StepWidth = 30f, StepGap = 8f, LowestStep = 16f, StepRise = 7f;
    private const float CaptionWidth = 66f, CaptionGap = 10f, CaptionFont = 30f;

    public MatchManager m_match;
    public Label m_nameText;
    public Image[] m_steps;

    private readonly LanguageListener language = new();
    private int shownLevel = -1;

    /// <summary>The level shown now (−1 before the first frame).</summary>
    public int ShownLevel => shownLevel;

    protected override void Awake() => language.Listen(() => shownLevel = -1);

    protected override void OnDestroy() => language.Stop();

    protected override void Update()
    {
        if (!m_match || m_match.CpuLevel == shownLevel) return;
        shownLevel = m_match.CpuLevel;
        if (m_nameText) m_nameText.text = CpuLevelTexts.Name(shownLevel);
        for (var i = 0; i < m_steps.Length; i++)
            if (m_steps[i]) m_steps[i].color = i <= shownLevel ? LitColour : UnlitColour;
    }

    /// <summary>The badge of <paramref name="match"/> on the game area, hidden unless one player plays.</summary>
    internal static CpuLevelBadge Build(RectTransform gameArea, MatchManager match)
    {
        var rt = OverlayWidgets.Rect("CpuLevel", gameArea, new Vector2(1f, 0.5f),
            new Vector2(-(MatchOverlays.PauseButtonMargin + Size.X / 2f), 0f), Size);
        OverlayWidgets.Image(rt, OverlayArt.CardSprite, OverlayArt.Ink.WithAlpha(0.85f));
        var badge = rt.gameObject.AddComponent<CpuLevelBadge>();
        badge.m_match = match;
        badge.m_nameText = OverlayWidgets.OneLine(
            OverlayWidgets.Label("Name", rt, new Vector2(0f, NameY), new Vector2(NameWidth, NameHeight), "", NameFont, Color.white), NameMinFont);

        // the caption and the gauge make one row, centred under the name
        var gaugeWidth = CpuLevelTexts.Levels * StepWidth + (CpuLevelTexts.Levels - 1) * StepGap;
        var left = -(CaptionWidth + CaptionGap + gaugeWidth) / 2f;
        var caption = OverlayWidgets.TextLabel("Caption", rt, new Vector2(left + CaptionWidth / 2f, GaugeBottomY + LowestStep + StepRise),
            new Vector2(CaptionWidth, NameHeight), "GAME_CPU", CaptionFont, CaptionColour);
        caption.wrap = false;
        badge.m_steps = new Image[CpuLevelTexts.Levels];
        for (var i = 0; i < badge.m_steps.Length; i++)
        {
            var height = LowestStep + i * StepRise;
            var x = left + CaptionWidth + CaptionGap + i * (StepWidth + StepGap) + StepWidth / 2f;
            badge.m_steps[i] = OverlayWidgets.Image("Step" + i, rt, new Vector2(x, GaugeBottomY + height / 2f),
                new Vector2(StepWidth, height), OverlayArt.GaugeStep, UnlitColour);
        }
        rt.gameObject.SetActive(match.IsOnePlayer);
        return badge;
    }
}
