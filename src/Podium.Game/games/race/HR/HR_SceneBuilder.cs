using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// The horse riding scene: two arena lanes seen from the side (player 1's in the bottom half, player 2's in the
/// top half turned to face the top edge), each with its three track pieces, their fences and jump points, and
/// its horse; a run and a jump button at each player's edge, run on the left. Every layout value and binding of
/// the scene is here; the tuning is <see cref="HR_Tuning"/>, made here and handed to the match.
/// </summary>
public static class HR_SceneBuilder
{
    // a player's half, from their own edge: the button row, then the lane
    private static readonly ButtonRowLayout Row = new(height: 280f, margin: 30f, buttonSize: 480f, spacing: 520f) { buttonHeight = 240f };
    private const float LaneBottom = 330f;
    private const float LaneHeight = 520f;

    // inside a lane: the horse's place across it, on the turf line of the pieces
    private const float HorseAnchorX = 0.3f;
    private const int PieceCount = 3;
    private const float GroundAnchorY = 1f - HR_Art.Ground;
    private static readonly float PieceWidth = LaneHeight * HR_Art.TrackPieceWidth / HR_Art.TrackPieceHeight;
    /// <summary>The horse is drawn for a lane this tall, at this scale.</summary>
    private const float BaseTrackHeight = LaneHeightSizer.ReferenceLaneHeight, BaseHorseScale = 0.75f;
    /// <summary>The horse's body as the fences feel it, in horse units: the barrel and the top of the legs.</summary>
    private static readonly Vector2 HorseBodySize = new(200f, 260f);
    private const float HorseBodyBottom = 120f;

    // the fence on a piece: where across it stands, its height, its trigger area
    private const float FenceX = 0.7f;
    private const float FenceHeight = LaneHeight * 0.3f;
    private static readonly Vector2 FenceSize = new(FenceHeight * HR_Art.FenceWidth / HR_Art.FenceHeight, FenceHeight);
    private const float FenceScale = FenceHeight / HR_Art.FenceHeight;
    private const float TriggerHeight = FenceHeight * 0.35f;
    private const float BaseTriggerRadius = 50f;
    /// <summary>
    /// The jump point stands this far before the fence: a jump from it at any gallop from speed 1.6 up crosses
    /// the fence with the body lifted clear, and a little late still clears at top speed.
    /// </summary>
    private const float JumpLead = 400f;
    private static readonly Vector2 JumpPointSize = new(30f, 60f);

    private const float DistanceFontSize = 52f;
    private static readonly Vector2 DistanceSize = new(220f, 64f);
    private const float DistanceAnchorY = (1f - HR_Art.HedgeTop) / 2f;
    private const float FinishXPos = 0.5f;
    private const float FinishTop = 0.55f;

    public static void Build(Scene scene)
    {
        var tuning = new HR_Tuning();
        var opened = GameScene.Open<HR_GameManager, HR_STATE>(HR_Palette.Backdrop);
        var manager = opened.Match;
        var area = opened.Area;
        manager.m_tuning = tuning;
        manager.m_ShowDebugTexts = DebugSystem.Instance && DebugSystem.Instance.activate;

        // lanes and buttons are in match order: index 0 is player 1's, at the bottom
        var rows = new[] { Buttons(area, 1), Buttons(area, 2) };
        manager.m_buttonsCG = rows.Select(r => r.row.Group).ToArray();
        manager.m_runBbuttons = rows.Select(r => r.run).ToArray();
        manager.m_jumpButtons = rows.Select(r => r.jump).ToArray();
        var lanes = new[] { Lane(area, 0, rows[0]), Lane(area, 1, rows[1]) };
        manager.m_trackmanagers = lanes.Select(l => l.track).ToArray();
        manager.m_presses.Cards = lanes.Select(l => l.statistics.card).ToArray();
        manager.m_presses.Texts = lanes.Select(l => l.statistics.lines).ToArray();

        manager.m_backgroundMusic = HR_Sounds.RaceMusic;
        manager.m_footstepClip = HR_Sounds.Hoofbeat;
        manager.m_shootClip = HR_Sounds.StartingShot;
        manager.m_applauseClip = HR_Sounds.Applause;
        manager.m_obstacleHitClip = HR_Sounds.ObstacleHit;
        manager.m_obstacleFallClip = HR_Sounds.ObstacleFall;
    }

