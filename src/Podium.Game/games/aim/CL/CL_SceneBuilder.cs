using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.CL;

/// <summary>
/// The climbing scene: the screen split into two halves, one per climber (the top seat's turned to face the
/// top), with a band between them for the pause button. Each half shows its wall through a window, scrolling
/// down as the climber goes up, with the finishing band near the wall's top, the climber on it, and the bar
/// with its swinging marker along the player's edge; the half is the player's touch area. Layout is in canvas
/// units, inside a half (y up from the player's edge, towards the middle of the screen).
/// </summary>
public static class CL_SceneBuilder
{
    /// <summary>Half the height of the band between the halves, where the pause button sits.</summary>
    private const float MiddleBand = 100f;

    // a half: the bar along the player's edge, the wall's window above it
    private const float BarPanelY = 135f;
    private const float BarPanelWidth = 1000f;
    private const float BarPanelHeight = 220f;
    /// <summary>Half the marker's travel: the bar's ends in the marker's local units.</summary>
    private const float MarkerTravel = 360f;
    private const float WindowBottom = 270f;
    private const float WindowWidth = 680f;
    /// <summary>The tick pops beside the climber, over the wall's lower left.</summary>
    private static readonly Vector2 CorrectAt = new(-230f, 370f);
    private const float CorrectSize = 150f;
    /// <summary>The height gauge stands beside the wall's window, on the side away from the pause button.</summary>
    private const float GaugeX = WindowWidth / 2f + 70f;
    private const float GaugeBottom = WindowBottom + 10f;
    /// <summary>The key-cap sits at the bar's right end, where the player's eyes are.</summary>
    private static readonly Vector2 KeyCapCorner = new(0.95f, 0.15f);

    // the climber, fixed in the window while the wall moves under it
    private const float ClimberY = 210f;
    /// <summary>The figure's box: wide enough for the arms' reach, tall enough for the legs below the body.</summary>
    private static readonly Vector2 ClimberBox = new(CL_Art.TorsoWidth * 2f, CL_Art.TorsoHeight * 1.6f);
    private static readonly Vector2 ShoulderLeft = new(-44, 52), ShoulderRight = new(44, 52);
    private static readonly Vector2 HipLeft = new(-28, -64), HipRight = new(28, -64);
    /// <summary>Where the climber's hands reach, above its centre: the finishing band stops here.</summary>
    private const float Reach = 150f;
    private const float WallAboveFinish = 120f;

    public static void Build(Scene scene)
    {
        var tuning = new CL_Tuning();
        var opened = GameScene.Open<CL_GameManager>(Color.white);
        opened.Backdrop.sprite = CL_Art.Backdrop;
        var manager = opened.Match;
        GameUi.MiddleBand(opened.Area, MiddleBand * 2f, CL_Palette.Divider);
        // the climber whose score is m_p1Score, then the one whose score is m_p2Score
        manager.topController = Half(opened.Area, CL_Game.Seats.SeatOf(1), tuning);
        manager.botController = Half(opened.Area, CL_Game.Seats.SeatOf(2), tuning);
        manager.gameMusic = CL_Sounds.Music;
        manager.correctClip = CL_Sounds.Climb;
        manager.perfectClip = CL_Sounds.Perfect;
        manager.missClip = CL_Sounds.Miss;
    }

