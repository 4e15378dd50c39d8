using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Race;

namespace Podium.Game.Games.Race.KY;

/// <summary>
/// The kayak scene: the screen split into two halves, one per kayak (the top seat's turned to face the top),
/// with a band between them for the pause button. Each half is its player's touch area and holds a river of
/// three lanes seen through a window, flowing to the left under the kayak, with the lane arrows along the
/// player's edge. Layout is in canvas units, inside a half (y up from the player's edge, towards the middle
/// of the screen); river x is from the window's left edge.
/// </summary>
public static class KY_SceneBuilder
{
    /// <summary>Half the height of the band between the halves, where the pause button sits.</summary>
    private const float MiddleBand = 100f;

    // the lane arrows along the player's edge, their key-caps beside them
    private const float ArrowsY = 105f;
    private const float ArrowSpacing = 190f;
    private static readonly Vector2 ArrowKeyCapCorner = new(1f, 0.5f);

    // the river's window: three lanes between two banks
    private const float RiverBottom = 195f;
    private const float RiverHeight = KY_Art.WaterTileHeight;
    private const float LaneHeight = (RiverHeight - 2f * KY_Art.BankHeight) / KY_InputController.Lanes;

    // the kayak, fixed across the river while the water moves under it
    private const float KayakX = 250f;
    private static readonly Vector2 KayakBox = new(KY_Art.KayakWidth, KY_Art.KayakHeight);
    private static readonly Vector2 KayakHitBox = new(KY_Art.KayakWidth - 40f, KY_Art.KayakHeight - 36f);
    private const float KayakBow = KayakX + KY_Art.KayakWidth / 2f;
    /// <summary>
    /// The CPU's look-ahead points sit this far beyond the front of the kayak's hit box, and their rays run back
    /// towards it: an item comes into sight a sixth of a second before it meets the kayak at cruising speed, time
    /// for one decision and the glide out of its way. The CPU sees nothing beside it, so any move risks an item
    /// it has drawn level with; looking later, it has left the previous row of items further behind.
    /// </summary>
    private const float LookAheadLead = 40f;

    /// <summary>Items wait this far beyond the window's right edge, out of sight, until they join the river.</summary>
    private const float SpawnBeyond = 120f;

    /// <summary>River offset at which the bow meets the finish.</summary>
    private const float FinishDistance = 10200f;
    private const float FinishWidth = 64f;

    // the items and the part of each that counts as touched
    private static readonly Vector2 BoostHitBox = new(80f, 80f);
    private static readonly Vector2 RockHitBox = new(90f, 80f);
    private static readonly Vector2 LogHitBox = new(140f, 50f);
    private static readonly Vector2 BuoyHitBox = new(72f, 72f);

    public static void Build(Scene scene)
    {
        var tuning = new KY_Tuning();
        var opened = GameScene.Open<KY_GameManager>(KY_Palette.Backdrop);
        var manager = opened.Match;
        manager.tuning = tuning;
        manager.spawnTime = tuning.SpawnTime;
        // the grassy band between the two rivers
        GameUi.MiddleBand(opened.Area, MiddleBand * 2f, KY_Palette.GrassDark);
        var templates = Templates(opened.Area);
        // the kayak whose score is m_p1Score (the top one), then the one whose score is m_p2Score
        (manager.topPlayer, manager.topInput) = Half(opened.Area, KY_Game.Seats.SeatOf(1), tuning, templates);
        (manager.botPlayer, manager.botInput) = Half(opened.Area, KY_Game.Seats.SeatOf(2), tuning, templates);
        manager.gameMusic = KY_Sounds.Music;
        manager.gaviotaClip = KY_Sounds.Gull;
        manager.boostClip = KY_Sounds.Boost;
        manager.hitClip = KY_Sounds.Hit;
    }

