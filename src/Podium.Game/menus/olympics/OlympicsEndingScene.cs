using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Builds "OlympicsEnding", the final standings: the series each player has won so far under the title (two
/// players), a gold medal on two ribbons over a sunburst, the champion's
/// name and title, the final score, one ball per series game in the colour of its winner, the podium with the
/// two players on their steps, the home button below it, and the two confetti effects (red and blue), which
/// fall behind the texts and are hidden until the winner is known. Laid out from the bottom up so that nothing
/// overlaps at 9:16; taller screens only add room above and below.
/// </summary>
public static class OlympicsEndingScene
{
    public const string CanvasName = "OlympicsEndingCanvas";

    private const float TitleY = 840f;
    private static readonly Vector2 TitleCardSize = new(760f, 150f);
    /// <summary>The series-won card hangs under the title, above the medal.</summary>
    private const float SeriesWonY = 680f;
    private static readonly Vector2 SeriesWonSize = new(620f, 96f);
    private const float MedalY = 420f, MedalSize = 340f;
    /// <summary>
    /// The bands run from past the top edge of the tallest screen (9:21: 1260 units above the centre) down to the
    /// medal, leaning out by <see cref="RibbonLean"/> units sideways per unit up, so no end shows on any screen.
    /// </summary>
    private const float RibbonTopY = 1350f, RibbonLean = 240f / 580f, RibbonWidth = 150f;
    private const float SunburstSize = 1100f, SunburstTurnSeconds = 40f;
    private const float PlayerY = 110f, PlayerSize = 140f;
    private const float WinnerY = -30f, WinnerSize = 76f;
    private const float ScoreY = -200f, ScoreX = 170f;
    private const float ResultsY = -370f, MaxBallSpacing = 130f, BallSize = 100f, ResultsWidth = 900f;
    /// <summary>High enough that the key-cap hanging under the home button stays on screen.</summary>
    private const float HomeY = -830f;
    /// <summary>The podium stands on the home button's top edge, with a gap.</summary>
    private const float PodiumBottom = -732f;
    private static readonly Vector2 PodiumSize = new(600f, 220f);
    private const float TokenSize = 100f;

    public static readonly SceneEntry Entry = new(SharedScenes.OlympicsEnding, Build);

    public static void Build(Scene scene)
    {
        var root = OlympicsSceneParts.Screen(CanvasName, OlympicsArt.StandingsTop, OlympicsArt.StandingsBottom);
        var ending = root.gameObject.AddComponent<OlympicsEnding>();
        ending.m_olympicWinClip = OlympicsSounds.ChampionMusic;

        Sunburst(root);
        (ending.m_leftRibbonImg, ending.m_rightRibbonImg) = Ribbons(root);
        // behind everything that is read
        ending.m_redConfetti = Confetti.Build("RedConfetti", root, Confetti.Player1Shades);
        ending.m_blueConfetti = Confetti.Build("BlueConfetti", root, Confetti.Player2Shades);
        OverlayWidgets.Image("Medal", root, new Vector2(0f, MedalY), new Vector2(MedalSize, MedalSize), OlympicsArt.Medal, Color.white);
        var title = OverlayWidgets.Image("TitleCard", root, new Vector2(0f, TitleY), TitleCardSize, OverlayArt.CardSprite, Color.white);
        OverlayWidgets.OneLine(OverlayWidgets.TextLabel("Title", title.rectTransform, Vector2.Zero, TitleCardSize - new Vector2(60f, 20f),
            "OLYMPICS_FINAL_TITLE", 76f, OverlayArt.Ink), 52f);
        var seriesWon = OverlayWidgets.Image("SeriesWonCard", root, new Vector2(0f, SeriesWonY), SeriesWonSize, OverlayArt.CardSprite, Color.white);
        ending.m_seriesWonGO = seriesWon.gameObject;
        ending.m_seriesWonText = OverlayWidgets.Label("SeriesWon", seriesWon.rectTransform, new Vector2(0f, 2f), SeriesWonSize - new Vector2(50f, 16f), "", 52f, OverlayArt.Ink);
        ending.m_seriesWonText.wrap = false;
        ending.m_seriesWonText.bestFit = true;

        ending.m_playerText = OverlayWidgets.Label("Player", root, new Vector2(0f, PlayerY), new Vector2(1000f, 170f), "", PlayerSize, PlayerColors.Player1);
        ending.m_winnerText = OverlayWidgets.Label("Winner", root, new Vector2(0f, WinnerY), new Vector2(1000f, 110f), "", WinnerSize, PlayerColors.Player1);
        ending.m_p1ScoreText = OlympicsSceneParts.ScoreDisc("Player1Score", root, new Vector2(-ScoreX, ScoreY), PlayerColors.Player1);
        ending.m_p2ScoreText = OlympicsSceneParts.ScoreDisc("Player2Score", root, new Vector2(ScoreX, ScoreY), PlayerColors.Player2);
        OverlayWidgets.Label("Versus", root, new Vector2(0f, ScoreY), new Vector2(140f, 140f), "-", 110f, OverlayArt.Ink);
        ending.m_resultBalls = ResultBalls(root);
        Podium(root, ending);
        OlympicsSceneParts.HomeButton(root, new Vector2(0f, HomeY), ending, OlympicsSceneParts.ButtonWidth, Key.Enter, Key.Space);
    }

    /// <summary>The three steps, and a token per player that the ending stands on its step (the champion on the top one).</summary>
    private static void Podium(RectTransform root, OlympicsEnding ending)
    {
        var centre = new Vector2(0f, PodiumBottom + PodiumSize.Y / 2f);
        OverlayWidgets.Image("Podium", root, centre, PodiumSize, OlympicsArt.Podium, Color.white);
        Vector2 OnStep(float stepX, float stepHeightShare) =>
            new(stepX * PodiumSize.X, PodiumBottom + stepHeightShare * PodiumSize.Y + TokenSize / 2f);
        ending.m_firstPlace = OnStep(OlympicsArt.PodiumFirstX, OlympicsArt.PodiumFirstHeight);
        ending.m_secondPlace = OnStep(OlympicsArt.PodiumSecondX, OlympicsArt.PodiumSecondHeight);
        ending.m_sharedFirstOffset = TokenSize / 2f;
        ending.m_p1Token = Token("Player1Token", root, PlayerColors.Player1, "1");
        ending.m_p2Token = Token("Player2Token", root, PlayerColors.Player2, "2");
    }

    private static RectTransform Token(string name, RectTransform root, Color colour, string number)
    {
        var disc = OverlayWidgets.Image(name, root, Vector2.Zero, new Vector2(TokenSize, TokenSize), OverlayArt.Disc, colour);
        OverlayWidgets.Label("Number", disc.rectTransform, new Vector2(0f, 3f), new Vector2(TokenSize, TokenSize * 0.8f), number, TokenSize * 0.6f, Color.white);
        return disc.rectTransform;
    }

    /// <summary>Soft rays turning slowly behind the medal.</summary>
    private static void Sunburst(RectTransform root)
    {
        var rays = OverlayWidgets.Image("Sunburst", root, new Vector2(0f, MedalY), new Vector2(SunburstSize, SunburstSize), OlympicsArt.Sunburst, Color.white);
        var clip = new AnimationClip("SunburstTurn", SunburstTurnSeconds, loop: true).AddRotationTrack("", (0f, 0f), (SunburstTurnSeconds, -360f));
        var controller = new AnimatorController("SunburstTurn");
        controller.AddState("Turn", clip);
        rays.gameObject.AddComponent<Animator>().controller = controller;
    }

    /// <summary>Two bands from the top edge meeting behind the medal, in a V.</summary>
    private static (Image left, Image right) Ribbons(RectTransform root)
    {
        Image Band(string name, float side)
        {
            var top = new Vector2(side * RibbonLean * (RibbonTopY - MedalY), RibbonTopY);
            var bottom = new Vector2(0f, MedalY);
            var along = top - bottom;
            var band = OverlayWidgets.Image(name, root, (top + bottom) / 2f, new Vector2(RibbonWidth, along.Length()), OlympicsArt.RibbonBand, PlayerColors.Player1);
            // turned from upright so that its top end leans out to its side
            band.rectTransform.localRotationZ = MathF.Atan2(-along.X, along.Y) * Mathf.Rad2Deg;
            return band;
        }
        return (Band("LeftRibbon", -1f), Band("RightRibbon", 1f));
    }

    /// <summary>One ball per series game with the game's icon on it, in playing order.</summary>
    private static List<ProgressBall> ResultBalls(RectTransform root)
    {
        var manager = GameManager.Instance;
        var games = manager ? manager.m_olympicModeGames : new List<OlympicGames>();
        var count = manager ? manager.OlympicSeriesShownLength : GameManager.OlympicSeriesLength;
        var spacing = count > 1 ? Math.Min(MaxBallSpacing, ResultsWidth / (count - 1)) : 0f;
        var balls = new List<ProgressBall>();
        for (var i = 0; i < count; i++)
        {
            var rt = OverlayWidgets.Centered($"Result{i}", root, new Vector2((i - (count - 1) / 2f) * spacing, ResultsY), new Vector2(BallSize, BallSize));
            var ball = rt.gameObject.AddComponent<ProgressBall>();
            ball.m_ballImg = OverlayWidgets.Image(rt, OverlayArt.Disc, PlayerColors.Unplayed);
            if (i < games.Count)
                OverlayWidgets.Image("Game", rt, Vector2.Zero, new Vector2(BallSize * 0.62f, BallSize * 0.62f), GameIcons.For(games[i]), Color.white);
            ball.m_markerGO = OverlayWidgets.Image("Marker", rt, Vector2.Zero, new Vector2(BallSize * 1.2f, BallSize * 1.2f), OverlayArt.BallMarker, OverlayArt.Gold).gameObject;
            ball.m_markerGO.SetActive(false);
            balls.Add(ball);
        }
        return balls;
    }
}
