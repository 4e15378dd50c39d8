using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// The basketball scene: the game area split into two half-courts, player 1's at the bottom and player 2's
/// at the top turned a half turn. Each court shows the hall wall and wooden floor seen from the side, the
/// basket near its left edge (board, pole, ring and net), the waiting ball, the scoreboard with the clock and
/// both scores in its ceiling, and its keys on its floor; the whole court is its player's touch area. The
/// layout is in court fractions, which <see cref="BA_CourtPlacer"/> turns into places and shapes from the real
/// window. Every layout value and binding is here; the tuning is <see cref="BA_Tuning"/>, made here and handed over.
/// </summary>
public static class BA_SceneBuilder
{
    public const string ClockName = "Clock";
    private const float DividerHeight = 8f;

    // the court, in fractions of its width and height
    /// <summary>The floor strip, also the lowest a ball is placed.</summary>
    private const float FloorShare = 0.12f;
    private const float HumanMinX = 0.45f, HumanMaxY = 0.75f;
    private const float CpuMinX = 0.5f, CpuMaxX = 0.7f, CpuMaxY = 0.55f;
    /// <summary>The basket's frame R: its board and ring values are fractions of it.</summary>
    private static readonly Vector2 BasketMin = new(0.17f, 0.55f), BasketMax = new(0.30f, 0.80f);
    /// <summary>The games area's widest shape (3:4) keeps the court flush to the basket side.</summary>
    private const float MaxCourtWidth = ScreenInfo.ReferenceHeight * 3f / 4f;

    // the basket, in fractions of R
    private const float BoardRight = 0.08f, BoardBottom = 0.3f;
    private static readonly Vector2 RingPos = new(0.62f, 0.35f);
    private const float RingRadius = 0.03f;
    private const float TriggerMinX = 0.12f, TriggerMaxX = 0.56f;
    private const float UpperTop = 0.62f, LowerBottom = 0.08f;
    private const float RingThickness = 0.05f, NetDepth = 0.3f;
    private const float PoleWidth = 0.06f;
    /// <summary>The CPU's target, towards the front of the ring and a little above it: its search then finds throws that drop in.</summary>
    private static readonly Vector2 CpuTargetInR = new(0.58f, 0.56f);

    // the ball's picture and aura, as shares of its size
    private const float AuraScale = 1.9f;
    private const float DotSize = 14f;

    // scoreboard in the ceiling, keys on the floor
    private static readonly Vector2 BoardSize = new(380f, 74f);
    private const float BoardTop = 6f;
    private static readonly Vector2 ClockAt = new(0f, 0f), ClockSize = new(170f, 70f);
    private static readonly Vector2 OwnScoreAt = new(-135f, 0f), RivalScoreAt = new(135f, 0f), ScoreSize = new(90f, 70f);
    private const float ClockFontSize = 52f, ScoreFontSize = 54f;
    private static readonly Vector2 StreakAt = new(0f, -60f), StreakSize = new(220f, 120f);
    private const float StreakFontSize = 96f, StreakSeconds = 0.9f;
    private const float HintX = 120f;
    private static readonly FingerHintLayout HintLayout = new(moveX: -200f, pressX: -10f, labelAt: new Vector2(250f, 0f),
        labelSize: new Vector2(280f, 56f), fontSize: 34f);
    private static readonly Vector2 HintBackingAt = new(45f, 0f), HintBackingSize = new(680f, 76f);
    private const float NetSwingSeconds = 0.45f, NetStretch = 1.35f;
    private const string NetIdle = "Idle", NetMove = "Move";

    public static void Build(Scene scene)
    {
        var tuning = new BA_Tuning();
        var opened = GameScene.Open<BA_GameManager, BA_STATE>(BA_Palette.Divider);
        var manager = opened.Match;
        var area = opened.Area;
        manager.m_tuning = tuning;
        // the placer first, so it lays out before the box fitters on what it moves
        var placer = area.gameObject.AddComponent<BA_CourtPlacer>();
        manager.m_courtPlacer = placer;
        area.gameObject.AddComponent<VirtualFingerArea>();
        ConfigurePlacer(placer, area);

        var sprites = new CourtSprites();
        manager.m_botCourt = Court(area, Seat.Bottom, manager, tuning, placer, sprites);
        manager.m_topCourt = Court(area, Seat.Top, manager, tuning, placer, sprites);
        var ia = manager.m_topCourt.gameObject.AddComponent<BA_IA>();
        ia.m_tuning = tuning;
        ia.campo = manager.m_topCourt;
        ia.goObj = placer.m_iaTargetRT.gameObject;
        manager.m_IA = ia;
        manager.m_topCourt.m_IA = ia;

        manager.m_basketAmbienceClip = BA_Sounds.Ambience();
        manager.m_musicVolume = tuning.AmbienceVolume;
        manager.m_ballBounceClip = BA_Sounds.Bounce();
        manager.m_ballHitsRimClip = BA_Sounds.Rim();
        manager.m_ballThroughNetClip = BA_Sounds.Swish();
        manager.m_scoreClip = BA_Sounds.Score();
        manager.m_streakClip = BA_Sounds.Streak();
        manager.m_throwClip = BA_Sounds.Throw();
        manager.m_fewTimeBuzzClip = BA_Sounds.FewTimeBuzz();
        manager.m_finalBuzzClip = BA_Sounds.FinalBuzz();
    }

