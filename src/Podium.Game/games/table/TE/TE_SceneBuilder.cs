using System.Numerics;
using Podium.Engine;
using static Podium.Game.Games.Table.TE.Ctrl_GamePingPong;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// The table tennis scene, seen from above: the table with the net across the middle, paddle 1 at the top
/// end (player 2, blue, turned to face the table) and paddle 2 at the bottom end (player 1, red), the four
/// ball objects with their flights, each player's left and right buttons along their own edge, the points
/// beside the net, the hit spark, and the shared overlays. Every layout, tuning value and binding of the
/// scene is here. Layout is in canvas units (1080 × 1920, origin at the game area's centre, y up).
/// </summary>
public static class TE_SceneBuilder
{
    public const string SceneName = "TennisScene";
    public const string ManagerName = "Ctrl_GamePingPong";

    /// <summary>Object names of the ball objects by spot, and of the paddles and buttons, for tests and the autoplayer.</summary>
    public static readonly string[] BallNames = { "PelotaArribaIzq", "PelotaArribaDer", "PelotaAbajoIzq", "PelotaAbajoDer" };
    public const string TopPaddleName = "PalaArriba", BottomPaddleName = "PalaAbajo";
    public const string TopButtonsName = "BotonesArriba", BottomButtonsName = "BotonesAbajo";
    public const string LeftButtonName = "BotonIzq", RightButtonName = "BotonDer";

    private static readonly Vector2 TableSize = new(680f, 1040f);
    /// <summary>The four spots: where the paddles stand and the ball is hit, just past the table's ends.</summary>
    private const float SpotX = 170f, SpotY = 580f;
    private const float PaddleScale = 1.1f;
    /// <summary>Local units a second: a paddle crosses between its spots in about a seventh of a second.</summary>
    private const float PaddleSpeed = 2600f;
    private const float BallDrawSize = 52f;

    /// <summary>
    /// The rows sit far enough in from the game area's edges that the key-caps hanging off the bottom row's
    /// lower corners stay clear of the banner strip, and low enough to stay clear of the paddle handles.
    /// </summary>
    private const float ButtonRowY = 102f;
    private const float ButtonX = 270f;
    private static readonly Vector2 ButtonSize = new(330f, TE_Art.ButtonHeight);
    private const float ScoreX = 440f, ScoreY = 110f;
    private const float ScoreBadgeSize = 124f;
    private const float ScoreFontSize = 84f;
    private const float SparkDrawSize = 150f;

    /// <summary>The constructor values, kept in the scene like the rest of its tuning.</summary>
    private const int PointsToWin = 5;
    private static readonly float[] HitChanceSteps = { 1.3f, 1.3f, 1.3f, 1.3f, 1.3f };

    public static readonly IReadOnlyList<ControlHint> Controls = new[]
    {
        ControlHints.Button(Seat.Bottom, PlayerAction.Button1, "ACTION_LEFT"), ControlHints.Button(Seat.Bottom, PlayerAction.Button2, "ACTION_RIGHT"),
        ControlHints.OwnKeys(Seat.Bottom, "ACTION_LEFT", Key.Left), ControlHints.OwnKeys(Seat.Bottom, "ACTION_RIGHT", Key.Right),
        ControlHints.Button(Seat.Top, PlayerAction.Button1, "ACTION_LEFT"), ControlHints.Button(Seat.Top, PlayerAction.Button2, "ACTION_RIGHT"),
    };

    public static readonly GameDescriptor Descriptor =
        new(OlympicGames.TENNIS, SceneName, Build, SeatMap.TopFirst, Controls, TE_Autoplayer.Attach);

    /// <summary>A spot's place, in the frame of the table (and of the ball objects and paddles).</summary>
    public static Vector2 SpotPosition(posPelota spot) =>
        new(TE_Spots.IsLeft(spot) ? -SpotX : SpotX, TE_Spots.IsTop(spot) ? SpotY : -SpotY);

