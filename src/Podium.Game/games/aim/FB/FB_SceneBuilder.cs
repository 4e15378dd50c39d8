using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.FB;

/// <summary>
/// The penalty scene: the screen split into two halves, one per player (the top seat's turned to face the
/// top), with a band between them for the pause button and the stopwatch. Each half shows the penalty box
/// with its goal, keeper and bonus targets far off, the ball on the spot near the player with the arrow
/// over it and the power gauge beside it; the half is the player's touch area. Layout is in canvas units,
/// inside a half (y up from the player's edge, towards the middle of the screen).
/// </summary>
public static class FB_SceneBuilder
{
    /// <summary>Half the height of the band between the halves, where the pause button and the stopwatch sit.</summary>
    private const float MiddleBand = 100f;

    private const float SpotY = 150f;
    private const float GoalLineY = 500f;
    private const float BoxTop = GoalLineY + 4f;
    private static readonly Vector2 GaugeAt = new(150f, 160f);
    private static readonly Vector2 ScoreAt = new(440f, 640f);
    private const float ScoreSize = 120f;
    private const float ScoreFont = 64f;
    /// <summary>The key-cap sits at the half's lower right, by the player's hand.</summary>
    private static readonly Vector2 KeyCapCorner = new(0.93f, 0.1f);

    /// <summary>The keeper's body, a little narrower than his picture, is what saves.</summary>
    private static readonly Vector2 KeeperBody = new(FB_Art.KeeperWidth * 0.8f, FB_Art.KeeperHeight * 0.92f);
    /// <summary>The bonus targets, from the middle of the goal line: two low in the corners, two high by the keeper's hands.</summary>
    private static readonly Vector2[] TargetSpots = { new(-230, 60), new(230, 60), new(-80, 150), new(80, 150) };
    private const float TargetRadius = FB_Art.TargetSize * 0.4f;

    public static void Build(Scene scene)
    {
        var tuning = new FB_Tuning();
        var opened = GameScene.Open<FB_GameManager>(FB_Palette.Grass);
        opened.Backdrop.sprite = FB_Art.Backdrop;
        var manager = opened.Match;
        manager.tuning = tuning;
        manager.gameTime = tuning.GameTime;
        GameUi.MiddleBand(opened.Area, MiddleBand * 2f, FB_Palette.Band);
        manager.timer = Clock(opened.Area);
        // the player whose total is m_p1Score, then the one whose total is m_p2Score
        manager.topController = Half(opened.Area, FB_Game.Seats.SeatOf(1), tuning);
        manager.botController = Half(opened.Area, FB_Game.Seats.SeatOf(2), tuning);
        if (opened.Match.IsOnePlayer) GameUi.FacePlayer1(manager.topController.pointsText);
        manager.gameMusic = FB_Sounds.Music;
        manager.chutClip = FB_Sounds.Kick;
        manager.golClip = FB_Sounds.Goal;
        manager.dianaClip = FB_Sounds.Bonus;
        manager.blockClip = FB_Sounds.Save;
    }

    /// <summary>The stopwatch in the middle of the band: its fill is the share of the match still to play.</summary>
    private static Image Clock(RectTransform area)
    {
        var face = GameUi.Picture("Clock", area, Vector2.Zero, new Vector2(FB_Art.ClockSize), FB_Art.ClockFace);
        var fill = GameUi.Picture("ClockFill", face.rectTransform, Vector2.Zero, new Vector2(FB_Art.ClockSize), FB_Art.ClockFill);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        return fill;
    }

