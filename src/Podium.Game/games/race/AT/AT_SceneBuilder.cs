using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>
/// The sprint scene: two stadium lanes seen from the side (player 1's in the bottom half, player 2's in the top
/// half turned to face the top edge), each with its three track pieces and its runner, and one big run button
/// at each player's edge. Every layout value and binding of the scene is here; the tuning is
/// <see cref="AT_Tuning"/>, made here and handed to the match.
/// </summary>
public static class AT_SceneBuilder
{
    // a player's half, from their own edge: the run button, then the lane
    private static readonly ButtonRowLayout Row = new(height: 280f, margin: 30f, buttonSize: 540f, spacing: 0f) { buttonHeight = 240f };
    private const float LaneBottom = 330f;
    private const float LaneHeight = 520f;

    // inside a lane: the runner's place across it, his feet on the middle of the track, the track pieces
    private const float RunnerAnchorX = 0.3f;
    private const int PieceCount = 3;
    /// <summary>How far down the track the runner's feet are, a fraction of the track's depth.</summary>
    private const float FeetOnTrack = 0.62f;
    private static readonly float FeetAnchorY = 1f - (AT_Art.TrackTop + (AT_Art.TrackBottom - AT_Art.TrackTop) * FeetOnTrack);
    private const float RunnerHeight = AT_Art.RunnerBox;
    private const float DistanceFontSize = 58f;
    /// <summary>The distance number sits on the track's near lane, this far above the lane's bottom edge.</summary>
    private const float DistanceLift = 0.1f;
    private static readonly Vector2 DistanceSize = new(220f, 70f);
    private const float FinishXPos = 0.5f;

    public static void Build(Scene scene)
    {
        var tuning = new AT_Tuning();
        var opened = GameScene.Open<AT_GameManager, AT_STATE>(AT_Palette.Backdrop);
        var manager = opened.Match;
        var area = opened.Area;
        manager.m_tuning = tuning;
        manager.m_ShowDebugTexts = DebugSystem.Instance && DebugSystem.Instance.activate;

        // lanes and buttons are in match order: lane 0 is player 1's, at the bottom
        var lanes = new[] { Lane(area, 0), Lane(area, 1) };
        manager.m_trackmanagers = lanes.Select(l => l.track).ToArray();
        manager.m_buttonsCG = new[] { RunButton(area, 1).Group, RunButton(area, 2).Group };
        manager.m_presses.Cards = lanes.Select(l => l.statistics.card).ToArray();
        manager.m_presses.Texts = lanes.Select(l => l.statistics.lines).ToArray();

        manager.m_backgroundMusic = AT_Sounds.RaceMusic;
        manager.m_shootClip = AT_Sounds.StartingShot;
        manager.m_applauseClip = AT_Sounds.Applause;
    }

    /// <summary>A player's lane above their run button; player 2's is turned so it reads upright from the top edge.</summary>
    private static (AT_TrackManager track, (GameObject card, (Label, Label, Label) lines) statistics) Lane(RectTransform area, int index)
    {
        var seat = AT_Game.SeatOfLane(index);
        var lane = RaceLayout.Lane($"Lane{seat.Player}", area, seat, LaneBottom, LaneHeight);
        var track = lane.gameObject.AddComponent<AT_TrackManager>();
        track.m_RT = lane;
        var picture = AT_Art.TrackPiece();
        track.m_trackParts = Enumerable.Range(0, PieceCount).Select(i => TrackPiece(lane, i, picture)).ToArray();
        track.m_trackSp = picture;
        track.m_player = Runner(lane, seat.Colour);
        track.m_playerRT = (RectTransform)track.m_player.transform;
        return (track, RaceLayout.Statistics(lane));
    }