    public static void Build(Scene scene)
    {
        var manager = new GameObject(ManagerName).AddComponent<Ctrl_GamePingPong>();
        var overlays = MatchOverlays.Build(manager);

        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        canvas.rectTransform.Stretch();
        Picture("Floor", canvas.transform, Vector2.Zero, Vector2.Zero, TE_Art.Floor()).rectTransform.Stretch();
        var area = Stretched("GameArea", canvas.transform);
        area.anchorMin = overlays.GameArea.anchorMin;
        area.anchorMax = overlays.GameArea.anchorMax;

        Picture("Mesa", area, Vector2.Zero, TableSize, TE_Art.Table());
        var top = Paddle(area, 1, manager);
        var bottom = Paddle(area, 2, manager);
        var balls = Rect("Pelotas", area, Vector2.Zero, TableSize);
        manager.lPelotas = Enum.GetValues<posPelota>().Select(spot => Ball(balls, spot, manager)).ToList();

        manager.palaArriba = top;
        manager.goBotonesTop = ButtonRow(area, top).gameObject;
        ButtonRow(area, bottom);
        manager.txtPuntosP1 = ScoreBadge(area, top: true);
        manager.txtPuntosP2 = ScoreBadge(area, top: false);
        manager.goParticulaGolpe = Spark(canvas.transform);
        manager.audio_golpePelota = TE_Sounds.Hit;
        manager.audio_botePelota = TE_Sounds.Bounce;
        manager.m_bannerArea = overlays.BannerArea.gameObject;
        // the pause button sits beside the net; its key-cap hangs under it rather than off its lower right, onto the table
        overlays.PauseButton.GetComponent<KeyCap>().corner = new Vector2(0.5f, 0f);
        manager.puntosMax = PointsToWin;
        manager.m_difficultyIndexes = (float[])HitChanceSteps.Clone();
    }

    /// <summary>
    /// A paddle starting between its two spots, with the spot markers beside it. Its picture sits two levels
    /// down (Cara/Imagen) so the swing can move the face while the script slides the paddle.
    /// </summary>
    private static Ctrl_PalaPingPong Paddle(RectTransform area, int iJugador, Ctrl_GamePingPong game)
    {
        var isTop = TE_Spots.IsTopPaddle(iJugador);
        var name = isTop ? TopPaddleName : BottomPaddleName;
        var left = Rect(name + "PosIzq", area, SpotPosition(TE_Spots.Spot(isTop, left: true)), Vector2.Zero);
        var right = Rect(name + "PosDer", area, SpotPosition(TE_Spots.Spot(isTop, left: false)), Vector2.Zero);
        var paddle = Rect(name, area, new Vector2(0f, isTop ? SpotY : -SpotY), new Vector2(TE_Art.PaddleWidth, TE_Art.PaddleHeight) * PaddleScale);
        // the blade faces the table: the top paddle is turned over
        if (isTop) paddle.localRotationZ = 180f;
        var face = Stretched(TE_Clips.Face, paddle);
        Picture("Imagen", face, new Vector2(0f, -TE_Art.BladeOffset * PaddleScale), paddle.sizeDelta, TE_Art.Paddle(isTop));
        paddle.gameObject.AddComponent<Animator>().controller = TE_Clips.Paddle();

        var pala = paddle.gameObject.AddComponent<Ctrl_PalaPingPong>();
        pala.iJugador = iJugador;
        pala.game = game;
        pala.vPosIzq = left.gameObject;
        pala.vPosDer = right.gameObject;
        pala.vMov = PaddleSpeed;
        pala.audioDash = TE_Sounds.Swing;
        return pala;
    }

    /// <summary>The ball object of a spot: stretched over the table so its frame is the table's; shadow under the ball.</summary>
    private static GameObject Ball(RectTransform balls, posPelota spot, Ctrl_GamePingPong game)
    {
        var go = Stretched(BallNames[(int)spot], balls);
        var at = SpotPosition(spot);
        var shadow = Picture(TE_Clips.Shadow, go, at, new Vector2(BallDrawSize), TE_Art.Shadow());
        var image = Picture(TE_Clips.Ball, go, at, new Vector2(BallDrawSize), TE_Art.Ball());
        var pelota = go.gameObject.AddComponent<Ctrl_PelotaPingPong>();
        pelota.posicion = spot;
        pelota.game = game;
        pelota.imgBola = image;
        pelota.imgSombra = shadow;
        go.gameObject.AddComponent<Animator>().controller = TE_Clips.BallFlights("TE_" + BallNames[(int)spot], at,
            SpotPosition(TE_Spots.Cruzada(spot)), SpotPosition(TE_Spots.Recta(spot)));
        go.gameObject.SetActive(false);
        return go.gameObject;
    }