    /// <summary>A player's lane above their buttons; player 2's is turned so it reads upright from the top edge.</summary>
    private static (HR_TrackManager track, (GameObject card, (Label, Label, Label) lines) statistics) Lane(RectTransform area, int index,
        (SeatButtonRow row, HR_RunButton run, HR_JumpButton jump) buttons)
    {
        var seat = HR_Game.SeatOfLane(index);
        var lane = RaceLayout.Lane($"Lane{seat.Player}", area, seat, LaneBottom, LaneHeight);
        var track = lane.gameObject.AddComponent<HR_TrackManager>();
        track.m_RT = lane;
        track.m_RunButton = buttons.run;
        track.m_JumpButton = buttons.jump;
        var picture = HR_Art.TrackPiece();
        track.m_trackParts = Enumerable.Range(0, PieceCount).Select(i => TrackPiece(lane, i, picture, track)).ToArray();
        track.m_trackSp = picture;
        track.m_player = Horse(lane, seat.Colour);
        track.m_player.m_trackManager = track;
        track.m_playerRT = (RectTransform)track.m_player.transform;
        return (track, RaceLayout.Statistics(lane));
    }

    /// <summary>A track piece with its distance number on the hedge, its fence and jump point (hidden until placed) and its finish line.</summary>
    private static RectTransform TrackPiece(RectTransform lane, int index, Sprite picture, HR_TrackManager track)
    {
        var image = GameUi.Picture($"TrackPart{index}", lane, Vector2.Zero, new Vector2(PieceWidth, LaneHeight), picture);
        var piece = image.rectTransform;
        var part = image.gameObject.AddComponent<HR_TrackPart>();

        var finish = GameUi.Picture("Finish", piece, Vector2.Zero, Vector2.Zero, RaceArt.FinishLine());
        finish.rectTransform.anchorMin = new Vector2(FinishXPos, 1f - HR_Art.HedgeTop);
        finish.rectTransform.anchorMax = new Vector2(FinishXPos, FinishTop);
        var sizer = finish.gameObject.AddComponent<HR_FinishLineSizer>();
        sizer.m_RT = finish.rectTransform;
        sizer.m_xPos = FinishXPos;
        finish.gameObject.SetActive(false);
        part.m_finishLineGO = finish.gameObject;

        part.m_jumpPointRT = JumpPoint(piece);
        part.m_obstacle = Obstacle(piece, lane, track);

        var label = RaceLayout.DistanceLabel(piece, DistanceSize, DistanceFontSize);
        label.rectTransform.anchorMin = label.rectTransform.anchorMax = new Vector2(0.5f, DistanceAnchorY);
        part.m_distanceLabelTxt = label;
        return piece;
    }

    /// <summary>The flag on the turf where a jump clears the fence; its anchor's x is the jump point.</summary>
    private static RectTransform JumpPoint(RectTransform piece)
    {
        var flag = GameUi.Picture("JumpPoint", piece, Vector2.Zero, JumpPointSize, HR_Art.JumpPoint()).rectTransform;
        flag.anchorMin = flag.anchorMax = new Vector2(FenceX - JumpLead / PieceWidth, GroundAnchorY);
        flag.pivot = new Vector2(0.5f, 0f);
        flag.gameObject.SetActive(false);
        return flag;
    }

    /// <summary>The fence standing on the turf: its wings and lower rail, the top rail that falls, and its trigger area.</summary>
    private static HR_Obstacle Obstacle(RectTransform piece, RectTransform lane, HR_TrackManager track)
    {
        var fence = GameUi.Picture("Obstacle", piece, Vector2.Zero, FenceSize, HR_Art.Fence()).rectTransform;
        fence.anchorMin = fence.anchorMax = new Vector2(FenceX, GroundAnchorY);
        fence.pivot = new Vector2(0.5f, 0f);

        var railPicture = HR_Art.FenceRail();
        var rail = GameUi.Picture(HR_Clips.Rail, fence, Vector2.Zero, new Vector2(railPicture.width, railPicture.height) * FenceScale, railPicture).rectTransform;
        rail.anchorMin = rail.anchorMax = new Vector2(0.5f, 0f);
        var restY = (HR_Art.FenceHeight - HR_Art.TopRail.y - HR_Art.TopRail.height / 2f) * FenceScale;
        var railRest = new Vector2(0f, restY);
        rail.anchoredPosition = railRest;
        // knocked forward, it lands on the turf just past the fence
        var railFallen = new Vector2(FenceSize.X * 0.6f, HR_Art.TopRail.height / 2f * FenceScale);

        var collision = GameUi.Rect("Collision", fence, new Vector2(0.5f, 0f), new Vector2(0f, TriggerHeight), Vector2.One);
        var circle = collision.gameObject.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;

        var obstacle = fence.gameObject.AddComponent<HR_Obstacle>();
        obstacle.m_trackManager = track;
        obstacle.m_collisionGO = collision.gameObject;
        obstacle.m_animator = fence.gameObject.AddComponent<Animator>();
        obstacle.m_animator.controller = HR_Clips.Fence(railRest, railFallen);
        obstacle.m_obstacleHitClip = HR_Sounds.ObstacleHit;
        obstacle.m_obstacleFallClip = HR_Sounds.ObstacleFall;

        var sizer = collision.gameObject.AddComponent<HR_ObstacleCollisionSizer>();
        sizer.m_collider = circle;
        sizer.m_trackRT = lane;
        sizer.m_obstacle = obstacle;
        sizer.m_baseRadius = BaseTriggerRadius;
        sizer.m_baseTrackHeight = BaseTrackHeight;
        fence.gameObject.SetActive(false);
        return obstacle;
    }

