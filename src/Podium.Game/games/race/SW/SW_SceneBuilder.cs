using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// The swimming scene: two pool lanes seen from the side (player 1's in the bottom half, player 2's in the top
/// half turned to face the top edge), each with its ropes, numbered floor, swimmer and colour marker, and a row
/// of four colour buttons at each player's edge. Every layout value and binding of the scene is here; the
/// tuning is <see cref="SW_Tuning"/>, made here and handed to the behaviours.
/// </summary>
public static class SW_SceneBuilder
{
    /// <summary>Buttons in a player's row: one per colour.</summary>
    public static readonly int ButtonCount = Enum.GetValues<SW_Color>().Length;

    // a player's half, from their own edge: the button row, then the lane
    private static readonly ButtonRowLayout Row = new(height: 220f, margin: 24f, buttonSize: 200f, spacing: 248f);
    private const float LaneBottom = 270f;
    private const float LaneHeight = 560f;

    // inside a lane, from the top: the hall above the water, the surface with the far rope, the floor, the near rope
    private const float HallHeight = 120f;
    private const float FarRopeHeight = 40f;
    private const float TileHeight = 130f;
    private const float FloorLift = 26f;
    private const float NearRopeHeight = 54f;
    private const float FinishWidth = 34f;
    private const float FlagsHeight = 46f;
    private const float DistanceFontSize = 64f;

    // the swimmer and the marker, in the units of a lane as tall as the pictures are drawn for
    private const float BaseTrackHeight = LaneHeightSizer.ReferenceLaneHeight;
    private const float BaseScale = 1f;
    private static readonly Vector2 SwimmerSize = new(560f, 210f);
    private static readonly Vector2 ArmSize = new(70f, 230f);
    private static readonly Vector2 Shoulder = new(96f, 8f);
    private static readonly Vector2 SplashAt = new(250f, 20f);
    private static readonly Vector2 SplashSize = new(300f, 190f);
    private const float SurfaceDepth = 8f, SurfaceHeight = 40f, SurfaceAlpha = 0.55f;
    private const float MarkerSize = 300f;
    private const float MarkerColorSize = 230f;
    private const float MarkerX = -370f;

    // the lock-out over a row
    private const float PadlockSize = 120f;
    private static readonly Color LockOutShade = SW_Palette.Ink.WithAlpha(0.6f);

    public static void Build(Scene scene)
    {
        var tuning = new SW_Tuning();
        var opened = GameScene.Open<SW_GameManager, SW_STATE>(SW_Palette.Backdrop);
        var manager = opened.Match;
        var area = opened.Area;
        manager.m_tuning = tuning;

        manager.m_buttons = Arrays.Map(Enum.GetValues<SW_Color>(), c => new SW_ButtonInfo(c, SW_Art.ColorButton(c)));
        // lanes and button rows are in match order: lane 0 is player 1's, at the bottom
        var lanes = new[] { Lane(area, 0, tuning), Lane(area, 1, tuning) };
        manager.m_trackmanagers = lanes;
        manager.m_buttonsCG = lanes.Select(lane => ButtonRow(area, lane, manager.m_buttons).Group).ToArray();
        manager.m_iaColorMarker = lanes[1].m_markerImage.transform.parent.gameObject;

        manager.m_backgroundMusic = SW_Sounds.RaceMusic;
        manager.m_applauseClip = SW_Sounds.Applause;
        manager.m_errorClip = SW_Sounds.WrongColour;
        manager.m_splashClips = SW_Sounds.Splashes;
    }

