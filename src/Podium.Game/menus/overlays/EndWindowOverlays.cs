using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The four end windows: a dimmed screen and a card over the game area that grows in, with the result and
/// big buttons. The first button takes Enter and Space; the back key (shown on the home button) goes home.
/// </summary>
internal static class EndWindowOverlays
{
    public static readonly Vector2 CardSize = new(920f, 1160f);
    /// <summary>
    /// The row of two buttons: the one that presses on (play again, continue) takes the longer text in every
    /// language, so it is wider than the home button.
    /// </summary>
    public const float PressOnWidth = 455f, HomeWidth = 305f, ButtonRowHalfWidth = 390f, ButtonsY = -440f;
    private static readonly Vector2 PressOnAt = new(-ButtonRowHalfWidth + PressOnWidth / 2f, ButtonsY);
    private static readonly Vector2 HomeAt = new(ButtonRowHalfWidth - HomeWidth / 2f, ButtonsY);
    public const float ScoreSize = 120f, ScoreMinSize = 64f, TitleSize = 96f;
    private const float CpuLevelY = -298f, CpuLevelHeight = 70f, CpuLevelSize = 56f;
    /// <summary>Where the "New record!" sticker sits on each card: beside the picture, clear of the texts.</summary>
    private static readonly Vector2 WinRecordAt = new(285f, 250f), BandedRecordAt = new(285f, 80f), OlympicsRecordAt = new(285f, 330f);
    public const string BackKeyName = "Esc";
    /// <summary>
    /// The winner's ribbon over the card's top: the tails reach above the card's top edge, so they hide its
    /// rounded corners, and stand far enough out that their notches cut into the dim, not the card.
    /// </summary>
    private const float RibbonFrontY = 570f, RibbonTailX = 420f, RibbonTailY = 520f;
    private static readonly Vector2 RibbonTailSize = new(200f, 140f);

    private static readonly Key[] PressOnKeys = { Key.Enter, Key.Space };

    public static WinWindow Win(OverlayLayout layout, MatchManager match)
    {
        var (root, content, card) = Frame("WinWindow", layout);
        var w = root.gameObject.AddComponent<WinWindow>();
        Bind(w, match, content, card, WinRecordAt);
        w.m_ribbonLeft = OverlayWidgets.Image("RibbonLeft", card, new Vector2(-RibbonTailX, RibbonTailY), RibbonTailSize, OverlayArt.RibbonTail, PlayerColors.Player1);
        w.m_ribbonRight = OverlayWidgets.Image("RibbonRight", card, new Vector2(RibbonTailX, RibbonTailY), RibbonTailSize, OverlayArt.RibbonTail, PlayerColors.Player1);
        w.m_ribbonRight.rectTransform.localScale = new Vector3(-1f, 1f, 1f);
        w.m_ribbonFront = OverlayWidgets.Image("RibbonFront", card, new Vector2(0f, RibbonFrontY), new Vector2(820f, 190f), OverlayArt.Ribbon, PlayerColors.Player1);
        OverlayWidgets.TextLabel("Title", w.m_ribbonFront.rectTransform, new Vector2(0f, -8f), new Vector2(700f, 130f), "WIN_TITLE", TitleSize, Color.white);
        OverlayWidgets.Image("Trophy", card, new Vector2(0f, 230f), new Vector2(300f, 300f), OverlayArt.Trophy, Color.white);
        w.m_playerText = OverlayWidgets.Label("Player", card, new Vector2(0f, 20f), new Vector2(860f, 120f), "", 100f, OverlayArt.Ink);
        w.m_scoreText = ScoreLine(card, -170f);
        (w.m_playAgainButton, w.m_goHomeButton) = ReplayAndHome(card, match);
        w.m_soundClip = OverlaySounds.WinChime;
        w.m_clapsClip = OverlaySounds.Applause;
        return Finish(w);
    }

    public static LoseWindow Lose(OverlayLayout layout, MatchManager match)
    {
        var (root, content, card) = Frame("LoseWindow", layout);
        var w = root.gameObject.AddComponent<LoseWindow>();
        Bind(w, match, content, card, BandedRecordAt);
        w.m_scoreText = BandedResult(card, OverlayArt.Lose, "LOSE_TITLE", "LOSE_TRY_AGAIN", 70f, OverlayArt.SadFace);
        (w.m_playAgainButton, w.m_goHomeButton) = ReplayAndHome(card, match);
        w.m_soundClip = OverlaySounds.LoseChime;
        return Finish(w);
    }