    /// <summary>A seat's half of the screen, from its edge to the middle band.</summary>
    private static FB_PlayerController Half(RectTransform area, Seat seat, FB_Tuning tuning)
    {
        var half = GameUi.SeatHalf(area, seat);

        var touch = GameUi.TouchArea(half, MiddleBand);

        // a cleared ball flies off: the pitch keeps it inside the half
        var pitch = GameUi.Stretched("Pitch", half);
        pitch.offsetMax = new Vector2(0, -MiddleBand);
        pitch.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        pitch.gameObject.AddComponent<Image>().raycastTarget = false;

        Placed(GameUi.Picture("Box", pitch, Vector2.Zero, new Vector2(FB_Art.BoxWidth, FB_Art.BoxHeight), FB_Art.Box), new Vector2(0, BoxTop - FB_Art.BoxHeight / 2f));
        var controller = half.gameObject.AddComponent<FB_PlayerController>();
        controller.tuning = tuning;
        controller.seat = seat;
        Goal(pitch, controller);
        Placed(GameUi.Picture("Spot", pitch, Vector2.Zero, new Vector2(24), FB_Art.Spot), new Vector2(0, SpotY));

        var arrow = Placed(GameUi.Picture("Arrow", pitch, Vector2.Zero, new Vector2(FB_Art.ArrowWidth, FB_Art.ArrowLength), FB_Art.Arrow(seat)), new Vector2(0, SpotY));
        arrow.rectTransform.pivot = new Vector2(0.5f, 1f);
        arrow.rectTransform.localRotationZ = tuning.ArrowRestDegrees;
        var endpoint = GameUi.Rect("Endpoint", arrow.rectTransform, new Vector2(0.5f, 0f), Vector2.Zero, Vector2.Zero);

        var holder = GameUi.Rect("BallSpot", pitch, new Vector2(0.5f, 0f), new Vector2(0, SpotY), Vector2.Zero);
        var ballImage = GameUi.Picture("Ball", holder, Vector2.Zero, new Vector2(FB_Art.BallSize), FB_Art.Ball);
        var ball = ballImage.gameObject.AddComponent<FB_Ball>();
        ball.tuning = tuning;
        ball.image = ballImage;
        ball.col = ballImage.gameObject.AddComponent<CircleCollider2D>();
        ball.col.radius = FB_Art.BallSize / 2f;
        ball.col.isTrigger = true;
        ball.goalParticles = Effect("GoalEffect", pitch, FB_Art.GoalBurst);
        ball.goal5Particles = Effect("BonusEffect", pitch, FB_Art.BonusBurst);
        ball.blockParticles = Effect("SaveEffect", pitch, FB_Art.SavePuff);

        var gauge = Placed(GameUi.Picture("PowerGauge", pitch, Vector2.Zero, new Vector2(FB_Art.GaugeWidth, FB_Art.GaugeHeight), FB_Art.GaugeFrame), GaugeAt);
        var fill = GameUi.Picture("Fill", gauge.rectTransform, Vector2.Zero, new Vector2(FB_Art.GaugeWidth - 12, FB_Art.GaugeHeight - 12), FB_Art.GaugeFill);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Vertical;
        fill.fillAmount = 0f;
        gauge.gameObject.SetActive(false);

        var score = GameUi.ScoreBadge(half, seat, Vector2.Zero, ScoreSize, ScoreFont, FB_Art.Disc);
        var badge = (RectTransform)score.transform.parent;
        badge.anchorMin = badge.anchorMax = new Vector2(0.5f, 0f);
        badge.anchoredPosition = ScoreAt;

        controller.arrow = arrow.rectTransform;
        controller.ballEndpoint = endpoint;
        controller.ball = ball;
        controller.powerLine = gauge.gameObject;
        controller.fillImage = fill;
        controller.pointsText = score;
        controller.minLenthScale = tuning.MinLengthScale;
        controller.maxLenthScale = tuning.MaxLengthScale;
        controller.maxTime = tuning.MaxTime;
        controller.minTime = tuning.MinTime;
        controller.scaleStart = Vector3.One * tuning.ScaleStart;
        controller.scaleEnd = Vector3.One * tuning.ScaleEnd;
        controller.timeForNextDiana = tuning.TimeForNextDiana;
        controller.timeForNextMove = tuning.TimeForNextMove;
        controller.timeForMovement = tuning.TimeForMovement;

        var button = touch.gameObject.AddComponent<SeatButton>();
        button.onPress.AddPersistentListener(controller, nameof(FB_PlayerController.Kick));
        KeyBinding.Bind(touch.gameObject, seat.Player, PlayerAction.Button1);
        KeyCap.Attach(touch.gameObject, seat.Player, PlayerAction.Button1).corner = KeyCapCorner;
        controller.touchZone = button;
        controller.SetCpu(false);
        return controller;
    }

