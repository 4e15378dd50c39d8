using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>
/// The diving scene: the screen split into two divers' views, player 1's at the bottom and player 2's at the top
/// turned a half turn, each a window on a tall scene (sky and clouds, the tower with its board and the diver,
/// the pool far below) that scrolls up during the dive. Across the middle sit the shared row of arrows with a
/// memorize bar on each side, and the input-time bar; along each player's edge the four direction buttons with
/// the entry lights above them. Every layout value and binding of the scene is here; the tuning is
/// <see cref="DI_Tuning"/>, made here and handed to the behaviours.
/// </summary>
public static class DI_SceneBuilder
{
    private const float DividerHeight = 10f;
    private const float ViewWidth = ScreenInfo.ReferenceWidth;

    // a view's scene, in units from the view's centre before the scroll
    private const float BoardTop = -20f;
    private const float BoardHeight = 44f, BoardLeft = -400f, BoardRight = 140f;
    private const float TowerX = -470f, TowerWidth = 140f;
    /// <summary>The pool's surface shows this far below the view's centre once the dive's scroll is done.</summary>
    private const float SurfaceInView = -100f;
    private const float PoolDepth = 700f;
    private const float UnderwaterShare = 0.3f;
    private const float DiverWidth = 110f;
    private const float WalkFromX = -470f, WaitAtX = -200f, BoardEndX = 100f, EntryX = 260f;
    private const float EntryDepth = 40f;
    private const float HopHeight = 220f, SpringHeight = 14f, StepHeight = 8f;
    private static readonly Vector2 SplashSize = new(320f, 256f);
    private const float SplashRise = 100f;
    private static readonly (Vector2 at, float width)[] Clouds =
    {
        (new(-250f, 260f), 260f), (new(290f, 150f), 200f), (new(-60f, -320f), 300f),
        (new(330f, -720f), 240f), (new(-300f, -1050f), 280f), (new(120f, -1400f), 220f),
    };
    private const float CloudAspect = 0.5f;

    // the middle: the row, its memorize bars and the input-time bar
    private const float MemoTimerOffset = 108f;
    private static readonly Vector2 BarSize = new(700f, 26f);
    private const float BarInset = 4f;

    // each player's edge: buttons, entry lights above them, the entry time in their place afterwards
    private static readonly ButtonRowLayout Row = new(height: 210f, margin: 24f, buttonSize: 190f, spacing: 240f);
    private const float LightsY = -160f, LightSize = 56f, LightSpacing = 84f, GlowSize = 96f;
    private static readonly Vector2 TimeBadgeSize = new(300f, 96f);
    private const float TimeFontSize = 72f;
    /// <summary>Key-caps: the row's key on the upper left of each bottom button, the arrow key under its middle; the turned row's on its upper left.</summary>
    private static readonly Vector2 BottomCapCorner = new(0f, 1f), ArrowCapCorner = new(0.5f, 0f), TopCapCorner = new(0f, 1f);

    public static void Build(Scene scene)
    {
        var tuning = new DI_Tuning();
        var opened = GameScene.Open<DI_GameManager, DI_STATE>(DI_Palette.Divider, withTieWindow: true);
        var manager = opened.Match;
        var area = opened.Area;
        manager.m_tuning = tuning;
        manager.m_floatScores = true;
        var sprites = new Sprites();

        for (var index = 0; index < 2; index++) View(area, index, manager, tuning, sprites);
        opened.Overlays.PlacePauseButton(0.5f, 0f);
        // the row and its bars fill the middle band up to the pause button's width from the right edge, which the
        // CPU's wider level would cover: it sits in the top corner, over the CPU's tower
        opened.Overlays.PlaceCpuLevel(1f, -MatchOverlays.PauseButtonMargin - CpuLevelBadge.Size.Y / 2f);
        var pauseButton = opened.Overlays.PauseButton.rectTransform;
        SharedRow(area, manager, tuning, pauseButton, sprites);
        manager.m_pressTimerRT = PressTimer(area, sprites);

        // m_buttonsCG is in match order: bottom first
        manager.m_buttonsCG = SeatFacts.Both.Select(seat => ButtonRow(area, seat).Group).ToArray();

        manager.m_buttonOKClip = DI_Sounds.ButtonOK();
        manager.m_buttonFailClip = DI_Sounds.ButtonFail();
        manager.m_ticktackLoop = DI_Sounds.TickTack();
        manager.m_screamClips = DI_Sounds.Screams();
        manager.m_splashClip = DI_Sounds.Splash();
    }