    /// <summary>
    /// The horse, hooves on the turf at <see cref="HorseAnchorX"/> across the lane: its body with the rider, far legs
    /// behind it and near legs before it, each leg turning at its joint; the body carries what the fences feel.
    /// </summary>
    private static HR_Player Horse(RectTransform lane, Color jacket)
    {
        var root = GameUi.Rect("Horse", lane, new Vector2(HorseAnchorX, GroundAnchorY), Vector2.Zero, new Vector2(HR_Art.HorseWidth, HR_Art.HorseHeight));
        root.pivot = new Vector2(0.5f, 0f);
        var sizer = root.gameObject.AddComponent<HR_PlayerSizer>();
        sizer.m_RT = root;
        sizer.m_trackRT = lane;
        sizer.m_baseTrackHeight = BaseTrackHeight;
        sizer.m_baseScale = BaseHorseScale;

        var body = GameUi.Stretched(HR_Clips.Body, root);
        var leg = HR_Art.Leg();
        Leg(body, HR_Clips.FarBack, HR_Art.Hip, leg, HR_Palette.CoatShade);
        Leg(body, HR_Clips.FarFront, HR_Art.Shoulder, leg, HR_Palette.CoatShade);
        GameUi.Picture(GameUi.Stretched("Horse", body), HR_Art.HorseBody(jacket));
        Leg(body, HR_Clips.NearBack, HR_Art.Hip, leg, HR_Palette.Coat);
        Leg(body, HR_Clips.NearFront, HR_Art.Shoulder, leg, HR_Palette.Coat);

        var rigidbody = body.gameObject.AddComponent<Rigidbody2D>();
        rigidbody.bodyType = RigidbodyType2D.Kinematic;
        var box = body.gameObject.AddComponent<BoxCollider2D>();
        box.size = HorseBodySize;
        box.offset = new Vector2(0f, HorseBodyBottom + HorseBodySize.Y / 2f - HR_Art.HorseHeight / 2f);

        var player = root.gameObject.AddComponent<HR_Player>();
        player.m_animator = root.gameObject.AddComponent<Animator>();
        player.m_animator.controller = HR_Clips.Horse();
        player.m_footstepClip = HR_Sounds.Hoofbeat;
        return player;
    }

    /// <summary>A leg hanging from <paramref name="joint"/> (horse units above the hooves), named by its path's last part.</summary>
    private static void Leg(RectTransform body, string path, Vector2 joint, Sprite picture, Color coat)
    {
        var image = GameUi.Picture(path[(path.LastIndexOf('/') + 1)..], body, Vector2.Zero, new Vector2(picture.width, picture.height), picture);
        image.color = coat;
        var rt = image.rectTransform;
        rt.pivot = HR_Art.JointPivot(picture);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
        rt.anchoredPosition = joint;
    }

    /// <summary>
    /// A player's run and jump buttons along their own edge, run on the left on screen for both players (so the
    /// top seat's row, turned, lists jump first), each pressing the moment it goes down and dimming on its own.
    /// </summary>
    private static (SeatButtonRow row, HR_RunButton run, HR_JumpButton jump) Buttons(RectTransform area, int playerIndex)
    {
        var seat = HR_Game.Seats.SeatOf(playerIndex);
        HR_RunButton run = null;
        HR_JumpButton jump = null;
        var runFirst = !seat.IsTop;
        var names = runFirst ? new[] { "RunButton", "JumpButton" } : new[] { "JumpButton", "RunButton" };
        var faces = new[] { HR_Art.RunButton(seat.Colour), HR_Art.JumpButton(seat.Colour) };
        if (!runFirst) Array.Reverse(faces);
        var row = SeatButtonRow.Build(area, seat, Row, names, faces, i =>
        {
            if (i == 0 == runFirst) run.PressButton();
            else jump.PressButton();
        });
        var runObject = row.Buttons[runFirst ? 0 : 1].gameObject;
        var jumpObject = row.Buttons[runFirst ? 1 : 0].gameObject;
        run = runObject.AddComponent<HR_RunButton>();
        run.m_playerIndex = playerIndex;
        run.m_cg = runObject.AddComponent<ButtonGroup>();
        jump = jumpObject.AddComponent<HR_JumpButton>();
        jump.m_playerIndex = playerIndex;
        jump.m_cg = jumpObject.AddComponent<ButtonGroup>();
        return (row, run, jump);
    }
}
