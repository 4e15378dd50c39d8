using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Table.HO;

/// <summary>
/// The air hockey scene: the table seen from above (rim walls with a goal slot at each end, the field, the
/// centre line and the face-off points), the two mallets (player 1's blue at the top, player 2's red at the
/// bottom) and the puck under the physics, the goal and field trigger areas, the score badges, the key hints
/// of each seat and the shared overlays. Every layout value and binding of the scene is here; the tuning is
/// <see cref="HO_Tuning"/>, made here and handed over. Layout is in canvas units (origin at the table's centre,
/// y up); the physics sees them at 100 to the world unit.
/// </summary>
public static class HO_SceneBuilder
{
    // table
    private static readonly Vector2 FieldSize = new(780f, 1560f);
    private const float RimWidth = 34f;
    /// <summary>
    /// The table is drawn (and played) a little under full size, so the top left corner beside its rounded
    /// corner is free for the pause button and its key-cap even on the narrowest screens.
    /// </summary>
    private const float TableScale = 0.9f;
    /// <summary>From the game area's top to the pause button's.</summary>
    private const float PauseTop = 20f;
    private const float CornerRadius = 70f;
    private const float GoalWidth = 300f;
    private const float FaceOffY = 390f;
    /// <summary>Thickness of the invisible walls behind the rim.</summary>
    private const float WallThickness = 100f;
    /// <summary>How deep the goal pocket runs behind the goal line.</summary>
    private const float PocketDepth = 250f;
    /// <summary>Behind the goal line, the mallets' fence (the puck passes it); a mallet may half cover its goal.</summary>
    private const float MalletFenceBehindLine = 60f;
    /// <summary>The mallets' fence on the centre line, which keeps each mallet on its own half (the puck passes it).</summary>
    private const float CentreFenceThickness = 10f;

    private const string MalletFenceName = "Valla";

    // pieces
    private const float MalletRadius = 60f;
    private const float MalletStartY = 640f;
    private const float MalletMass = 8f;
    private const float PuckRadius = 42f;
    private const float PuckMass = 1f;
    /// <summary>A little air drag, so a loose puck glides for a long while but comes to rest in the end.</summary>
    private const float PuckDamping = 0.2f;
    private static readonly PhysicsMaterial2D PuckSurface = new("HO_Puck", friction: 0f, bounciness: 0.85f);
    private static readonly PhysicsMaterial2D RimSurface = new("HO_Rim", friction: 0.05f, bounciness: 0.9f);
    private static readonly PhysicsMaterial2D MalletSurface = new("HO_Mallet", friction: 0.1f, bounciness: 0.5f);
    private static readonly PhysicsMaterial2D FenceSurface = new("HO_Fence", friction: 0f, bounciness: 0f);

    // goal burst, in canvas units
    private const int BurstCount = 48;
    private const float BurstLifetime = 0.9f;
    private const float BurstMinSpeed = 250f, BurstMaxSpeed = 750f;
    private const float BurstStartSize = 30f, BurstEndSize = 6f;

    // scores and key hints
    private const float BadgeX = 465f, BadgeY = 110f, BadgeSize = 96f, BadgeFontSize = 58f;
    private const float HintGap = 44f;
    private static readonly FingerHintLayout HintLayout = new(moveX: -280f, pressX: -90f, labelAt: new Vector2(210f, 0f),
        labelSize: new Vector2(340f, 64f), fontSize: 40f);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera");
        camera.tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().backgroundColor = HO_Palette.Backdrop;

        var tuning = new HO_Tuning();
        var opened = GameScene.Open<Ctrl_GameHockey, HO_STATE>(HO_Palette.Backdrop);
        var manager = opened.Match;
        var overlays = opened.Overlays;
        var area = opened.Area;
        manager.m_tuning = tuning;
        manager.audioGolpe = HO_Sounds.Golpe;
        manager.audioGol = HO_Sounds.Gol;
        manager.audioInicio = HO_Sounds.Inicio;
        area.gameObject.AddComponent<VirtualFingerArea>();

        var outer = FieldSize + new Vector2(2 * RimWidth);
        var table = Rect("Table", area, Vector2.Zero, outer);
        table.localScale = new Vector3(TableScale, TableScale, 1f);
        Picture("Surface", table, Vector2.Zero, outer, HO_Art.Table(FieldSize, RimWidth, CornerRadius, GoalWidth, FaceOffY));
        Walls(table);
        var field = Rect("Campo", table, Vector2.Zero, FieldSize).gameObject;
        field.tag = Ctrl_HockeyPuck.TagCampo;
        Trigger(field, FieldSize, Vector2.Zero);