    /// <summary>The pictures both views share.</summary>
    private sealed class Sprites
    {
        public readonly Sprite Sky = DI_Art.Sky(), Cloud = DI_Art.Cloud(), Tower = DI_Art.Tower(), Board = DI_Art.Board();
        public readonly Sprite Pool = DI_Art.Pool(), Underwater = DI_Art.Underwater(), Splash = DI_Art.Splash();
        public readonly Sprite Disc = DI_Art.Disc(), Glow = DI_Art.Glow(), Bar = DI_Art.Bar();
        public readonly Sprite Panel = DI_Art.Panel(), RowArrow = DI_Art.RowArrow();
    }

    /// <summary>One player's view: a masked window on their scene, turned to face them, with their entry lights and time.</summary>
    private static void View(RectTransform area, int index, DI_GameManager manager, DI_Tuning tuning, Sprites sprites)
    {
        var player = index + 1;
        var seat = DI_Game.Seats.SeatOf(player);
        var view = GameUi.Stretched($"P{seat.Player}View", area);
        view.anchorMin = new Vector2(0f, seat.IsTop ? 0.5f : 0f);
        view.anchorMax = new Vector2(1f, seat.IsTop ? 1f : 0.5f);
        view.offsetMin = new Vector2(0f, seat.IsTop ? DividerHeight / 2f : 0f);
        view.offsetMax = new Vector2(0f, seat.IsTop ? 0f : -DividerHeight / 2f);
        view.localRotationZ = seat.Rotation;
        GameUi.Picture(view, sprites.Sky);
        var maskSizer = view.gameObject.AddComponent<DI_SceneMaskSizer>();
        maskSizer.m_position = seat.IsTop ? DI_SceneMaskSizer.DI_ScenePosition.TOP : DI_SceneMaskSizer.DI_ScenePosition.BOT;
        maskSizer.m_rt = view;
        maskSizer.m_Mask = view.gameObject.AddComponent<Mask>();

        var clouds = GameUi.Centered("Clouds", view, Vector2.Zero, Vector2.Zero);
        foreach (var (at, width) in Clouds) GameUi.Picture("Cloud", clouds, at, new Vector2(width, width * CloudAspect), sprites.Cloud);
        var content = GameUi.Centered("Scene", view, Vector2.Zero, Vector2.Zero);
        var parallax = clouds.gameObject.AddComponent<DI_CloudsPosition>();
        parallax.m_tuning = tuning;
        parallax.m_sceneRT = content;
        parallax.m_rt = clouds;
        manager.m_scenes[index] = content;

        var surface = SurfaceInView - tuning.m_sceneMaxPos;
        GameUi.Picture("Tower", content, new Vector2(TowerX, (BoardTop + surface) / 2f), new Vector2(TowerWidth, BoardTop - surface), sprites.Tower);
        GameUi.Picture("Board", content, new Vector2((BoardLeft + BoardRight) / 2f, BoardTop - BoardHeight / 2f),
            new Vector2(BoardRight - BoardLeft, BoardHeight), sprites.Board);
        manager.m_players[index] = Diver(content, player, seat, tuning, surface);
        var pool = GameUi.Picture("Pool", content, new Vector2(0f, surface - PoolDepth / 2f), new Vector2(ViewWidth, PoolDepth), sprites.Pool);
        var deep = GameUi.Picture("Underwater", pool.rectTransform, Vector2.Zero, Vector2.Zero, sprites.Underwater).gameObject.AddComponent<DI_UnderwaterEffect>();
        deep.m_usingRT = pool.rectTransform;
        deep.m_occupaton = UnderwaterShare;
        var splash = GameUi.Picture("Splash", content, new Vector2(EntryX, surface + SplashRise), SplashSize, sprites.Splash);
        splash.gameObject.SetActive(false);
        manager.m_splashEffect[index] = splash.gameObject;

        var lights = GameUi.Centered($"P{seat.Player}Lights", view, new Vector2(0f, LightsY), new Vector2(ViewWidth, LightSize));
        manager.m_pressedSequences[index] = lights.gameObject;
        var row = Enumerable.Range(0, tuning.m_itemAmount)
            .Select(i => Light(lights, new Vector2((i - (tuning.m_itemAmount - 1) / 2f) * LightSpacing, 0f), sprites)).ToArray();
        if (player == 1) manager.m_P1_pressedSequenceItems = row;
        else manager.m_P2_pressedSequenceItems = row;
        var badge = GameUi.Picture($"P{seat.Player}Time", view, new Vector2(0f, LightsY), TimeBadgeSize, sprites.Bar);
        badge.color = DI_Palette.Badge;
        manager.m_timeBadges[index] = badge.gameObject;
        manager.m_timeTexts[index] = GameUi.Label("Text", badge.rectTransform, Vector2.Zero, TimeBadgeSize, "", TimeFontSize, seat.Colour);
    }