    private static void ConfigurePlacer(BA_CourtPlacer placer, RectTransform area)
    {
        placer.m_RT = area;
        placer.m_maxCourtWidth = MaxCourtWidth;
        placer.m_ballSpawnerMinX = HumanMinX;
        placer.m_ballSpawnerMinY = FloorShare;
        placer.m_ballSpawnerMaxY = HumanMaxY;
        placer.m_IAballSpawnerMinX = CpuMinX;
        placer.m_IAballSpawnerMaxX = CpuMaxX;
        placer.m_IAballSpawnerMinY = FloorShare;
        placer.m_IAballSpawnerMaxY = CpuMaxY;
        placer.m_basketBoardCollisionPoints = new[]
        {
            new Vector2(0f, BoardBottom), new Vector2(BoardRight, BoardBottom), new Vector2(BoardRight, 1f), new Vector2(0f, 1f),
        };
        placer.m_basketRingPos = RingPos;
        placer.m_basketRingRadius = RingRadius;
        (placer.m_topBasketColliderMinX, placer.m_topBasketColliderMaxX) = (TriggerMinX, TriggerMaxX);
        (placer.m_topBasketColliderMinY, placer.m_topBasketColliderMaxY) = (RingPos.Y, UpperTop);
        (placer.m_botBasketColliderMinX, placer.m_botBasketColliderMaxX) = (TriggerMinX, TriggerMaxX);
        (placer.m_botBasketColliderMinY, placer.m_botBasketColliderMaxY) = (LowerBottom, RingPos.Y);
        placer.m_iaTargetX = Mathf.Lerp(BasketMin.X, BasketMax.X, CpuTargetInR.X);
        placer.m_iaTargetY = Mathf.Lerp(BasketMin.Y, BasketMax.Y, CpuTargetInR.Y);
    }

    private sealed class CourtSprites
    {
        public readonly Sprite Ball = BA_Art.Ball();
        public readonly Sprite Aura = BA_Art.Aura();
        public readonly Sprite Board = BA_Art.Board();
        public readonly Sprite Pole = BA_Art.Pole();
        public readonly Sprite Ring = BA_Art.Ring();
        public readonly Sprite Net = BA_Art.Net();
        public readonly Sprite Dot = BA_Art.Dot();
        public readonly Sprite Panel = BA_Art.Panel();
        public readonly AnimatorController NetSwing = NetController();
    }

