using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Builds "OlympicsMenu", the progress scene: a gold header, the running score of both players, the event
/// about to be played, a track of one marker point per series game (its game's icon and name beside it) and
/// the next and home buttons. The series is drawn before the scene loads, so the track shows its games. On a
/// screen taller than the reference the header and scores keep to the top edge, the buttons to the bottom
/// one and the track in the middle spreads its points into the height between them.
/// </summary>
public static class OlympicsMenuScene
{
    public const string CanvasName = "OlympicsMenuCanvas";
    public const string NextButtonName = "Next";
    /// <summary>The groups kept to the screen's top and bottom edges.</summary>
    public const string TopName = "Top", BottomName = "Bottom";

    private const float HeaderY = 850f, HeaderHeight = 220f;
    private const float ScoreY = 575f, ScoreX = 250f, PlayerNameY = 430f;
    private const float EventY = 345f;
    private const float TrackTop = 200f, TrackBottom = -580f, TrackX = -330f;
    private const float MaxPointSpacing = 200f, PointSize = 124f;
    private const float PanelWidth = 980f, PanelMargin = 25f;
    private const float NameGap = 40f, NameWidth = 380f, NameSize = 54f;
    private const float TagX = 640f; // from the point's centre to the right end of its row
    private static readonly Vector2 TagSize = new(300f, 84f);
    /// <summary>The way on is the wider button, so its longer translations keep a readable size; home only says "Menu".</summary>
    private const float ButtonsY = -790f, NextButtonWidth = 560f, HomeButtonWidth = 350f, ButtonGap = 30f;
    private const float PulseSeconds = 1f, PulseScale = 1.12f;

    public static readonly SceneEntry Entry = new(SharedScenes.OlympicsMenu, Build);

    public static void Build(Scene scene)
    {
        var root = OlympicsSceneParts.Screen(CanvasName, OlympicsArt.SkyTop, OlympicsArt.SkyBottom);
        var controller = root.gameObject.AddComponent<OlympicsMenuController>();
        controller.musicMenuCampeonato = OlympicsSounds.ProgressMusic;
        controller.buttonClip = OlympicsSounds.NextGame;

        var top = Pinned(TopName, root, edge: 1f);
        // the header's colour runs from its band up to the top of its group, the screen's top edge
        var header = OverlayWidgets.Stretched("Header", top);
        header.anchorMin = new Vector2(0f, 0.5f);
        header.offsetMin = new Vector2(0f, HeaderY - HeaderHeight / 2f);
        OverlayWidgets.Image(header, null, OlympicsArt.Header);
        var band = OverlayWidgets.Rect("Band", header, new Vector2(0.5f, 0f), new Vector2(0f, HeaderHeight / 2f), new Vector2(1080f, HeaderHeight));
        OverlayWidgets.Image("Trophy", band, new Vector2(-420f, 0f), new Vector2(150f, 150f), OverlayArt.Trophy, Color.white);
        OverlayWidgets.Image("Trophy2", band, new Vector2(420f, 0f), new Vector2(150f, 150f), OverlayArt.Trophy, Color.white);
        OverlayWidgets.OneLine(OverlayWidgets.TextLabel("Title", band, new Vector2(0f, 0f), new Vector2(660f, 150f), "OLYMPICS_TITLE", 84f, OverlayArt.Ink), 56f);

        controller.textJugador1 = OlympicsSceneParts.ScoreDisc("Player1Score", top, new Vector2(-ScoreX, ScoreY), PlayerColors.Player1);
        controller.textJugador2 = OlympicsSceneParts.ScoreDisc("Player2Score", top, new Vector2(ScoreX, ScoreY), PlayerColors.Player2);
        OverlayWidgets.Label("Versus", top, new Vector2(0f, ScoreY), new Vector2(160f, 140f), "-", 110f, Color.white);
        OverlayWidgets.TextLabel("Player1Name", top, new Vector2(-ScoreX, PlayerNameY), new Vector2(400f, 80f), "player1", 56f, Color.white);
        // in one-player mode the CPU plays player 2's seat
        var onePlayer = GameManager.Instance && GameManager.Instance.m_currentPlayerAmount != PlayerAmount.TWO_PLAYERS;
        OverlayWidgets.TextLabel("Player2Name", top, new Vector2(ScoreX, PlayerNameY), new Vector2(400f, 80f), onePlayer ? "GAME_CPU" : "player2", 56f, Color.white);
        controller.m_eventText = OverlayWidgets.Label("Event", top, new Vector2(0f, EventY), new Vector2(900f, 90f), "", 62f, OlympicsArt.Header);

        controller.olymPicPoints = Track(root);

        var bottom = Pinned(BottomName, root, edge: 0f);
        var left = -(NextButtonWidth + ButtonGap + HomeButtonWidth) / 2f;
        controller.m_nextButton = OverlayWidgets.Button(NextButtonName, bottom, new Vector2(left + NextButtonWidth / 2f, ButtonsY), NextButtonWidth,
            OverlayArt.Go, OverlayArt.PlaySymbol, "OLYMPICS_NEXT_EVENT", new[] { Key.Enter, Key.Space });
        controller.m_nextButton.onClick.AddPersistentListener(controller, nameof(OlympicsMenuController.GoToNextOlympicGame));
        OlympicsSceneParts.HomeButton(bottom, new Vector2(-left - HomeButtonWidth / 2f, ButtonsY), controller, HomeButtonWidth);
    }

