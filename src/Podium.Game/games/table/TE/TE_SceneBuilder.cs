using System.Numerics;
using Podium.Engine;
using static Podium.Game.Games.Table.TE.Ctrl_GamePingPong;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// The table tennis scene, seen from above: the table with the net across the middle, paddle 1 at the top
/// end (player 2, blue, turned to face the table) and paddle 2 at the bottom end (player 1, red), the four
/// ball objects with their flights, each player's left and right buttons along their own edge, the points
/// beside the net, the hit spark, and the shared overlays. Every layout value and binding of the scene is
/// here; the tuning is <see cref="TE_Tuning"/>, made here and handed over. Layout is in canvas units
/// (1080 × 1920, origin at the game area's centre, y up).
/// </summary>
public static class TE_SceneBuilder
{
    /// <summary>Object names of the ball objects by spot, and of the paddles and buttons, for tests and the autoplayer.</summary>
    public static readonly string[] BallNames = { "PelotaArribaIzq", "PelotaArribaDer", "PelotaAbajoIzq", "PelotaAbajoDer" };
    public const string TopPaddleName = "PalaArriba", BottomPaddleName = "PalaAbajo";
    public const string TopButtonsName = "BotonesArriba", BottomButtonsName = "BotonesAbajo";
    public const string LeftButtonName = "BotonIzq", RightButtonName = "BotonDer";

    private static readonly Vector2 TableSize = new(680f, 1040f);
    /// <summary>The four spots: where the paddles stand and the ball is hit, just past the table's ends.</summary>
    private const float SpotX = 170f, SpotY = 580f;
    private const float PaddleScale = 1.1f;
    private const float BallDrawSize = 52f;

    /// <summary>
    /// The rows sit far enough in from the game area's edges that the key-caps hanging off the bottom row's
    /// lower corners stay clear of the banner strip, and low enough to stay clear of the paddle handles.
    /// </summary>
    private const float ButtonRowY = 102f;
    private const float ButtonX = 270f;
    private const float ButtonWidth = 330f;
    private static readonly ButtonRowLayout Row = new(height: TE_Art.ButtonHeight, margin: ButtonRowY - TE_Art.ButtonHeight / 2f,
        buttonSize: ButtonWidth, spacing: 2f * ButtonX) { buttonHeight = TE_Art.ButtonHeight };
    private const float ScoreX = 440f, ScoreY = 110f;
    private const float ScoreBadgeSize = 124f;
    private const float ScoreFontSize = 84f;
    private const float SparkDrawSize = 150f;
    /// <summary>The serve hint lies on the server's half of the table, between the net and the paddle.</summary>
    private const float ServeHintY = 330f, ServeHintFontSize = 52f;
    private static readonly Vector2 ServeHintSize = new(620f, 130f);

    /// <summary>A spot's place, in the frame of the table (and of the ball objects and paddles).</summary>
    public static Vector2 SpotPosition(posPelota spot) =>
        new(TE_Spots.IsLeft(spot) ? -SpotX : SpotX, TE_Spots.IsTop(spot) ? SpotY : -SpotY);

    public static void Build(Scene scene)
    {
        var tuning = new TE_Tuning();
        var opened = GameScene.Open<Ctrl_GamePingPong, TE_STATE>(Color.white);
        opened.Backdrop.sprite = TE_Art.Floor();
        var manager = opened.Match;
        var overlays = opened.Overlays;
        var area = opened.Area;
        manager.m_tuning = tuning;

        Picture("Mesa", area, Vector2.Zero, TableSize, TE_Art.Table());
        var top = Paddle(area, TE_Game.Seats.GamePlayerOf(Seat.Top), manager);
        var bottom = Paddle(area, TE_Game.Seats.GamePlayerOf(Seat.Bottom), manager);
        var balls = Rect("Pelotas", area, Vector2.Zero, TableSize);
        manager.lPelotas = [.. Arrays.Map(Enum.GetValues<posPelota>(), spot => Ball(balls, spot, manager))];

        manager.palaArriba = top;
        var topRow = ButtonRow(area, top);
        var bottomRow = ButtonRow(area, bottom);
        manager.goBotonesTop = topRow.Rect.gameObject;
        ServeHint(area, top, topRow, manager);
        ServeHint(area, bottom, bottomRow, manager);
        // beside the net, on each paddle's own half, facing its player
        (manager.txtPuntosP1, manager.txtPuntosP2) = TE_Game.Seats.FromSeats(bottom: ScoreBadge(area, Seat.Bottom), top: ScoreBadge(area, Seat.Top));
        manager.goParticulaGolpe = Spark(opened.Canvas);
        manager.audio_golpePelota = TE_Sounds.Hit;
        manager.audio_botePelota = TE_Sounds.Bounce;
        manager.m_bannerArea = overlays.BannerArea.gameObject;
        manager.ctrlCuentaAtras = MatchOverlays.AddCallbackCountdown(overlays);
        // the pause button sits beside the net; its key-cap hangs under it rather than off its lower right, onto the table
        overlays.PauseButton.GetComponent<KeyCap>().corner = new Vector2(0.5f, 0f);
        // the scores hold the right edge beside the net; the CPU's level takes the corner above them
        overlays.PlaceCpuLevel(1f, -MatchOverlays.PauseButtonMargin - CpuLevelBadge.Size.Y / 2f);
    }