    /// <summary>One half-court, filling its seat's half of the game area and turned to face it; the court behaviour sits on its touch area.</summary>
    private static BA_BasketCourt Court(RectTransform area, Seat seat, BA_GameManager manager, BA_Tuning tuning, BA_CourtPlacer placer, CourtSprites sprites)
    {
        var top = seat.IsTop;
        var frame = GameUi.Stretched($"P{seat.Player}Court", area);
        frame.anchorMin = new Vector2(0f, top ? 0.5f : 0f);
        frame.anchorMax = new Vector2(1f, top ? 1f : 0.5f);
        frame.offsetMin = new Vector2(0f, top ? DividerHeight / 2f : 0f);
        frame.offsetMax = new Vector2(0f, top ? 0f : -DividerHeight / 2f);
        frame.localRotationZ = seat.Rotation;
        var clip = frame.gameObject.AddComponent<Image>();
        clip.color = Color.clear;
        frame.gameObject.AddComponent<Mask>().showMaskGraphic = false;

        // the court picture: anchored on the frame's left edge at full height; the placer sets its width and offset
        var background = GameUi.Stretched("Background", frame);
        background.anchorMin = Vector2.Zero;
        background.anchorMax = new Vector2(0f, 1f);
        background.pivot = new Vector2(0f, 0.5f);
        var picture = GameUi.Picture(background, BA_Art.Court(FloorShare, seat));
        // the floor's box sits on a child centred on the picture: the placer sizes it from the court's centre
        var floorRt = Anchored("Floor", background);
        floorRt.gameObject.tag = BA_BasketCourt.GroundTag;
        var floor = floorRt.gameObject.AddComponent<BoxCollider2D>();
        floor.sharedMaterial = tuning.FloorSurface;

        var ceiling = GameUi.Stretched("Ceiling", background);
        ceiling.pivot = new Vector2(0.5f, 1f);
        ceiling.gameObject.AddComponent<BoxCollider2D>().sharedMaterial = tuning.RimSurface;
        ceiling.gameObject.AddComponent<BA_BoxCeilingExpander>();

        var spawner = Anchored("BallArea", background);
        var limits = new[] { Marker("BallAreaMin", background), Marker("BallAreaMax", background) };

        var basket = Basket(background, tuning, sprites, out var containerOfShapes, out var upper, out var lower, out var net);
        var balls = GameUi.Stretched("Balls", background);
        // ring and net over the balls, so a ball drops through the net rather than in front of it
        RingAndNet(basket, sprites, net);

        var touch = GameUi.Stretched("TouchArea", frame);
        GameUi.Picture(touch, null).color = Color.clear;
        touch.GetComponent<Image>().raycastTarget = true;
        var court = touch.gameObject.AddComponent<BA_BasketCourt>();
        court.m_tuning = tuning;
        court.m_manager = manager;
        court.m_courtPlacer = placer;
        court.m_seat = seat;
        court.m_ballContainer = balls;
        court.m_ballTemplate = BallTemplate(balls, tuning, sprites);
        court.dirGravedad = top ? -1 : 1;
        court.goPosMin = limits[0].gameObject;
        court.goPosMax = limits[1].gameObject;
        court.m_basketAnimator = net;
        court.m_ringMiddle = RingMiddle(basket).gameObject;
        foreach (var trigger in new[] { upper, lower }) trigger.m_court = court;

        var board = Scoreboard(frame, seat, manager, court, sprites);
        if (top) manager.m_topScoreboard = board;
        court.txtPuntosNuevos = StreakFlash(basket);
        var hints = KeyHints(frame, seat);
        manager.m_buttonsCG[seat.Index] = hints;

        if (top)
        {
            placer.m_topCourtBackgroundRT = background;
            placer.m_topCourtBackgroundImg = picture;
            placer.m_topCeilingRT = ceiling;
            placer.m_topSpawnerRT = spawner;
            placer.m_topLimits = limits;
            placer.m_topCollidersGO = basket.gameObject;
            placer.m_topColliders = containerOfShapes;
            placer.m_topGroundCol = floor;
            placer.m_topTopBasketColliderRT = upper.gameObject.rectTransform;
            placer.m_topTopBasketCol = upper.GetComponent<BoxCollider2D>();
            placer.m_topBotBasketColliderRT = lower.gameObject.rectTransform;
            placer.m_topBotBasketCol = lower.GetComponent<BoxCollider2D>();
            // the CPU plays the top court: its ball area and target
            placer.m_IASpawnerRT = Anchored("CpuBallArea", background);
            placer.m_iaLimits = new[] { Marker("CpuBallAreaMin", background), Marker("CpuBallAreaMax", background) };
            placer.m_iaTargetRT = Marker("CpuTarget", background);
            court.goIAPosMin = placer.m_iaLimits[0].gameObject;
            court.goIAPosMax = placer.m_iaLimits[1].gameObject;
        }
        else
        {
            placer.m_botCourtBackgroundRT = background;
            placer.m_botCourtBackgroundImg = picture;
            placer.m_botCeilingRT = ceiling;
            placer.m_botSpawnerRT = spawner;
            placer.m_botLimits = limits;
            placer.m_botCollidersGO = basket.gameObject;
            placer.m_botColliders = containerOfShapes;
            placer.m_botGroundCol = floor;
            placer.m_botTopBasketColliderRT = upper.gameObject.rectTransform;
            placer.m_botTopBasketCol = upper.GetComponent<BoxCollider2D>();
            placer.m_botBotBasketColliderRT = lower.gameObject.rectTransform;
            placer.m_botBotBasketCol = lower.GetComponent<BoxCollider2D>();
        }
        return court;
    }