    /// <summary>A seat's half: its touch area, its river with the kayak, and the lane arrows.</summary>
    private static (KY_PlayerController, KY_InputController) Half(RectTransform area, Seat seat, KY_Tuning tuning, List<GameObject> templates)
    {
        var half = GameUi.SeatHalf(area, seat);
        var touch = GameUi.TouchArea(half, MiddleBand);
        var input = touch.gameObject.AddComponent<KY_InputController>();

        // the river runs the half's whole width, however wide the window
        var window = GameUi.Rect("River", half, new Vector2(0.5f, 0f), new Vector2(0, RiverBottom + RiverHeight / 2f), new Vector2(0f, RiverHeight));
        window.anchorMin = Vector2.Zero;
        window.anchorMax = Vector2.UnitX;
        window.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        window.gameObject.AddComponent<Image>().raycastTarget = false;
        var water = Water(window);
        var strip = At("Strip", window, 0f, 0f, Vector2.Zero);
        var finish = Finish(strip);

        var kayak = Kayak(window, seat, tuning);
        kayak.seat = seat;
        kayak.water = water;
        kayak.itemToMove = strip;
        kayak.targetSpawnParent = strip;
        kayak.itemsToSpawn = templates;
        kayak.onRiver.Add(finish);
        for (var lane = 0; lane < KY_InputController.Lanes; lane++)
        {
            kayak.spawnPositions.Add(GameUi.Rect($"Spawn{lane}", window, new Vector2(1f, 0.5f), new Vector2(SpawnBeyond, LaneY(lane)), Vector2.Zero));
            input.moveToPointer.Add(At($"Lane{lane}", window, KayakX, LaneY(lane), Vector2.Zero));
        }
        ((RectTransform)kayak.transform).anchoredPosition = new Vector2(KayakX, LaneY(tuning.StartLane));

        input.tuning = tuning;
        input.player = kayak;
        input.isTop = seat.IsTop;
        input.target = tuning.StartLane;
        input.timeToMove = tuning.TimeToMove;
        input.arrows = Arrows(half, seat, input).gameObject;
        return (kayak, input);
    }

    /// <summary>The lane's centre: lane 0 by the middle of the screen, lane 2 by the player's edge.</summary>
    private static float LaneY(int lane) => (1 - lane) * LaneHeight;

    private static PieceStrip Water(RectTransform window)
    {
        var holder = GameUi.Centered("Water", window, Vector2.Zero, Vector2.Zero);
        // tiles for the widest window, so a widened one never shows a gap at the river's ends
        var cover = RaceLayout.WidestLane;
        var count = PieceStrip.CoverCount(cover, KY_Art.WaterTileWidth);
        var tiles = Enumerable.Range(0, count).Select(i =>
            GameUi.Picture($"Water{i}", holder, Vector2.Zero, new Vector2(KY_Art.WaterTileWidth, RiverHeight), KY_Art.WaterTile).rectTransform).ToList();
        var strip = new PieceStrip(tiles, KY_Art.WaterTileWidth, cover);
        strip.Place(-cover / 2f + KY_Art.WaterTileWidth / 2f);
        return strip;
    }

    private static KY_HitBox Finish(RectTransform strip)
    {
        var size = new Vector2(FinishWidth, LaneHeight * 3f);
        var finish = GameUi.Picture("Finish", strip, new Vector2(KayakBow + FinishDistance + FinishWidth / 2f, 0f), size, RaceArt.FinishLine());
        finish.gameObject.tag = KY_PlayerController.VictoryTag;
        return HitBox(finish.gameObject, size);
    }

    private static KY_HitBox HitBox(GameObject owner, Vector2 size)
    {
        var box = owner.AddComponent<KY_HitBox>();
        box.size = size;
        return box;
    }