        var centre = Rect("Centro", table, Vector2.Zero, new Vector2(FieldSize.X, 0f)).gameObject;
        MalletFence(centre.transform, Vector2.Zero, new Vector2(FieldSize.X, CentreFenceThickness));
        manager.posIni1 = Rect("Saque1", table, new Vector2(0f, FaceOffY), Vector2.Zero).gameObject;
        manager.posIni2 = Rect("Saque2", table, new Vector2(0f, -FaceOffY), Vector2.Zero).gameObject;
        var goal1 = Goal(table, 1);
        var goal2 = Goal(table, 2);

        var puck = Puck(table, manager);
        manager.puck = puck;
        manager.player1 = Mallet(table, 1, centre, goal1, puck, manager);
        manager.player2 = Mallet(table, 2, centre, goal2, puck, manager);
        foreach (var fenced in new[] { goal1, goal2, centre })
            Physics2D.IgnoreCollision(puck.GetComponent<Collider2D>(), fenced.transform.Find(MalletFenceName).GetComponent<Collider2D>());

        (manager.txtPuntos1, manager.txtPuntos2) = HO_Game.Seats.FromSeats(bottom: ScoreBadge(area, Seat.Bottom), top: ScoreBadge(area, Seat.Top));
        manager.m_buttonsCG = SeatFacts.Both.Select(seat => KeyHints(area, seat, outer * TableScale)).ToArray();
        overlays.PlacePauseButton(1f, -PauseTop - MatchOverlays.PauseButtonSize / 2f);
        overlays.PlaceCpuLevel(1f, -PauseTop - CpuLevelBadge.Size.Y / 2f);
        // its key-cap hangs under it rather than off its lower right, which points into the table's corner
        overlays.PauseButton.GetComponent<KeyCap>().corner = new Vector2(0.5f, 0f);
    }

    /// <summary>The static walls just outside the field: sides, end walls either side of the goal slots, and corner blocks.</summary>
    private static void Walls(RectTransform table)
    {
        var half = FieldSize / 2f;
        var t = WallThickness;
        var sideHeight = FieldSize.Y + 2 * (PocketDepth + t);
        Wall(table, "WallLeft", new Vector2(-half.X - t / 2, 0f), new Vector2(t, sideHeight));
        Wall(table, "WallRight", new Vector2(half.X + t / 2, 0f), new Vector2(t, sideHeight));
        var endWidth = half.X - GoalWidth / 2f;
        foreach (var sign in new[] { 1f, -1f })
        {
            var end = sign > 0 ? "Top" : "Bottom";
            var x = GoalWidth / 2f + endWidth / 2f;
            // the end walls reach back past the pocket, so they are also its sides
            var y = sign * (half.Y + (PocketDepth + t) / 2f);
            Wall(table, $"WallEnd{end}Left", new Vector2(-x, y), new Vector2(endWidth, PocketDepth + t));
            Wall(table, $"WallEnd{end}Right", new Vector2(x, y), new Vector2(endWidth, PocketDepth + t));
            Wall(table, $"WallBack{end}", new Vector2(0f, sign * (half.Y + PocketDepth + t / 2f)), new Vector2(GoalWidth, t));
            foreach (var side in new[] { -1f, 1f })
            {
                var corner = Wall(table, $"Corner{end}{(side < 0 ? "Left" : "Right")}", new Vector2(side * half.X, sign * half.Y),
                    new Vector2(CornerRadius * MathF.Sqrt(2f), CornerRadius * MathF.Sqrt(2f)));
                corner.localRotationZ = 45f;
            }
        }
    }

    private static RectTransform Wall(RectTransform table, string name, Vector2 position, Vector2 size)
    {
        var wall = Rect(name, table, position, size);
        var box = wall.gameObject.AddComponent<BoxCollider2D>();
        box.size = size;
        box.sharedMaterial = RimSurface;
        return wall;
    }

    /// <summary>
    /// A goal: the object sits on the middle of the goal line (the CPU guards from it); its trigger fills the
    /// pocket from a puck's radius behind the line, so a goal counts once the puck's centre is past it.
    /// </summary>
    private static GameObject Goal(RectTransform table, int number)
    {
        var sign = number == 1 ? 1f : -1f;
        var line = sign * FieldSize.Y / 2f;
        var goal = Rect($"Porteria{number}", table, new Vector2(0f, line), new Vector2(GoalWidth, 0f)).gameObject;
        goal.tag = number == 1 ? Ctrl_HockeyPuck.TagPorteria1 : Ctrl_HockeyPuck.TagPorteria2;
        var depth = PocketDepth - PuckRadius;
        Trigger(goal, new Vector2(GoalWidth, depth), new Vector2(0f, sign * (PuckRadius + depth / 2f)));
        MalletFence(goal.transform, new Vector2(0f, sign * (MalletFenceBehindLine + WallThickness / 2f)), new Vector2(GoalWidth, WallThickness));
        return goal;
    }

    /// <summary>A fence that stops the mallets, which slide along it; the scene lets the puck pass it.</summary>
    private static void MalletFence(Transform parent, Vector2 position, Vector2 size)
    {
        var box = Rect(MalletFenceName, parent, position, size).gameObject.AddComponent<BoxCollider2D>();
        box.size = size;
        box.sharedMaterial = FenceSurface;
    }

    private static void Trigger(GameObject host, Vector2 size, Vector2 offset)
    {
        var box = host.AddComponent<BoxCollider2D>();
        box.size = size;
        box.offset = offset;
        box.isTrigger = true;
    }

    private static Ctrl_HockeyPuck Puck(RectTransform table, Ctrl_GameHockey manager)
    {
        var rt = Rect("Puck", table, new Vector2(0f, -FaceOffY), new Vector2(2 * PuckRadius, 2 * PuckRadius));
        Picture("Image", rt, Vector2.Zero, rt.sizeDelta, HO_Art.Puck());
        var body = Body(rt.gameObject, PuckMass, PuckSurface);
        body.linearDamping = PuckDamping;
        rt.gameObject.AddComponent<CircleCollider2D>().radius = PuckRadius;
        var puck = rt.gameObject.AddComponent<Ctrl_HockeyPuck>();
        puck.ctrlGame = manager;
        puck.velMax = manager.m_tuning.velMax;
        puck.pfPartGol = GoalBurst(table);
        return puck;
    }

    /// <summary>The goal burst's template, kept hidden; the puck colours each copy.</summary>
    private static ParticleEmitter GoalBurst(RectTransform table)
    {
        var rt = Rect("GoalBurst", table, Vector2.Zero, Vector2.Zero);
        var burst = rt.gameObject.AddComponent<ParticleEmitter>();
        burst.loop = false;
        burst.burstCount = BurstCount;
        burst.emissionRate = 0f;
        burst.lifetime = BurstLifetime;
        burst.minSpeed = BurstMinSpeed;
        burst.maxSpeed = BurstMaxSpeed;
        burst.startSize = BurstStartSize;
        burst.endSize = BurstEndSize;
        burst.endColor = Color.white.WithAlpha(0f);
        rt.gameObject.SetActive(false);
        return burst;
    }

    private static Ctrl_HockeyPlayer Mallet(RectTransform table, int number, GameObject centre, GameObject ownGoal,
        Ctrl_HockeyPuck puck, Ctrl_GameHockey manager)
    {
        var seat = HO_Game.Seats.SeatOf(number);
        var rt = Rect($"Mazo{number}", table, new Vector2(0f, -seat.Forward * MalletStartY), new Vector2(2 * MalletRadius, 2 * MalletRadius));
        Picture("Image", rt, Vector2.Zero, rt.sizeDelta, HO_Art.Mallet(seat.Colour));
        Body(rt.gameObject, MalletMass, MalletSurface);
        rt.gameObject.AddComponent<CircleCollider2D>().radius = MalletRadius;
        var player = rt.gameObject.AddComponent<Ctrl_HockeyPlayer>();
        player.m_tuning = manager.m_tuning;
        player.numJugador = number;
        player.imgCentro = centre;
        player.ctrlGame = manager;
        player.goPuck = puck.gameObject;
        player.goPorteriaPropia = ownGoal;
        return player;
    }

    private static Rigidbody2D Body(GameObject go, float mass, PhysicsMaterial2D surface)
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.mass = mass;
        body.freezeRotation = true;
        body.sharedMaterial = surface;
        return body;
    }

    /// <summary>A goal count beside the centre line on the right, on the seat's side and facing it.</summary>
    private static Label ScoreBadge(RectTransform area, Seat seat) =>
        GameUi.ScoreBadge(area, seat, new Vector2(BadgeX, -seat.Forward * BadgeY), BadgeSize, BadgeFontSize, HO_Art.Badge());

    /// <summary>
    /// A seat's keys beside its end of the table: the finger's direction keys and its press key, and what they
    /// do, facing the seat.
    /// </summary>
    private static ButtonGroup KeyHints(RectTransform area, Seat seat, Vector2 tableSize)
    {
        var y = -seat.Forward * (tableSize.Y / 2f + HintGap);
        var row = Rect($"P{seat.Player}Keys", area, new Vector2(0f, y), Vector2.Zero);
        row.localRotationZ = seat.Rotation;
        FingerKeyHint.Build(row, seat, HintLayout, "ACTION_MALLET", HO_Palette.HintText);
        return row.gameObject.AddComponent<ButtonGroup>();
    }

    private static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size) => GameUi.Centered(name, parent, position, size);

    private static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite) =>
        GameUi.Picture(name, parent, position, size, sprite);
}