    /// <summary>A seat's half of the screen, from its edge to the middle band: its touch area, wall, climber and bar.</summary>
    private static CL_PlayerController Half(RectTransform area, Seat seat, CL_Tuning tuning)
    {
        var half = GameUi.SeatHalf(area, seat);
        // the half up to the middle band takes the player's taps
        var touch = GameUi.TouchArea(half, MiddleBand);

        var window = GameUi.Stretched("Window", half);
        window.anchorMin = new Vector2(0.5f, 0f);
        window.anchorMax = new Vector2(0.5f, 1f);
        window.offsetMin = new Vector2(-WindowWidth / 2f, WindowBottom);
        window.offsetMax = new Vector2(WindowWidth / 2f, -MiddleBand);
        window.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        window.gameObject.AddComponent<Image>().raycastTarget = false;

        var wall = Wall(window, tuning);
        var figure = Climber(window, seat);

        var panel = GameUi.Rect($"Bar{seat}", half, new Vector2(0.5f, 0f), new Vector2(0, BarPanelY), new Vector2(BarPanelWidth, BarPanelHeight));
        GameUi.Picture("Bar", panel, Vector2.Zero, new Vector2(CL_Art.BarWidth, CL_Art.BarHeight), CL_Art.Bar(tuning.PerfectHalfWidth, tuning.GoodHalfWidth));
        var marker = GameUi.Picture("Marker", panel, new Vector2(tuning.MarkerStart * MarkerTravel, 0),
            new Vector2(CL_Art.MarkerWidth, CL_Art.MarkerHeight), CL_Art.Marker(seat));
        panel.gameObject.AddComponent<Animator>().controller = CL_Clips.Bar();

        var correct = GameUi.Picture("Correct", half, Vector2.Zero, new Vector2(CorrectSize), CL_Art.Correct);
        correct.rectTransform.anchorMin = correct.rectTransform.anchorMax = new Vector2(0.5f, 0f);
        correct.rectTransform.anchoredPosition = CorrectAt;
        correct.gameObject.AddComponent<Animator>().controller = CL_Clips.Correct();
        correct.gameObject.SetActive(false);

        var controller = panel.gameObject.AddComponent<CL_PlayerController>();
        controller.tuning = tuning;
        controller.seat = seat;
        controller.imgMov = marker;
        controller.movX = MarkerTravel;
        controller.iDir = tuning.MarkerFirstDirection;
        controller.valorAct = tuning.MarkerStart;
        controller.velMov = tuning.StartSpeed;
        controller.wallMoveDist = tuning.WallMoveDist;
        controller.numPasosPerfectos = tuning.PerfectHalfWidth;
        controller.movBueno = tuning.GoodHalfWidth;
        controller.winHeight = tuning.WinHeight;
        controller.wallMove = wall;
        controller.playerAnim = figure.GetComponent<Animator>();
        controller.correct = correct.gameObject;
        figure.AddComponent<CL_AnimFunctions>().playerCont = controller;
        Gauge(half, seat, controller);

        var button = touch.gameObject.AddComponent<SeatButton>();
        button.onPress.AddPersistentListener(controller, nameof(CL_PlayerController.Click));
        KeyBinding.Bind(touch.gameObject, seat.Player, PlayerAction.Button1);
        KeyCap.Attach(touch.gameObject, seat.Player, PlayerAction.Button1).corner = KeyCapCorner;
        controller.touchArea = button;
        return controller;
    }

    /// <summary>The rope beside the window with the climber's dot on it and the flag on top.</summary>
    private static void Gauge(RectTransform half, Seat seat, CL_PlayerController climber)
    {
        var size = new Vector2(CL_Art.GaugeWidth, CL_Art.GaugeHeight);
        var gauge = GameUi.Picture("Gauge", half, Vector2.Zero, size, CL_Art.Gauge(climber.tuning.StepsToFinish));
        var rt = gauge.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
        rt.pivot = new Vector2(0.5f, 0f);
        rt.anchoredPosition = new Vector2(GaugeX, GaugeBottom);
        var dot = GameUi.Picture("Dot", rt, Vector2.Zero, new Vector2(CL_Art.GaugeDotSize), CL_Art.GaugeDot(seat)).rectTransform;
        dot.anchorMin = dot.anchorMax = new Vector2(0.5f, 0f);
        dot.anchoredPosition = new Vector2(0, CL_Art.GaugeRopeBottomInset);
        var behaviour = gauge.gameObject.AddComponent<CL_HeightGauge>();
        behaviour.climber = climber;
        behaviour.dot = dot;
        behaviour.length = CL_Art.GaugeHeight - CL_Art.GaugeRopeTop - CL_Art.GaugeRopeBottomInset;
    }