    /// <summary>A player's lane above their button row; player 2's is turned so it reads upright from the top edge.</summary>
    private static SW_TrackManager Lane(RectTransform area, int index, SW_Tuning tuning)
    {
        var seat = SW_Game.SeatOfLane(index);
        var team = seat.Colour;
        var lane = RaceLayout.Lane($"Lane{seat.Player}", area, seat, LaneBottom, LaneHeight);
        var templates = Stretched("Templates", lane);
        templates.gameObject.SetActive(false);

        RaceLayout.Band("Hall", lane, true, 0f, HallHeight).gameObject.AddComponent<Image>().sprite = SW_Art.Hall();
        var water = Stretched("Water", lane);
        water.offsetMax = new Vector2(0f, -HallHeight);
        water.gameObject.AddComponent<Image>().sprite = SW_Art.Water();

        var floor = RaceLayout.Band("Floor", lane, false, FloorLift, TileHeight);
        var tiles = floor.gameObject.AddComponent<SW_TileManager>();
        tiles.m_RT = floor;
        tiles.m_tuning = tuning;
        tiles.m_tileTemplate = TileTemplate(templates, LaneHeight - HallHeight - FloorLift - TileHeight / 2f);

        // the far rope floats on the surface
        var farRope = RaceLayout.Band("FarRope", lane, true, HallHeight - FarRopeHeight / 2f, FarRopeHeight);
        // the deep water's tint goes behind the swimmer, so the figure stays vivid
        var underwater = Stretched("Underwater", lane);
        underwater.offsetMax = new Vector2(0f, -HallHeight);
        underwater.offsetMin = new Vector2(0f, FloorLift + TileHeight);
        var view = Rect("View", underwater, Vector2.Zero, Vector2.One);
        view.pivot = new Vector2(0.5f, 0f);
        view.gameObject.AddComponent<Image>().sprite = SW_Art.Underwater();
        view.gameObject.AddComponent<SW_UnderwaterPlayer>().m_usingRT = underwater;
        var swimmer = Swimmer(lane, team);
        // the surface crosses in front of the body, so the swimmer lies in the water
        var surface = RaceLayout.Band("Surface", lane, true, HallHeight + SurfaceDepth, SurfaceHeight).gameObject.AddComponent<Image>();
        surface.color = SW_Palette.WaterTop.WithAlpha(SurfaceAlpha);

        var nearRope = RaceLayout.Band("NearRope", lane, false, 0f, NearRopeHeight);
        var track = lane.gameObject.AddComponent<SW_TrackManager>();
        track.m_playerIndex = index;
        track.m_topRailManager = Rail(farRope, templates, team);
        track.m_botRailManager = Rail(nearRope, templates, team);
        track.m_tileManager = tiles;
        track.m_player = swimmer;
        track.m_markerImage = Marker(lane);
        AddSizer<SW_PlayerSizer>((RectTransform)swimmer.transform, lane);
        return track;
    }

    private static SW_RailManager Rail(RectTransform strip, RectTransform templates, Color team)
    {
        var rail = strip.gameObject.AddComponent<SW_RailManager>();
        rail.m_RT = strip;
        rail.m_railTemplate = Picture($"{strip.name}Piece", templates, Vector2.Zero, Vector2.One, SW_Art.Rope(team));
        return rail;
    }

    /// <summary>
    /// A floor tile with its distance number, its finish board standing up to the surface and its arriving
    /// flags hanging in the hall; <paramref name="surfaceAbove"/> is the surface's height over the tile's centre.
    /// </summary>
    private static SW_TilePart TileTemplate(RectTransform templates, float surfaceAbove)
    {
        var image = Picture("Tile", templates, Vector2.Zero, new Vector2(TileHeight, TileHeight), SW_Art.Tile());
        var tile = image.gameObject.AddComponent<SW_TilePart>();
        var label = RaceLayout.DistanceLabel(image.rectTransform, new Vector2(TileHeight, TileHeight), DistanceFontSize);
        tile.m_distanceLabelGO = label.gameObject;
        tile.m_distanceLabelTxt = label;
        var boardHeight = surfaceAbove + TileHeight / 2f;
        tile.m_finishLine = Picture("Finish", image.rectTransform, new Vector2(0f, boardHeight / 2f - TileHeight / 2f),
            new Vector2(FinishWidth, boardHeight), RaceArt.FinishLine()).gameObject;
        tile.m_finishLine.SetActive(false);
        tile.m_arrivingFlags = Picture("Flags", image.rectTransform, new Vector2(0f, surfaceAbove + FlagsHeight), Vector2.Zero, SW_Art.ArrivingFlags()).gameObject;
        var flags = tile.m_arrivingFlags.GetComponent<RectTransform>();
        flags.anchorMin = new Vector2(0f, 0.5f);
        flags.anchorMax = new Vector2(1f, 0.5f);
        flags.sizeDelta = new Vector2(0f, FlagsHeight);
        tile.m_arrivingFlags.SetActive(false);
        return tile;
    }

