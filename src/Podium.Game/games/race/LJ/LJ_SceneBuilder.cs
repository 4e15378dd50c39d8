using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>
/// The long jump scene: two lanes seen from the side (player 1's in the bottom half, player 2's in the top half
/// turned to face the top edge), each with its one long track strip (run-up, take-off board, sand pit with
/// its metre marks) and its athlete, and a run and a jump button at each player's edge. Every layout value and
/// binding of the scene is here; the tuning is <see cref="LJ_Tuning"/>, made here and handed to the match.
/// </summary>
public static class LJ_SceneBuilder
{
    // a player's half, from their own edge: the button row, then the lane
    private static readonly ButtonRowLayout Row = new(height: 280f, margin: 30f, buttonSize: 460f, spacing: 500f) { buttonHeight = 240f };
    private const float LaneBottom = 330f;
    private const float LaneHeight = 520f;

    // inside a lane: the athlete's place across it, her feet on the middle of the runway
    private const float AthleteAnchorX = 0.25f;
    private const float RunwayCentre = 1f - (LJ_Art.RunwayTop + LJ_Art.RunwayBottom) / 2f;
    private const float RunwayHeight = (LJ_Art.RunwayBottom - LJ_Art.RunwayTop) * LaneHeight;
    /// <summary>The athlete's scale in a lane of this height: she stands about half the lane tall.</summary>
    private const float AthleteScale = 0.9f;

    // the track strip in track units from the point under the athlete at track position 0
    private const float TrackFrom = -600f, TrackTo = 4200f;
    private const float TileWidth = LaneHeight * LJ_Art.TileWidth / LJ_Art.TileHeight;
    private const float BoardWidth = 30f;
    private const float PitMetres = 16f;
    private const float MetreLabelY = 0.44f, MetreFontSize = 30f;
    private static readonly Vector2 MetreLabelSize = new(60f, 40f);
    private static readonly Vector2 MetreTickSize = new(6f, 26f);

    // the result card over the stands, above the pit and clear of the press statistics in the corner
    private static readonly Vector2 ResultCardSize = new(300f, 100f);
    private static readonly Vector2 ResultCardAnchor = new(0.55f, 0.82f);
    private const float ResultFontSize = 56f;
    private static readonly Vector2 SandBurstSize = new(220f, 110f);

    public static void Build(Scene scene)
    {
        var tuning = new LJ_Tuning();
        var opened = GameScene.Open<LJ_GameManager, LJ_STATE>(LJ_Palette.Backdrop, withTieWindow: true);
        var manager = opened.Match;
        var area = opened.Area;
        manager.m_tuning = tuning;
        manager.m_ShowDebugTexts = DebugSystem.Instance && DebugSystem.Instance.activate;

        for (var i = 0; i < 2; i++)
        {
            var lane = Lane(area, i, tuning);
            manager.m_trackmanagers[i] = lane;
            var row = Buttons(area, i + 1, out var run, out var jump);
            manager.m_buttonsCG[i] = row.Group;
            manager.m_runBbuttons[i] = lane.m_RunButton = run;
            manager.m_jumpButtons[i] = lane.m_JumpButton = jump;
            (manager.m_presses.Cards[i], manager.m_presses.Texts[i]) = RaceLayout.Statistics((RectTransform)lane.m_trackRT.parent);
        }

        manager.m_girlJumpClip = LJ_Sounds.JumpShout;
        manager.m_girlFallClip = LJ_Sounds.FallThud;
        manager.m_girlOuchClip = LJ_Sounds.Ouch;
        manager.m_girlFaceClip = LJ_Sounds.SandSpray;
        manager.m_backgroundMusic = LJ_Sounds.Music;
        manager.m_whistleClip = LJ_Sounds.Whistle;
        manager.m_applauseClip = LJ_Sounds.Applause;
    }

    /// <summary>A player's lane above their buttons; player 2's is turned so it reads upright from the top edge.</summary>
    private static LJ_TrackManager Lane(RectTransform area, int index, LJ_Tuning tuning)
    {
        var seat = LJ_Game.SeatOfLane(index);
        var lane = RaceLayout.Lane($"Lane{seat.Player}", area, seat, LaneBottom, LaneHeight);
        var track = lane.gameObject.AddComponent<LJ_TrackManager>();
        track.m_trackRT = Strip(lane, tuning);
        (track.m_resultText, track.m_resultCard) = ResultCard(lane);
        track.m_player = Athlete(lane, seat, index + 1);
        track.m_player.m_trackManager = track;
        return track;
    }