    /// <summary>The wall: panels from the crash mat up to just above the finishing band, which sits where the climber's hands reach on its last step.</summary>
    private static RectTransform Wall(RectTransform window, CL_Tuning tuning)
    {
        var finishAt = ClimberY + Reach + tuning.StepsToFinish * tuning.WallMoveDist;
        var height = finishAt + CL_Art.FinishHeight / 2f + WallAboveFinish;
        var wall = Ui("Wall", window).rectTransform;
        wall.anchorMin = wall.anchorMax = new Vector2(0.5f, 0f);
        wall.pivot = new Vector2(0.5f, 0f);
        wall.sizeDelta = new Vector2(CL_Art.WallTileWidth, height);
        wall.anchoredPosition = Vector2.Zero;
        var panels = (int)MathF.Ceiling(height / CL_Art.WallTileHeight);
        for (var i = 0; i < panels; i++)
        {
            var tile = Picture($"Panel{i}", wall, i == 0 ? CL_Art.WallFoot : CL_Art.WallTile(i % CL_Art.WallTileVariants));
            var tileTop = MathF.Min((i + 1) * CL_Art.WallTileHeight, height);
            var trt = tile.rectTransform;
            trt.anchorMin = trt.anchorMax = new Vector2(0.5f, 0f);
            trt.pivot = new Vector2(0.5f, 1f);
            trt.sizeDelta = new Vector2(CL_Art.WallTileWidth, CL_Art.WallTileHeight);
            trt.anchoredPosition = new Vector2(0, tileTop);
        }
        var finish = Picture("Finish", wall, CL_Art.Finish);
        var frt = finish.rectTransform;
        frt.anchorMin = frt.anchorMax = new Vector2(0.5f, 0f);
        Place(finish, new Vector2(0, finishAt), new Vector2(CL_Art.WallTileWidth, CL_Art.FinishHeight));
        return wall;
    }

    /// <summary>The climber from behind: body, two arms turning at the shoulders, two legs turning at the hips.</summary>
    private static GameObject Climber(RectTransform window, Seat seat)
    {
        var figure = Ui("Climber", window);
        var rt = figure.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
        rt.sizeDelta = ClimberBox;
        rt.anchoredPosition = new Vector2(0, ClimberY);

        var torso = Ui(CL_Clips.Torso, figure.transform).rectTransform;
        torso.sizeDelta = Vector2.Zero;
        Limb(torso, CL_Clips.LegLeftName, CL_Art.Leg, HipLeft, new Vector2(CL_Art.LegWidth, CL_Art.LegHeight), hangs: true, -CL_Clips.LegRest);
        Limb(torso, CL_Clips.LegRightName, CL_Art.Leg, HipRight, new Vector2(CL_Art.LegWidth, CL_Art.LegHeight), hangs: true, CL_Clips.LegRest);
        Limb(torso, CL_Clips.ArmLeftName, CL_Art.Arm(seat), ShoulderLeft, new Vector2(CL_Art.ArmWidth, CL_Art.ArmHeight), hangs: false, CL_Clips.ArmRest);
        Limb(torso, CL_Clips.ArmRightName, CL_Art.Arm(seat), ShoulderRight, new Vector2(CL_Art.ArmWidth, CL_Art.ArmHeight), hangs: false, -CL_Clips.ArmRest);
        Place(Picture("Body", torso, CL_Art.Torso(seat)), Vector2.Zero, new Vector2(CL_Art.TorsoWidth, CL_Art.TorsoHeight));

        figure.AddComponent<Animator>().controller = CL_Clips.Climber();
        return figure;
    }

    private static void Limb(RectTransform parent, string name, Sprite sprite, Vector2 joint, Vector2 size, bool hangs, float angle)
    {
        var limb = Picture(name, parent, sprite).rectTransform;
        // turns about the joint: the top of a leg, the bottom of an arm
        limb.pivot = new Vector2(0.5f, hangs ? 1f : 0f);
        limb.sizeDelta = size;
        limb.anchoredPosition = joint;
        limb.localRotationZ = angle;
    }

    // ---- small helpers ----

    private static GameObject Ui(string name, Transform parent) => new(name, parent, ui: true);

    private static Image Picture(string name, Transform parent, Sprite sprite) => GameUi.Picture(name, parent, Vector2.Zero, Vector2.Zero, sprite);

    private static void Place(Component c, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)c.transform;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
    }
}