    private static DI_Player Diver(RectTransform content, int player, Seat seat, DI_Tuning tuning, float surface)
    {
        var size = new Vector2(DiverWidth, DiverWidth * DI_Art.DiverAspect);
        var standY = BoardTop + size.Y / 2f;
        var image = GameUi.Picture($"Diver{player}", content, new Vector2(WalkFromX, standY), size, DI_Art.Diver(seat.Colour, DI_Art.Pose.Stand));
        var diver = image.gameObject.AddComponent<DI_Player>();
        diver.m_player = player;
        diver.m_tuning = tuning;
        diver.m_RT = image.rectTransform;
        diver.m_image = image;
        diver.m_standSprite = image.sprite;
        diver.m_diveSprite = DI_Art.Diver(seat.Colour, DI_Art.Pose.Dive);
        diver.m_fallSprite = DI_Art.Diver(seat.Colour, DI_Art.Pose.Fall);
        diver.m_walkFrom = new Vector2(WalkFromX, standY);
        diver.m_waitAt = new Vector2(WaitAtX, standY);
        diver.m_boardEnd = new Vector2(BoardEndX, standY);
        diver.m_entry = new Vector2(EntryX, surface - EntryDepth);
        diver.m_hopHeight = HopHeight;
        diver.m_springHeight = SpringHeight;
        diver.m_stepHeight = StepHeight;
        return diver;
    }

    private static DI_Light Light(RectTransform row, Vector2 at, Sprites sprites)
    {
        var glow = GameUi.Picture("Glow", row, at, new Vector2(GlowSize, GlowSize), sprites.Glow);
        glow.gameObject.SetActive(false);
        var disc = GameUi.Picture("Light", row, at, new Vector2(LightSize, LightSize), sprites.Disc);
        disc.color = DI_Palette.LightOff;
        var light = disc.gameObject.AddComponent<DI_Light>();
        light.m_lightIMG = disc;
        light.m_glowIMG = glow;
        light.m_glowGO = glow.gameObject;
        return light;
    }