    /// <summary>The moving strip: runway tiles end to end, the take-off board, the pit and its metre marks.</summary>
    private static RectTransform Strip(RectTransform lane, LJ_Tuning tuning)
    {
        var strip = GameUi.Rect("Track", lane, new Vector2(AthleteAnchorX, 0.5f), Vector2.Zero, new Vector2(0f, LaneHeight));
        var tile = LJ_Art.Tile();
        for (var (x, i) = (TrackFrom, 0); x < TrackTo; x += TileWidth, i++)
            Piece($"Tile{i}", strip, tile, x, TileWidth, 0f, LaneHeight);
        var runwayY = (RunwayCentre - 0.5f) * LaneHeight;
        Piece("TakeOffBoard", strip, LJ_Art.TakeOffBoard(), -tuning.m_jumpMarkPos - BoardWidth, BoardWidth * 4f / 3f, runwayY, RunwayHeight);
        var sand = -tuning.m_SandStartPos;
        Piece("Pit", strip, LJ_Art.Pit(), sand, PitMetres * tuning.m_unitsPerMetre, runwayY, RunwayHeight);
        var tick = LJ_Art.MetreTick();
        for (var m = 1; m < PitMetres; m++)
        {
            var x = sand + m * tuning.m_unitsPerMetre;
            var y = (1f - LJ_Art.RunwayTop - 0.5f) * LaneHeight;
            GameUi.Picture($"Tick{m}", strip, new Vector2(x, y), MetreTickSize, tick);
            var label = GameUi.Label($"Metre{m}", strip, new Vector2(x, (MetreLabelY - 0.5f) * LaneHeight + MetreLabelSize.Y / 2f),
                MetreLabelSize, m.ToString(), MetreFontSize, LJ_Palette.Ink);
            label.wrap = false;
        }
        return strip;
    }

    /// <summary>A picture of the strip from track x <paramref name="from"/>, <paramref name="width"/> wide, centred <paramref name="y"/> off the lane's middle.</summary>
    private static void Piece(string name, RectTransform strip, Sprite sprite, float from, float width, float y, float height) =>
        GameUi.Picture(name, strip, new Vector2(from + width / 2f, y), new Vector2(width, height), sprite);

    private static (Label, GameObject) ResultCard(RectTransform lane)
    {
        var card = GameUi.Picture("ResultCard", lane, Vector2.Zero, ResultCardSize, LJ_Art.ResultCard());
        card.rectTransform.anchorMin = card.rectTransform.anchorMax = ResultCardAnchor;
        var label = GameUi.Label("Result", card.transform, Vector2.Zero, ResultCardSize, "", ResultFontSize, LJ_Palette.Ink);
        label.wrap = false;
        card.gameObject.SetActive(false);
        return (label, card.gameObject);
    }

    /// <summary>
    /// The athlete, feet on the runway at <see cref="AthleteAnchorX"/> across the lane: her back limbs behind her
    /// suit, her front limbs before it, each limb turning at its joint, and the sand she throws up.
    /// </summary>
    private static LJ_Player Athlete(RectTransform lane, Seat seat, int playerIndex)
    {
        var suit = seat.Colour;
        var root = GameUi.Rect("Athlete", lane, new Vector2(AthleteAnchorX, RunwayCentre), Vector2.Zero, new Vector2(LJ_Art.AthleteBox, LJ_Art.AthleteBox));
        root.pivot = new Vector2(0.5f, 0f);
        var sizer = root.gameObject.AddComponent<LJ_PlayerSizer>();
        sizer.m_RT = root;
        sizer.m_trackRT = lane;
        sizer.m_baseTrackHeight = LaneHeight;
        sizer.m_baseScale = AthleteScale;

        var sand = GameUi.Picture("SandBurst", root, new Vector2(0f, SandBurstSize.Y / 2f), SandBurstSize, LJ_Art.SandBurst());
        sand.rectTransform.anchorMin = sand.rectTransform.anchorMax = new Vector2(0.5f, 0f);
        sand.gameObject.SetActive(false);

        var body = GameUi.Stretched(LJ_Clips.Body, root);
        body.pivot = new Vector2(0.5f, LJ_Art.Hip.Y / LJ_Art.AthleteBox);
        Limb(body, "ArmBack", LJ_Art.Shoulder, Arm(suit, LJ_Palette.SkinShade), Forearm(LJ_Palette.SkinShade), LJ_Art.ArmWidth, RunnerRig.Forearm);
        Limb(body, "ThighBack", LJ_Art.Hip, Thigh(suit, LJ_Palette.SkinShade), Shin(LJ_Palette.SkinShade), LJ_Art.LegWidth, RunnerRig.Shin);
        GameUi.Picture(GameUi.Stretched("Torso", body), LJ_Art.Torso(suit));
        Limb(body, "ThighFront", LJ_Art.Hip, Thigh(suit, LJ_Palette.Skin), Shin(LJ_Palette.Skin), LJ_Art.LegWidth, RunnerRig.Shin);
        Limb(body, "ArmFront", LJ_Art.Shoulder, Arm(suit, LJ_Palette.Skin), Forearm(LJ_Palette.Skin), LJ_Art.ArmWidth, RunnerRig.Forearm);

        var player = root.gameObject.AddComponent<LJ_Player>();
        player.m_playerIndex = playerIndex;
        player.m_sandParticlesGO = sand.gameObject;
        player.m_animator = root.gameObject.AddComponent<Animator>();
        player.m_animator.controller = LJ_Clips.Athlete();
        return player;
    }