    /// <summary>The goal on its line: the mouth that scores, the bonus targets on the net, the keeper in front.</summary>
    private static void Goal(RectTransform pitch, FB_PlayerController controller)
    {
        var goal = GameUi.Picture("Goal", pitch, Vector2.Zero, new Vector2(FB_Art.GoalWidth, FB_Art.GoalHeight), FB_Art.Goal).rectTransform;
        goal.anchorMin = goal.anchorMax = new Vector2(0.5f, 0f);
        goal.pivot = new Vector2(0.5f, 0f);
        goal.anchoredPosition = new Vector2(0, GoalLineY);

        var mouth = GameUi.Rect("Mouth", goal, new Vector2(0.5f, 0f), new Vector2(0, FB_Art.MouthHeight / 2f), new Vector2(FB_Art.MouthWidth, FB_Art.MouthHeight));
        Shape(mouth.gameObject, FB_Ball.GoalTag).AddComponent<BoxCollider2D>().size = new Vector2(FB_Art.MouthWidth, FB_Art.MouthHeight);

        for (var i = 0; i < TargetSpots.Length; i++)
        {
            var target = GameUi.Picture($"Target{i}", goal, Vector2.Zero, new Vector2(FB_Art.TargetSize), FB_Art.Target).rectTransform;
            target.anchorMin = target.anchorMax = new Vector2(0.5f, 0f);
            target.anchoredPosition = TargetSpots[i];
            Shape(target.gameObject, FB_Ball.BonusTag).AddComponent<CircleCollider2D>().radius = TargetRadius;
            target.gameObject.SetActive(false);
            controller.dianas.Add(target.gameObject);
        }

        var keeper = GameUi.Picture("Keeper", goal, Vector2.Zero, new Vector2(FB_Art.KeeperWidth, FB_Art.KeeperHeight), FB_Art.Keeper).rectTransform;
        keeper.anchorMin = keeper.anchorMax = new Vector2(0.5f, 0f);
        keeper.anchoredPosition = FB_Clips.KeeperPoses[0].at;
        keeper.localRotationZ = FB_Clips.KeeperPoses[0].degrees;
        Shape(keeper.gameObject, FB_Ball.KeeperTag).AddComponent<BoxCollider2D>().size = KeeperBody;
        var anim = keeper.gameObject.AddComponent<Animator>();
        anim.controller = FB_Clips.Keeper();
        controller.porteroAnim = anim;
    }

    private static GameObject Shape(GameObject go, string tag)
    {
        go.tag = tag;
        return go;
    }

    /// <summary>An effect that pops where the ball ended; hidden until then.</summary>
    private static GameObject Effect(string name, RectTransform pitch, Sprite sprite)
    {
        var effect = GameUi.Picture(name, pitch, Vector2.Zero, new Vector2(FB_Art.EffectSize), sprite);
        effect.gameObject.AddComponent<Animator>().controller = FB_Clips.Pop(name);
        effect.gameObject.SetActive(false);
        return effect.gameObject;
    }

    /// <summary>Puts a picture's centre at <paramref name="at"/> above the middle of the half's edge.</summary>
    private static Image Placed(Image picture, Vector2 at)
    {
        var rt = picture.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
        rt.anchoredPosition = at;
        return picture;
    }
}