    /// <summary>
    /// A reference-tall group across the screen, kept to its top (<paramref name="edge"/> 1) or bottom (0) edge:
    /// what is placed in it from its centre sits where it would on a reference screen, measured from that edge.
    /// </summary>
    private static RectTransform Pinned(string name, RectTransform root, float edge)
    {
        var group = OverlayWidgets.Stretched(name, root);
        group.anchorMin = new Vector2(0f, edge);
        group.anchorMax = new Vector2(1f, edge);
        group.pivot = new Vector2(0.5f, edge);
        group.sizeDelta = new Vector2(0f, ScreenInfo.ReferenceHeight);
        group.anchoredPosition = Vector2.Zero;
        return group;
    }

    /// <summary>One point per game of the series, top to bottom in playing order, on a rail; a <see cref="ProgressTrack"/> spaces them.</summary>
    private static List<GameObject> Track(RectTransform root)
    {
        var manager = GameManager.Instance;
        var games = manager ? manager.m_olympicModeGames : new List<OlympicGames>();
        var count = manager ? manager.OlympicSeriesShownLength : GameManager.OlympicSeriesLength;
        var middle = new Vector2(0f, (TrackTop + TrackBottom) / 2f);

        var panel = OverlayWidgets.Image("Panel", root, middle, new Vector2(PanelWidth, 0f), OverlayArt.CardSprite, Color.white.WithAlpha(0.08f));
        var track = panel.gameObject.AddComponent<ProgressTrack>();
        track.m_canvasRT = root;
        track.m_panelRT = panel.rectTransform;
        track.m_top = TrackTop;
        track.m_bottom = TrackBottom;
        track.m_x = TrackX;
        track.m_maxSpacing = MaxPointSpacing;
        track.m_panelPadding = PointSize + 2f * PanelMargin;
        if (count > 1)
            track.m_railRT = OverlayWidgets.Image("Rail", root, middle with { X = TrackX }, new Vector2(18f, 0f), OverlayArt.CardSprite,
                OlympicsArt.Track.WithAlpha(0.6f)).rectTransform;
        var pulse = Pulse();
        var points = Enumerable.Range(0, count)
            .Select(i => Point(root, i, i < games.Count ? games[i] : null, pulse))
            .ToList();
        track.m_points = points.Select(p => p.rectTransform).ToList();
        track.Place(0f);
        return points;
    }