    private static Sprite Thigh(Color suit, Color skin) => LJ_Art.Limb($"LJ_Thigh_{suit.ToHex()}_{skin.ToHex()}", LJ_Art.LegLength, LJ_Art.LegWidth, skin, suit, 0.35f, false);
    private static Sprite Shin(Color skin) => LJ_Art.Limb($"LJ_Shin_{skin.ToHex()}", LJ_Art.LegLength, LJ_Art.LegWidth - 3f, skin, null, 0f, true);
    private static Sprite Arm(Color suit, Color skin) => LJ_Art.Limb($"LJ_Arm_{suit.ToHex()}_{skin.ToHex()}", LJ_Art.ArmLength, LJ_Art.ArmWidth, skin, suit, 0.25f, false);
    private static Sprite Forearm(Color skin) => LJ_Art.Limb($"LJ_Forearm_{skin.ToHex()}", LJ_Art.ArmLength, LJ_Art.ArmWidth - 2f, skin, null, 0f, false);

    /// <summary>A two-part limb from <paramref name="joint"/>, both parts hung by the near part's width; the pictures carry their own colours.</summary>
    private static void Limb(RectTransform body, string name, Vector2 joint, Sprite upper, Sprite lower, float width, string lowerName) =>
        RunnerRig.Limb(body, name, joint, upper, width, lower, width, lowerName, Color.white);

    /// <summary>
    /// A player's run and jump buttons along their own edge, run on the left of the screen, each pressing the
    /// moment it goes down and each with its own switch.
    /// </summary>
    private static SeatButtonRow Buttons(RectTransform area, int playerIndex, out LJ_RunButton run, out LJ_JumpButton jump)
    {
        var seat = LJ_Game.Seats.SeatOf(playerIndex);
        // the row's own order as the seated player sees it; on the screen the run button comes first
        var isRun = Arrays.Of(2, i => SeatButtonRow.ScreenIndex(seat, i, 2) == LJ_Game.RunButtonIndex);
        var names = Arrays.Map(isRun, r => r ? "RunButton" : "JumpButton");
        var faces = Arrays.Map(isRun, r => r ? LJ_Art.RunButton(seat.Colour) : LJ_Art.JumpButton(seat.Colour));
        LJ_RunButton runButton = null;
        LJ_JumpButton jumpButton = null;
        var row = SeatButtonRow.Build(area, seat, Row, names, faces, i =>
        {
            if (isRun[i]) runButton.PressButton();
            else jumpButton.PressButton();
        });
        var runObject = row.Buttons[Array.IndexOf(isRun, true)].gameObject;
        var jumpObject = row.Buttons[Array.IndexOf(isRun, false)].gameObject;
        runButton = runObject.AddComponent<LJ_RunButton>();
        runButton.m_playerIndex = playerIndex;
        runButton.m_cg = runObject.AddComponent<ButtonGroup>();
        jumpButton = jumpObject.AddComponent<LJ_JumpButton>();
        jumpButton.m_playerIndex = playerIndex;
        jumpButton.m_cg = jumpObject.AddComponent<ButtonGroup>();
        (run, jump) = (runButton, jumpButton);
        return row;
    }
}