    /// <summary>The swimmer on the surface at the lane's centre: the far arm behind the body, the near arm and the splash in front.</summary>
    private static SW_Player Swimmer(RectTransform lane, Color team)
    {
        var root = Rect("Swimmer", lane, new Vector2(0f, LaneHeight / 2f - HallHeight), SwimmerSize);
        var body = Rect(SW_Clips.Body, root, Vector2.Zero, SwimmerSize);
        Arm(SW_Clips.ArmBack, body, SW_Palette.SkinShade);
        Picture("Torso", body, Vector2.Zero, SwimmerSize, SW_Art.Swimmer(team));
        Arm(SW_Clips.ArmFront, body, Color.white);

        var splash = Picture("Splash", root, SplashAt, SplashSize, SW_Art.Splash());
        var splashAnimator = splash.gameObject.AddComponent<Animator>();
        splashAnimator.controller = SW_Clips.SplashBurst();
        splash.gameObject.AddComponent<SW_SplashAnimFunctions>();

        var player = root.gameObject.AddComponent<SW_Player>();
        player.m_animator = root.gameObject.AddComponent<Animator>();
        player.m_animator.controller = SW_Clips.Swimmer();
        player.m_splashAnimator = splashAnimator;
        return player;
    }

    private static void Arm(string path, RectTransform body, Color tint)
    {
        var arm = Picture(path[(path.LastIndexOf('/') + 1)..], body, Shoulder, ArmSize, SW_Art.Arm());
        arm.color = tint;
        arm.rectTransform.pivot = new Vector2(0.5f, 0f);
    }

    /// <summary>The colour marker in its white badge at the lane's left; returns the image that shows the colour.</summary>
    private static Image Marker(RectTransform lane)
    {
        var frame = Picture("Marker", lane, new Vector2(MarkerX, 0f), new Vector2(MarkerSize, MarkerSize), SW_Art.MarkerFrame());
        AddSizer<SW_MarkerSizer>(frame.rectTransform, lane);
        return Picture("Color", frame.rectTransform, Vector2.Zero, new Vector2(MarkerColorSize, MarkerColorSize), null);
    }

    /// <summary>
    /// A player's four colour buttons along their own edge, each tapping its colour the moment it goes down, with
    /// the lock-out shade over them. The colours are dealt to the buttons as the race starts.
    /// </summary>
    private static SeatButtonRow ButtonRow(RectTransform area, SW_TrackManager lane, SW_ButtonInfo[] colours)
    {
        var buttons = new SW_Button[ButtonCount];
        var row = SeatButtonRow.Build(area, SW_Game.SeatOfLane(lane.m_playerIndex), Row,
            Arrays.Of(ButtonCount, i => $"Button{i}"), Arrays.Map(colours, c => c.m_sprite),
            i => buttons[i].TapButton());
        for (var i = 0; i < ButtonCount; i++)
        {
            buttons[i] = row.Buttons[i].gameObject.AddComponent<SW_Button>();
            buttons[i].m_trackManager = lane;
            buttons[i].m_buttonImg = row.Buttons[i].GetComponent<Image>();
            buttons[i].SetButtonInfo(colours[i]);
        }

        var shade = Picture("LockOut", row.Rect, Vector2.Zero, new Vector2(ButtonCount * Row.spacing, Row.height), SW_Art.LockOut());
        shade.color = LockOutShade;
        shade.type = ImageType.Filled;
        shade.fillMethod = FillMethod.Radial360;
        Picture("Padlock", shade.rectTransform, Vector2.Zero, new Vector2(PadlockSize, PadlockSize), SW_Art.Padlock());
        shade.gameObject.SetActive(false);
        lane.m_penalizationGO = shade.gameObject;
        lane.m_penalizationFillerImg = shade;
        return row;
    }

    private static void AddSizer<T>(RectTransform target, RectTransform lane) where T : LaneHeightSizer, new()
    {
        var sizer = target.gameObject.AddComponent<T>();
        sizer.m_RT = target;
        sizer.m_trackRT = lane;
        sizer.m_baseTrackHeight = BaseTrackHeight;
        sizer.m_baseScale = BaseScale;
    }

    private static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size) =>
        GameUi.Centered(name, parent, position, size);

    private static RectTransform Stretched(string name, Transform parent) => GameUi.Stretched(name, parent);

    private static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite) =>
        GameUi.Picture(name, parent, position, size, sprite);
}