    /// <summary>The basket's frame R with the board and ring shapes, the two trigger areas, the board and the pole.</summary>
    private static RectTransform Basket(RectTransform background, BA_Tuning tuning, CourtSprites sprites, out BA_ColliderContainer shapes,
        out BA_BasketCollider upper, out BA_BasketCollider lower, out Animator net)
    {
        var pole = Anchored("Pole", background);
        pole.anchorMin = new Vector2(BasketMin.X, 0f);
        pole.anchorMax = new Vector2(BasketMin.X + (BasketMax.X - BasketMin.X) * PoleWidth, Mathf.Lerp(BasketMin.Y, BasketMax.Y, BoardBottom));
        GameUi.Picture(pole, sprites.Pole);

        var basket = Anchored("Basket", background);
        basket.anchorMin = BasketMin;
        basket.anchorMax = BasketMax;
        basket.gameObject.tag = BA_BasketCourt.BasketTag;
        shapes = basket.gameObject.AddComponent<BA_ColliderContainer>();
        shapes.m_basketBoardCol = basket.gameObject.AddComponent<PolygonCollider2D>();
        shapes.m_basketBoardCol.sharedMaterial = tuning.RimSurface;
        shapes.m_ringCol = basket.gameObject.AddComponent<CircleCollider2D>();
        shapes.m_ringCol.sharedMaterial = tuning.RimSurface;

        var board = Anchored("Board", basket);
        board.anchorMin = new Vector2(0f, BoardBottom);
        board.anchorMax = new Vector2(BoardRight, 1f);
        GameUi.Picture(board, sprites.Board);

        upper = Trigger(basket, "UpperArea", ColliderPosition.TOP);
        lower = Trigger(basket, "LowerArea", ColliderPosition.BOT);

        var netRt = Anchored("Net", basket);
        netRt.anchorMin = new Vector2(BoardRight, RingPos.Y - NetDepth);
        netRt.anchorMax = new Vector2(RingPos.X + RingRadius, RingPos.Y);
        netRt.pivot = new Vector2(0.5f, 1f);
        net = netRt.gameObject.AddComponent<Animator>();
        net.controller = sprites.NetSwing;
        return basket;
    }

    private static void RingAndNet(RectTransform basket, CourtSprites sprites, Animator net)
    {
        // drawn after the balls: the net's picture and the ring bar go last in the basket's frame
        net.transform.SetAsLastSibling();
        GameUi.Picture(net.gameObject.rectTransform, sprites.Net);
        var ring = Anchored("Ring", basket);
        ring.anchorMin = new Vector2(BoardRight, RingPos.Y - RingThickness / 2f);
        ring.anchorMax = new Vector2(RingPos.X + RingRadius, RingPos.Y + RingThickness / 2f);
        GameUi.Picture(ring, sprites.Ring);
        basket.SetAsLastSibling();
    }

    private static BA_BasketCollider Trigger(RectTransform basket, string name, ColliderPosition position)
    {
        var rt = Anchored(name, basket);
        var box = rt.gameObject.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        rt.gameObject.AddComponent<BA_BoxColliderExpander>().m_position = Position.CENTER;
        var trigger = rt.gameObject.AddComponent<BA_BasketCollider>();
        trigger.m_position = position;
        return trigger;
    }

    /// <summary>The inactive ball copied for every new ball: picture, auras, preview dots, body and shape.</summary>
    private static GameObject BallTemplate(RectTransform balls, BA_Tuning tuning, CourtSprites sprites)
    {
        var rt = GameUi.Centered("Ball", balls, Vector2.Zero, Vector2.One);
        rt.gameObject.SetActive(false);
        rt.gameObject.tag = BA_Ball.Tag;
        var aura1 = Aura(rt, "Aura1", sprites);
        var aura2 = Aura(rt, "Aura2", sprites);
        var image = GameUi.Picture(rt, sprites.Ball);
        var line = GameUi.Stretched("Preview", rt).gameObject.AddComponent<BA_PreviewLine>();
        for (var i = 0; i < tuning.PreviewPoints; i++)
        {
            var dot = GameUi.Picture($"Dot{i}", line.transform, Vector2.Zero, new Vector2(DotSize, DotSize), sprites.Dot);
            dot.color = BA_Palette.Dot;
            line.m_dots.Add(dot);
        }
        var body = rt.gameObject.AddComponent<Rigidbody2D>();
        body.mass = tuning.BallMass;
        body.sharedMaterial = tuning.BallSurface;
        rt.gameObject.AddComponent<CircleCollider2D>().sharedMaterial = tuning.BallSurface;
        var ball = rt.gameObject.AddComponent<BA_Ball>();
        ball.body = body;
        ball.lineR = line;
        ball.imgPelota = image;
        ball.goAura1 = aura1;
        ball.goAura2 = aura2;
        return rt.gameObject;
    }

    private static GameObject Aura(RectTransform ball, string name, CourtSprites sprites)
    {
        var aura = GameUi.Stretched(name, ball);
        aura.localScale = new Vector3(AuraScale, AuraScale, 1f);
        GameUi.Picture(aura, sprites.Aura);
        aura.gameObject.SetActive(false);
        return aura.gameObject;
    }