    /// <summary>
    /// A player's left and right buttons along their own edge; the top row is turned to face player 2. Both
    /// rows go left to right as they sit on screen, as their keys do: the screen's left button sends the paddle
    /// to the screen's left spot. The bottom buttons also show the arrow keys that move paddle 2.
    /// </summary>
    private static RectTransform ButtonRow(RectTransform area, Ctrl_PalaPingPong paddle)
    {
        var isTop = TE_Spots.IsTopPaddle(paddle.iJugador);
        var player = isTop ? 2 : 1;
        var row = Rect(isTop ? TopButtonsName : BottomButtonsName, area, Vector2.Zero, new Vector2(0f, ButtonSize.Y));
        row.anchorMin = new Vector2(0f, isTop ? 1f : 0f);
        row.anchorMax = new Vector2(1f, isTop ? 1f : 0f);
        row.anchoredPosition = new Vector2(0f, isTop ? -ButtonRowY : ButtonRowY);
        if (isTop) row.localRotationZ = 180f;

        foreach (var screenLeft in new[] { true, false })
        {
            // in the turned row, the screen's left is the row's right
            var rowLeft = screenLeft != isTop;
            var image = Picture(screenLeft ? LeftButtonName : RightButtonName, row, new Vector2(rowLeft ? -ButtonX : ButtonX, 0f),
                ButtonSize, TE_Art.Button(isTop, pointsLeft: rowLeft));
            image.raycastTarget = true;
            var button = image.gameObject.AddComponent<TE_PressButton>();
            button.onPress.AddPersistentListener(paddle, nameof(Ctrl_PalaPingPong.ClickLado), screenLeft);
            KeyBinding.Bind(image.gameObject, player, screenLeft ? PlayerAction.Button1 : PlayerAction.Button2);
            // the turned row's caps go on its upper left, which is the screen's lower right, clear of the screen's edge
            if (isTop) image.gameObject.AddComponent<KeyCap>().corner = new Vector2(0f, 1f);
            if (!isTop) ArrowCap(image.rectTransform, screenLeft ? Ctrl_PalaPingPong.LeftKey : Ctrl_PalaPingPong.RightKey);
        }
        return row;
    }

    /// <summary>A second key-cap, on the button's other lower corner, for the arrow key that does the same.</summary>
    private static void ArrowCap(RectTransform button, Key key)
    {
        var cap = Stretched("Flecha", button).gameObject.AddComponent<KeyCap>();
        cap.text = InputBindings.DisplayName(key);
        cap.corner = new Vector2(0f, 0f);
    }

    /// <summary>A paddle's points beside the net, on its own half, facing its player.</summary>
    private static Label ScoreBadge(RectTransform area, bool top)
    {
        var badge = Picture(top ? "PuntosP1" : "PuntosP2", area, new Vector2(ScoreX, top ? ScoreY : -ScoreY),
            new Vector2(ScoreBadgeSize), TE_Art.Badge());
        badge.color = TE_Palette.Rubber(top);
        if (top) badge.rectTransform.localRotationZ = 180f;
        var label = Stretched("Text", badge.rectTransform).gameObject.AddComponent<Label>();
        label.fontSize = ScoreFontSize;
        label.bold = true;
        label.color = Color.white;
        label.raycastTarget = false;
        label.text = "0";
        return label;
    }

    /// <summary>The hit spark, straight under the canvas so its local position is a canvas point.</summary>
    private static GameObject Spark(Transform canvas)
    {
        var spark = Picture("ParticulaGolpe", canvas, Vector2.Zero, new Vector2(SparkDrawSize), TE_Art.Spark());
        spark.gameObject.AddComponent<Animator>().controller = TE_Clips.Spark();
        spark.gameObject.SetActive(false);
        return spark.gameObject;
    }

    // ---- small helpers ----

    private static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size) =>
        OverlayWidgets.Centered(name, parent, position, size);

    private static RectTransform Stretched(string name, Transform parent) => OverlayWidgets.Stretched(name, parent);

    private static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite) =>
        OverlayWidgets.Image(name, parent, position, size, sprite, Color.white);
}