    /// <summary>A track piece with its distance number on the track and its finish line standing across it.</summary>
    private static RectTransform TrackPiece(RectTransform lane, int index, Sprite picture)
    {
        var image = GameUi.Picture($"TrackPart{index}", lane, Vector2.Zero, new Vector2(LaneHeight, LaneHeight), picture);
        var piece = image.rectTransform;
        var part = image.gameObject.AddComponent<AT_TrackPart>();

        var finish = GameUi.Picture("Finish", piece, Vector2.Zero, Vector2.Zero, RaceArt.FinishLine());
        finish.rectTransform.anchorMin = new Vector2(FinishXPos, 1f - AT_Art.TrackBottom);
        finish.rectTransform.anchorMax = new Vector2(FinishXPos, 1f - AT_Art.TrackTop);
        var sizer = finish.gameObject.AddComponent<AT_FinishLineSizer>();
        sizer.m_RT = finish.rectTransform;
        sizer.m_xPos = FinishXPos;
        finish.gameObject.SetActive(false);
        part.m_finishLineGO = finish.gameObject;

        var label = RaceLayout.DistanceLabel(piece, DistanceSize, DistanceFontSize);
        label.rectTransform.anchorMin = label.rectTransform.anchorMax = new Vector2(0.5f, 1f - AT_Art.TrackBottom + DistanceLift);
        part.m_distanceLabelTxt = label;
        return piece;
    }

    /// <summary>
    /// The runner, feet on the track at <see cref="RunnerAnchorX"/> across the lane: his standing picture, and his
    /// animated body (back limbs behind the vest, front limbs before it, each limb turning at its joint).
    /// </summary>
    private static AT_Player Runner(RectTransform lane, Color vest)
    {
        var root = GameUi.Rect("Runner", lane, new Vector2(RunnerAnchorX, FeetAnchorY), Vector2.Zero, new Vector2(RunnerHeight, RunnerHeight));
        root.pivot = new Vector2(0.5f, 0f);
        root.gameObject.AddComponent<AT_PlayerSizer>().m_RT = root;

        var idle = GameUi.Picture(GameUi.Stretched("Idle", root), AT_Art.StandingRunner(vest));
        var body = GameUi.Stretched(AT_Clips.Body, root);
        RunnerRig.Limb(body, "ArmBack", AT_Art.Shoulder, AT_Art.UpperArm(vest), AT_Art.UpperArmWidth, AT_Art.Forearm(), AT_Art.ForearmWidth, RunnerRig.Forearm, AT_Palette.SkinShade);
        RunnerRig.Limb(body, "ThighBack", AT_Art.Hip, AT_Art.Thigh(), AT_Art.ThighWidth, AT_Art.Shin(), AT_Art.ShinWidth, RunnerRig.Shin, AT_Palette.SkinShade);
        GameUi.Picture(GameUi.Stretched("Torso", body), AT_Art.Torso(vest));
        RunnerRig.Limb(body, "ThighFront", AT_Art.Hip, AT_Art.Thigh(), AT_Art.ThighWidth, AT_Art.Shin(), AT_Art.ShinWidth, RunnerRig.Shin, Color.white);
        RunnerRig.Limb(body, "ArmFront", AT_Art.Shoulder, AT_Art.UpperArm(vest), AT_Art.UpperArmWidth, AT_Art.Forearm(), AT_Art.ForearmWidth, RunnerRig.Forearm, Color.white);
        body.gameObject.SetActive(false);

        var player = root.gameObject.AddComponent<AT_Player>();
        player.m_idleImg = idle.gameObject;
        player.m_partsGO = body.gameObject;
        player.m_animator = root.gameObject.AddComponent<Animator>();
        player.m_animator.controller = AT_Clips.Runner();
        player.m_footstepClip = AT_Sounds.Footstep;
        return player;
    }

    /// <summary>A player's run button along their own edge, pressing the moment it goes down.</summary>
    private static SeatButtonRow RunButton(RectTransform area, int playerIndex)
    {
        var seat = AT_Game.Seats.SeatOf(playerIndex);
        AT_Button button = null;
        var row = SeatButtonRow.Build(area, seat, Row, new[] { "RunButton" }, new[] { AT_Art.RunButton(seat.Colour) }, _ => button.PressButton());
        button = row.Buttons[0].gameObject.AddComponent<AT_Button>();
        button.m_playerIndex = playerIndex;
        return row;
    }
}