    private static KY_PlayerController Kayak(RectTransform window, Seat seat, KY_Tuning tuning)
    {
        var kayak = At("Kayak", window, KayakX, 0f, KayakBox);
        var wake = GameUi.Picture("Wake", kayak, new Vector2(-KY_Art.KayakWidth / 2f + 30f, 0f), new Vector2(KY_Art.WakeWidth, KY_Art.WakeHeight), KY_Art.Wake).rectTransform;
        wake.pivot = new Vector2(1f, 0.5f);
        GameUi.Picture(KY_Clips.Boat, kayak, Vector2.Zero, KayakBox, KY_Art.Kayak(seat));
        // the CPU's look-ahead: five points one lane apart, just ahead of the kayak
        var look = GameUi.Centered("LookAhead", kayak, new Vector2(KayakHitBox.X / 2f + LookAheadLead, 0f), Vector2.Zero);
        for (var i = 0; i < 5; i++)
            GameUi.Centered($"Point{i}", look, new Vector2(0f, -(i - 2) * LaneHeight), Vector2.Zero);

        HitBox(kayak.gameObject, KayakHitBox);
        kayak.gameObject.AddComponent<Animator>().controller = KY_Clips.Kayak();

        var controller = kayak.gameObject.AddComponent<KY_PlayerController>();
        controller.tuning = tuning;
        controller.startSpeed = controller.currentSpeed = tuning.StartSpeed;
        controller.slowDownSpeed = tuning.SlowDownSpeed;
        controller.fastSpeed = tuning.FastSpeed;
        controller.recoveryTime = tuning.RecoveryTime;
        controller.positionRaycast = look;
        controller.wake = wake;
        return controller;
    }

    /// <summary>The lane arrows in a row along the player's edge: up (towards the middle) and down.</summary>
    private static RectTransform Arrows(RectTransform half, Seat seat, KY_InputController input)
    {
        var frame = GameUi.Rect("Arrows", half, new Vector2(0.5f, 0f), new Vector2(0f, ArrowsY), new Vector2(ArrowSpacing * 2f, KY_Art.ArrowSize));
        var row = SeatButtonRow.BuildIn(frame, seat, new Vector2(KY_Art.ArrowSize), ArrowSpacing, new[] { "LaneUp", "LaneDown" },
            new[] { KY_Art.Arrow(seat, up: true), KY_Art.Arrow(seat, up: false) }, i => input.Swipe(i == 0 ? -1 : 1));
        row.PlaceKeyCaps(ArrowKeyCapCorner);
        for (var i = 0; i < row.Buttons.Count; i++)
            KeyBinding.Bind(row.Buttons[i].gameObject, seat.Player, KY_Game.StickLeans[i]).showKeyCap = false;
        return frame;
    }

    /// <summary>The item templates, out of sight and inactive: the boost first, then the obstacles.</summary>
    private static List<GameObject> Templates(RectTransform area)
    {
        var shelf = GameUi.Centered("Templates", area, Vector2.Zero, Vector2.Zero);
        var boost = Item(shelf, "Boost", KY_Art.Boost, new Vector2(KY_Art.BoostSize), BoostHitBox, KY_PlayerController.BoostTag);
        var rock = Item(shelf, "Rock", KY_Art.Rock, new Vector2(KY_Art.RockWidth, KY_Art.RockHeight), RockHitBox, KY_PlayerController.ObstacleTag);
        var log = Item(shelf, "Log", KY_Art.Log, new Vector2(KY_Art.LogWidth, KY_Art.LogHeight), LogHitBox, KY_PlayerController.ObstacleTag);
        var buoy = Item(shelf, "Buoy", KY_Art.Buoy, new Vector2(KY_Art.BuoySize), BuoyHitBox, KY_PlayerController.ObstacleTag);
        var gull = GameUi.Picture("Gull", buoy.transform, Vector2.Zero, new Vector2(KY_Art.GullWidth, KY_Art.GullHeight), KY_Art.Gull);
        gull.gameObject.AddComponent<Animator>().controller = KY_Clips.Gull();
        gull.gameObject.AddComponent<KY_Bird>();
        var templates = new List<GameObject> { boost, rock, log, buoy };
        foreach (var t in templates) t.SetActive(false);
        return templates;
    }

    private static GameObject Item(RectTransform shelf, string name, Sprite sprite, Vector2 size, Vector2 hitSize, string tag)
    {
        var item = GameUi.Picture(name, shelf, Vector2.Zero, size, sprite).gameObject;
        item.tag = tag;
        HitBox(item, hitSize);
        return item;
    }

    /// <summary>An empty rectangle placed from its parent's left-middle.</summary>
    private static RectTransform At(string name, RectTransform parent, float x, float y, Vector2 size) =>
        GameUi.Rect(name, parent, new Vector2(0f, 0.5f), new Vector2(x, y), size);
}