    public static DrawWindow Draw(OverlayLayout layout, MatchManager match)
    {
        var (root, content, card) = Frame("DrawWindow", layout);
        var w = root.gameObject.AddComponent<DrawWindow>();
        Bind(w, match, content, card, BandedRecordAt);
        w.m_scoreText = BandedResult(card, OverlayArt.Gold, "DRAW_TITLE", "DRAW_REPLAY", 56f, OverlayArt.Tie);
        (w.m_playAgainButton, w.m_goHomeButton) = ReplayAndHome(card, match);
        w.m_homeButtonGO = w.m_goHomeButton.gameObject;
        w.m_replayButtonRT = w.m_playAgainButton.transform as RectTransform;
        w.m_clapsClip = OverlaySounds.Applause;
        return Finish(w);
    }

    public static WinOlympicsWindow Olympics(OverlayLayout layout, MatchManager match)
    {
        var (root, content, card) = Frame("WinOlympicsWindow", layout);
        var w = root.gameObject.AddComponent<WinOlympicsWindow>();
        Bind(w, match, content, card, OlympicsRecordAt);
        OverlayWidgets.TextLabel("Title", card, new Vector2(0f, 500f), new Vector2(860f, 100f), "OLYMPICS_RESULT_TITLE", 64f, OverlayArt.Lose);
        w.m_gameIconImg = OverlayWidgets.Image("Icon", card, new Vector2(0f, 330f), new Vector2(200f, 200f), null, Color.white);
        w.m_gameNameTxt = OverlayWidgets.Label("Game", card, new Vector2(0f, 180f), new Vector2(860f, 100f), "", 76f, OverlayArt.Ink);
        (w.m_p1Crown, w.m_P1Score) = PlayerColumn(card, -ScoreColumnX, PlayerColors.Player1);
        (w.m_p2Crown, w.m_P2Score) = PlayerColumn(card, ScoreColumnX, PlayerColors.Player2);
        // level with the two score discs
        OverlayWidgets.Label("Versus", card, new Vector2(0f, ScoreDiscY), new Vector2(120f, 120f), "-", 90f, OverlayArt.Ink);
        w.m_matchBalls = Balls(card);
        (w.m_continueButton, w.m_goHomeButton) = ButtonRow(card, "Continue", OverlayArt.Go, OverlayArt.PlaySymbol, "BUTTON_CONTINUE");
        w.m_continueButton.onClick.AddListener(match.GoToNextOlympicGame);
        w.m_goHomeButton.onClick.AddListener(match.GoToMenu);
        w.m_soundClip = OverlaySounds.WinChime;
        w.m_clapsClip = OverlaySounds.Applause;
        return Finish(w);
    }

    // ---- shared pieces ----

    private static (RectTransform root, RectTransform content, RectTransform card) Frame(string name, OverlayLayout layout)
    {
        var root = OverlayWidgets.Stretched(name, layout.Screen);
        OverlayWidgets.ScreenDim(root);
        var content = OverlayWidgets.Stretched("Content", root);
        var placer = content.gameObject.AddComponent<EndWindowContentPlacer>();
        placer.m_gameAreaRT = layout.GameArea;
        placer.m_RT = content;
        var card = OverlayWidgets.Centered("Card", content, Vector2.Zero, CardSize);
        OverlayWidgets.Image(card, OverlayArt.CardSprite, OverlayArt.Card, takesTouches: true);
        return (root, content, card);
    }

    /// <summary>The window's match and content, and the notes every card shows: the CPU's level line and the new-record sticker at <paramref name="recordAt"/>.</summary>
    private static void Bind(EndWindow window, MatchManager match, RectTransform content, RectTransform card, Vector2 recordAt)
    {
        window.m_iGameManager = match;
        window.m_contentRT = content;
        window.m_newRecordBadge = NewRecordBadge.Build(card, recordAt);
        // the same place on every card: between the result and the buttons
        window.m_cpuLevelText = OverlayWidgets.Label("CpuLevel", card, new Vector2(0f, CpuLevelY), new Vector2(860f, CpuLevelHeight), "", CpuLevelSize, OverlayArt.Ink);
        window.m_cpuLevelText.wrap = false;
        window.m_cpuLevelText.bestFit = true;
        window.m_cpuLevelText.gameObject.SetActive(false);
    }

    private static T Finish<T>(T window) where T : EndWindow
    {
        var animator = window.gameObject.AddComponent<Animator>();
        animator.controller = OverlayAnimations.EndWindow();
        window.gameObject.SetActive(false);
        return window;
    }