    /// <summary>The scoreboard in the court's ceiling: its own score in its colour, the clock, the rival's score.</summary>
    private static RectTransform Scoreboard(RectTransform frame, Seat seat, BA_GameManager manager, BA_BasketCourt court, CourtSprites sprites)
    {
        var board = GameUi.Rect("Scoreboard", frame, new Vector2(0.5f, 1f), new Vector2(0f, -BoardTop - BoardSize.Y / 2f), BoardSize);
        GameUi.Picture(board, sprites.Panel).color = BA_Palette.Scoreboard;
        manager.m_timers[seat.Index] = GameUi.Label(ClockName, board, ClockAt, ClockSize, "", ClockFontSize, BA_Palette.Clock);
        var own = GameUi.Label("OwnScore", board, OwnScoreAt, ScoreSize, "", ScoreFontSize, BA_Palette.Score(seat));
        var rival = GameUi.Label("RivalScore", board, RivalScoreAt, ScoreSize, "", ScoreFontSize, BA_Palette.Score(seat.Rival));
        court.txtPuntos = own;
        // each score shows on both scoreboards: the rival court fills in this one's second text
        if (seat.IsTop)
        {
            manager.m_p2Scores[0] = own;
            manager.m_p1Scores[1] = rival;
            manager.m_botCourt.txtPuntos2 = rival;
            court.txtPuntos2 = manager.m_p2Scores[1];
        }
        else
        {
            manager.m_p1Scores[0] = own;
            manager.m_p2Scores[1] = rival;
        }
        return board;
    }

    private static Label StreakFlash(RectTransform basket)
    {
        var label = GameUi.Label("Streak", basket, Vector2.Zero, StreakSize, BA_BasketCourt.DoubleText, StreakFontSize, BA_Palette.Streak);
        var rt = label.gameObject.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
        rt.anchoredPosition = StreakAt;
        var flash = label.gameObject.AddComponent<BA_Flash>();
        flash.m_seconds = StreakSeconds;
        flash.m_group = label.gameObject.AddComponent<ButtonGroup>();
        flash.m_group.blocksRaycasts = false;
        label.gameObject.SetActive(false);
        return label;
    }

    /// <summary>A seat's keys on its floor: the finger's direction keys, its press key, and what they do.</summary>
    private static ButtonGroup KeyHints(RectTransform frame, Seat seat)
    {
        var row = GameUi.Rect($"P{seat.Player}Keys", frame, new Vector2(0.5f, FloorShare / 2f), new Vector2(HintX, 0f), Vector2.Zero);
        // a dark band under the keys and words, so they read over the floor's lines
        GameUi.Picture("Backing", row, HintBackingAt, HintBackingSize, BA_Art.Panel()).color = BA_Palette.Scoreboard;
        FingerKeyHint.Build(row, seat, HintLayout, "ACTION_AIM", BA_Palette.HintText);
        var group = row.gameObject.AddComponent<ButtonGroup>();
        group.blocksRaycasts = false;
        return group;
    }

    /// <summary>The net hangs still, and after a basket stretches down and springs back.</summary>
    private static AnimatorController NetController()
    {
        var idle = new AnimationClip(NetIdle, NetSwingSeconds);
        var move = new AnimationClip(NetMove, NetSwingSeconds)
            .AddScaleTrack("", (0f, 1f), (NetSwingSeconds * 0.3f, NetStretch), (NetSwingSeconds, 1f));
        var controller = new AnimatorController("BA_Net");
        controller.AddTrigger(BA_BasketCourt.MoveTrigger);
        controller.AddState(NetIdle, idle);
        controller.AddOneShot(NetIdle, BA_BasketCourt.MoveTrigger, move);
        return controller;
    }

    private static RectTransform RingMiddle(RectTransform basket)
    {
        var rt = Anchored("RingMiddle", basket);
        rt.anchorMin = rt.anchorMax = new Vector2((BoardRight + RingPos.X) / 2f, RingPos.Y);
        return rt;
    }

    /// <summary>A rectangle laid out by anchors alone (fractions of its parent).</summary>
    private static RectTransform Anchored(string name, RectTransform parent)
    {
        var rt = GameUi.Stretched(name, parent);
        rt.offsetMin = rt.offsetMax = Vector2.Zero;
        return rt;
    }

    /// <summary>A point marker centred on the court; the placer moves it.</summary>
    private static RectTransform Marker(string name, RectTransform background) =>
        GameUi.Centered(name, background, Vector2.Zero, Vector2.Zero);
}