    /// <summary>The shared row in a band clear of the pause button, and a memorize bar on each side of it facing its player.</summary>
    private static void SharedRow(RectTransform area, DI_GameManager manager, DI_Tuning tuning, RectTransform pauseButton, Sprites sprites)
    {
        var band = GameUi.Stretched("SequenceArea", area);
        var sizerArea = band.gameObject.AddComponent<DI_SequenceArea>();
        sizerArea.m_rt = band;
        sizerArea.m_screenRT = area;
        sizerArea.m_pauseButtonRT = pauseButton;
        manager.m_sequenceCG = band.gameObject.AddComponent<ButtonGroup>();

        var background = GameUi.Picture("SequenceBackground", band, Vector2.Zero, Vector2.Zero, sprites.Panel).rectTransform;
        var grid = background.gameObject.AddComponent<GridLayout>();
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = tuning.m_itemAmount;
        grid.childAlignment = TextAlignment.MiddleCenter;
        manager.m_sequenceItems = Enumerable.Range(0, tuning.m_itemAmount).Select(i =>
        {
            var arrow = GameUi.Picture($"Arrow{i}", background, Vector2.Zero, Vector2.Zero, sprites.RowArrow).gameObject.AddComponent<DI_SequenceArrow>();
            arrow.m_RT = arrow.gameObject.rectTransform;
            return arrow;
        }).ToArray();

        var timers = SeatFacts.Both.Select(seat => TimeBar($"P{seat.Player}MemoTimer", area,
            new Vector2(0f, -seat.Forward * MemoTimerOffset), seat.Rotation, sprites)).ToArray();
        var sizer = background.gameObject.AddComponent<DI_Sequencebackground>();
        sizer.m_rt = background;
        sizer.m_parentRT = band;
        sizer.m_GLG = grid;
        sizer.m_pauseButtonRT = pauseButton;
        sizer.m_itemAmount = tuning.m_itemAmount;
        for (var index = 0; index < 2; index++)
        {
            var (group, bar) = timers[DI_Game.Seats.SeatOf(index + 1).Index];
            var timer = group.gameObject.AddComponent<DI_MemorizeTimer>();
            timer.m_rt = group;
            timer.m_barRT = bar;
            manager.m_memoTimers[index] = timer;
            manager.m_memoTimersCG[index] = group.gameObject.AddComponent<ButtonGroup>();
        }
        (sizer.m_bot_memoTimer, sizer.m_top_memoTimer) = (manager.m_memoTimers[0], manager.m_memoTimers[1]);
    }

    /// <summary>A bar on a dark track; the bar shrinks towards its left end as time runs out.</summary>
    private static (RectTransform track, RectTransform bar) TimeBar(string name, RectTransform area, Vector2 at, float rotation, Sprites sprites)
    {
        var track = GameUi.Picture(name, area, at, BarSize, sprites.Bar);
        track.color = DI_Palette.TrackBar;
        track.rectTransform.localRotationZ = rotation;
        var bar = GameUi.Picture("Bar", track.rectTransform, Vector2.Zero, BarSize - new Vector2(0f, BarInset), sprites.Bar);
        bar.color = DI_Palette.TimeBar;
        var rt = bar.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0f, 0.5f);
        rt.pivot = new Vector2(0f, 0.5f);
        rt.anchoredPosition = Vector2.Zero;
        return (track.rectTransform, rt);
    }

    /// <summary>The input time, shared: a bar across the middle shrinking towards its centre, fair to both sides.</summary>
    private static RectTransform PressTimer(RectTransform area, Sprites sprites)
    {
        var bar = GameUi.Picture("PressTimer", area, Vector2.Zero, BarSize, sprites.Bar);
        bar.color = DI_Palette.TimeBar;
        return bar.rectTransform;
    }

    /// <summary>A player's four direction buttons along their own edge, each pressing its direction the moment it goes down.</summary>
    private static SeatButtonRow ButtonRow(RectTransform area, Seat seat)
    {
        var player = DI_Game.Seats.GamePlayerOf(seat);
        var order = DI_Game.RowOrder;
        var buttons = new DI_Button[order.Length];
        var row = SeatButtonRow.Build(area, seat, Row, Arrays.Map(order, d => $"Button_{d}"),
            Arrays.Map(order, d => DI_Art.Button(seat.Colour, d)), i => buttons[i].PressButton());
        for (var i = 0; i < order.Length; i++)
        {
            buttons[i] = row.Buttons[i].gameObject.AddComponent<DI_Button>();
            buttons[i].m_player = player;
            buttons[i].m_direction = order[i];
            row.Buttons[i].GetComponent<KeyBinding>().padButtons.Add(DI_Game.DPad(order[i]));
        }
        if (seat.IsTop) row.PlaceKeyCaps(TopCapCorner);
        else
        {
            row.PlaceKeyCaps(BottomCapCorner);
            for (var i = 0; i < order.Length; i++) row.AddOwnKey(i, DI_Game.ArrowKey(order[i]), ArrowCapCorner);
        }
        return row;
    }
}