    /// <summary>A coloured band with the title across the card's top, a line and a picture under it, and the score line (returned).</summary>
    private static Label BandedResult(RectTransform card, Color band, string titleCode, string lineCode, float lineSize, Sprite picture)
    {
        var top = OverlayWidgets.Image("Band", card, new Vector2(0f, 470f), new Vector2(CardSize.X, 220f), OverlayArt.CardSprite, band);
        OverlayWidgets.TextLabel("Title", top.rectTransform, Vector2.Zero, new Vector2(860f, 140f), titleCode, TitleSize, Color.white);
        // room for two lines between the band and the picture: the draw line wraps in Portuguese
        OverlayWidgets.TextLabel("Line", card, new Vector2(0f, 270f), new Vector2(860f, 150f), lineCode, lineSize, OverlayArt.Ink);
        OverlayWidgets.Image("Picture", card, new Vector2(0f, 60f), new Vector2(240f, 240f), picture, Color.white);
        return ScoreLine(card, -190f);
    }

    /// <summary>The "p1 - p2" line, on one line: two long values (a foul beside a real) shrink rather than wrap over the buttons.</summary>
    private static Label ScoreLine(RectTransform card, float y) =>
        OverlayWidgets.OneLine(OverlayWidgets.Label("Score", card, new Vector2(0f, y), new Vector2(860f, 150f), "", ScoreSize, OverlayArt.Ink), ScoreMinSize);

    private static (Button replay, Button home) ReplayAndHome(RectTransform card, MatchManager match)
    {
        var (replay, home) = ButtonRow(card, "PlayAgain", OverlayArt.Replay, OverlayArt.ReplaySymbol, "BUTTON_PLAY_AGAIN");
        replay.onClick.AddListener(match.ReloadScene);
        home.onClick.AddListener(match.GoToMenu);
        return (replay, home);
    }

    /// <summary>
    /// The button that presses on and the home button, side by side. Each key-cap ends flush with its own
    /// button's outer side, so the press-on cap does not reach over the home button beside it, upright or turned.
    /// </summary>
    private static (Button pressOn, Button home) ButtonRow(RectTransform card, string pressOnName, Color face, Sprite symbol, string textCode)
    {
        var pressOn = OverlayWidgets.Button(pressOnName, card, PressOnAt, PressOnWidth, face, symbol, textCode, PressOnKeys);
        // the back key itself goes home from every end window, so the key-cap only names it
        var home = OverlayWidgets.Button("Home", card, HomeAt, HomeWidth, OverlayArt.Home, OverlayArt.HomeSymbol, "BUTTON_HOME",
            Array.Empty<Key>(), BackKeyName);
        foreach (var button in new[] { pressOn, home })
            (button.GetComponent<KeyCap>() ?? button.gameObject.AddComponent<KeyCap>()).flushWithSide = true;
        return (pressOn, home);
    }

    // the series balls leave room under them for the CPU's level line
    private const float ScoreColumnX = 220f, ScoreDiscY = -60f, BallsY = -225f, ScoreDiscMinSize = 40f;

    private static (GameObject crown, Label score) PlayerColumn(RectTransform card, float x, Color colour)
    {
        var crown = OverlayWidgets.Image("Crown", card, new Vector2(x, 100f), new Vector2(150f, 118f), OverlayArt.Crown, Color.white).gameObject;
        var disc = OverlayWidgets.Image("ScoreDisc", card, new Vector2(x, ScoreDiscY), new Vector2(230f, 230f), OverlayArt.Disc, colour);
        var score = OverlayWidgets.Label("Score", disc.rectTransform, Vector2.Zero, new Vector2(220f, 150f), "", 92f, Color.white);
        // a diver's mark or a foul in some languages is wider than the disc at full size
        OverlayWidgets.OneLine(score, ScoreDiscMinSize);
        return (crown, score);
    }

    private static ProgressBall[] Balls(RectTransform card)
    {
        const float spacing = 112f, size = 88f;
        var count = GameManager.Instance ? GameManager.Instance.OlympicSeriesShownLength : GameManager.OlympicSeriesLength;
        var balls = new ProgressBall[count];
        for (var i = 0; i < count; i++)
        {
            var rt = OverlayWidgets.Centered("Ball" + i, card, new Vector2((i - (count - 1) / 2f) * spacing, BallsY), new Vector2(size, size));
            var ball = rt.gameObject.AddComponent<ProgressBall>();
            ball.m_ballImg = OverlayWidgets.Image(rt, OverlayArt.Ball, PlayerColors.Unplayed);
            var outline = OverlayWidgets.Image("Outline", rt, Vector2.Zero, new Vector2(size, size), OverlayArt.BallMarker, OverlayArt.CardEdge);
            outline.rectTransform.localScale = new Vector3(0.8f, 0.8f, 1f);
            ball.m_markerGO = OverlayWidgets.Image("Marker", rt, Vector2.Zero, new Vector2(size * 1.25f, size * 1.25f), OverlayArt.BallMarker, OverlayArt.Gold).gameObject;
            balls[i] = ball;
        }
        return balls;
    }

}