    /// <summary>
    /// A paddle starting between its two spots, with the spot markers beside it. Its picture sits two levels
    /// down (Cara/Imagen) so the swing can move the face while the script slides the paddle.
    /// </summary>
    private static Ctrl_PalaPingPong Paddle(RectTransform area, int iJugador, Ctrl_GamePingPong game)
    {
        var isTop = TE_Game.Seats.SeatOf(iJugador).IsTop;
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
        pala.vMov = game.m_tuning.vMov;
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
    /// A player's left and right buttons along their own edge; the top row is turned to face player 2. The
    /// screen's left button sends the paddle to the screen's left spot, for both players; the bottom buttons
    /// also answer to the arrow keys.
    /// </summary>
    private static SeatButtonRow ButtonRow(RectTransform area, Ctrl_PalaPingPong paddle)
    {
        var seat = paddle.Seat;
        // the row's own left-to-right, as the seated player sees it; the row's left button points left
        var screenLeft = Arrays.Of(2, i => SeatButtonRow.ScreenIndex(seat, i, 2) == 0);
        var row = SeatButtonRow.Build(area, seat, Row, Arrays.Map(screenLeft, l => l ? LeftButtonName : RightButtonName),
            new[] { TE_Art.Button(seat.IsTop, pointsLeft: true), TE_Art.Button(seat.IsTop, pointsLeft: false) },
            i => paddle.ClickLado(screenLeft[i]));
        row.Rect.gameObject.name = seat.IsTop ? TopButtonsName : BottomButtonsName;
        // the turned row's caps go on its upper left, which is the screen's lower right, clear of the screen's edge
        if (seat.IsTop) row.PlaceKeyCaps(new Vector2(0f, 1f));
        else
            for (var i = 0; i < 2; i++) row.AddOwnKey(i, screenLeft[i] ? TE_Game.LeftArrow : TE_Game.RightArrow, Vector2.Zero);
        return row;
    }

    /// <summary>The seat's serve hint, turned to face its player, over a dark pill that keeps it readable on the table.</summary>
    private static void ServeHint(RectTransform area, Ctrl_PalaPingPong paddle, SeatButtonRow row, Ctrl_GamePingPong game)
    {
        var seat = paddle.Seat;
        var holder = Rect(seat.IsTop ? "SaqueArriba" : "SaqueAbajo", area, new Vector2(0f, -seat.Forward * ServeHintY), Vector2.Zero);
        var hint = holder.gameObject.AddComponent<TE_ServeHint>();
        var pill = Picture("Aviso", holder, Vector2.Zero, ServeHintSize, TE_Art.HintPill());
        pill.color = TE_Palette.HintBack;
        pill.rectTransform.localRotationZ = seat.Rotation;
        var label = GameUi.Label("Texto", pill.transform, Vector2.Zero, ServeHintSize - new Vector2(40f, 10f), "", ServeHintFontSize, TE_Palette.HintText);
        label.bestFit = true;
        var screenLeft = row.Buttons.First(b => b.name == LeftButtonName);
        var screenRight = row.Buttons.First(b => b.name == RightButtonName);
        (hint.game, hint.paddle, hint.screenLeftButton, hint.screenRightButton, hint.shown, hint.label) =
            (game, paddle, screenLeft, screenRight, pill.gameObject, label);
        pill.gameObject.SetActive(false);
    }

    private static Label ScoreBadge(RectTransform area, Seat seat) =>
        GameUi.ScoreBadge(area, seat, new Vector2(ScoreX, -seat.Forward * ScoreY), ScoreBadgeSize, ScoreFontSize, TE_Art.Badge());

    /// <summary>The hit spark, straight under the canvas so its local position is a canvas point.</summary>
    private static GameObject Spark(Transform canvas)
    {
        var spark = Picture("ParticulaGolpe", canvas, Vector2.Zero, new Vector2(SparkDrawSize), TE_Art.Spark());
        spark.gameObject.AddComponent<Animator>().controller = TE_Clips.Spark();
        spark.gameObject.SetActive(false);
        return spark.gameObject;
    }

    // ---- small helpers ----

    private static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size) => GameUi.Centered(name, parent, position, size);

    private static RectTransform Stretched(string name, Transform parent) => GameUi.Stretched(name, parent);

    private static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite) =>
        GameUi.Picture(name, parent, position, size, sprite);
}