    /// <summary>
    /// A marker point. Children in order: 0 base, 1 won by player 1, 2 won by player 2, 3 the game's icon,
    /// 4 the next game (a turning gold ring and a tag), 5 the series complete (a trophy); then the game's name.
    /// </summary>
    private static GameObject Point(RectTransform root, int index, OlympicGames? game, AnimatorController pulse)
    {
        var size = new Vector2(PointSize, PointSize);
        var point = OverlayWidgets.Centered($"Point{index}", root, Vector2.Zero, size);
        OverlayWidgets.Image("Base", point, Vector2.Zero, size, OlympicsArt.PointBase, Color.white);
        WonMarker("WonByPlayer1", point, PlayerColors.Player1);
        WonMarker("WonByPlayer2", point, PlayerColors.Player2);
        var icon = game is { } g ? GameIcons.For(g) : null;
        OverlayWidgets.Image("Game", point, Vector2.Zero, size * 0.62f, icon, icon != null ? Color.white : OlympicsArt.Track);

        var next = OverlayWidgets.Centered("NextGame", point, Vector2.Zero, size);
        OverlayWidgets.Image("Ring", next, Vector2.Zero, size * 1.35f, OlympicsArt.NextRing, OlympicsArt.Header);
        Tag(next, "OLYMPICS_NEXT_EVENT");
        next.gameObject.AddComponent<Animator>().controller = pulse;
        next.gameObject.SetActive(false);

        var complete = OverlayWidgets.Centered("Complete", point, Vector2.Zero, size);
        Tag(complete, "OLYMPICS_COMPLETE");
        OverlayWidgets.Image("Trophy", complete, new Vector2(-PointSize, 0f), size * 0.8f, OverlayArt.Trophy, Color.white);
        complete.gameObject.SetActive(false);

        if (game is { } named)
        {
            var name = OverlayWidgets.Label("Name", point, new Vector2(PointSize / 2f + NameGap + NameWidth / 2f, 0f), new Vector2(NameWidth, PointSize),
                "", NameSize, Color.white);
            name.alignment = TextAlignment.MiddleLeft;
            name.bestFit = true;
            name.wrap = false;
            SetText.On(name, GameCatalogue.TitleCode(named));
        }
        return point.gameObject;
    }

    /// <summary>A gold tag at the right end of the point's row.</summary>
    private static void Tag(RectTransform marker, string textCode)
    {
        var tag = OverlayWidgets.Image("Tag", marker, new Vector2(TagX, 0f), TagSize, OverlayArt.PillSprite, OlympicsArt.Header);
        var text = OverlayWidgets.TextLabel("Text", tag.rectTransform, new Vector2(0f, 3f), TagSize - new Vector2(40f, 20f), textCode, 40f, OverlayArt.Ink);
        text.bestFit = true;
        text.wrap = false;
    }

    /// <summary>A ring in the winner's colour and a medal with a star at its lower right.</summary>
    private static void WonMarker(string name, RectTransform point, Color colour)
    {
        var size = new Vector2(PointSize, PointSize);
        var ring = OverlayWidgets.Image(name, point, Vector2.Zero, size * 1.08f, OlympicsArt.WonRing, colour);
        var medal = OverlayWidgets.Image("Medal", ring.rectTransform, new Vector2(PointSize * 0.4f, -PointSize * 0.4f), size * 0.46f, OverlayArt.Disc, colour);
        OverlayWidgets.Image("Star", medal.rectTransform, Vector2.Zero, size * 0.3f, OlympicsArt.Star, Color.white);
        ring.gameObject.SetActive(false);
    }

    /// <summary>The next game's ring swells and settles, over and over.</summary>
    private static AnimatorController Pulse()
    {
        var clip = new AnimationClip("NextGamePulse", PulseSeconds, loop: true)
            .AddScaleTrack("Ring", (0f, 1f), (PulseSeconds / 2f, PulseScale), (PulseSeconds, 1f))
            .AddRotationTrack("Ring", (0f, 0f), (PulseSeconds, -30f));
        var controller = new AnimatorController("NextGamePulse");
        controller.AddState("Pulse", clip);
        return controller;
    }
}
