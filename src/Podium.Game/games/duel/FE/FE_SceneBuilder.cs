using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// The fencing scene: the piste down the middle of a wooden hall, the two fencers standing on one drifting
/// point (player 1 below it facing up, player 2 above it facing down), each player's one button at their own
/// edge with their point lamps on one side and their fault lamps on the other, and the shared overlays. Every
/// layout value and binding of the scene is here; the tuning is <see cref="FE_Tuning"/>, made here and handed
/// to the behaviours. Layout is in canvas units (1080 × 1920, origin at the centre, y up).
/// </summary>
public static class FE_SceneBuilder
{
    private const string FencerName = "Fencer";
    private const string EffectTemplateName = "ParryEffectTemplate";

    private const float PisteWidth = 560f;

    // the drift rectangle around the centre
    private const float DriftHalfWidth = 120f;
    private const float DriftHalfHeight = 60f;

    // a fencer in its own units (the player sizer scales it about 2×): facing down, the body above the
    // drifting point and the blade's tip just short of it, where the two blades meet on guard
    private static readonly Vector2 FencerSize = new(200f, 440f);
    private static readonly Vector2 BodyAt = new(0f, 130f);
    private static readonly Vector2 BodySize = new(130f, 130f);
    private static readonly Vector2 ShoulderAt = new(-38f, 125f);
    private static readonly Vector2 ArmSize = new(30f, 120f);
    /// <summary>The front leg steps out from the right hip; on guard it shows only its foot ahead of the body.</summary>
    private static readonly Vector2 HipAt = new(-22f, 128f);
    private static readonly Vector2 LegSize = new(26f, 104f);
    /// <summary>The blade leans from the right shoulder in towards the middle of the piste.</summary>
    private const float ArmRestDegrees = 20f;
    private static readonly Vector2 EffectSize = new(150f, 150f);

    // each player's band at their own edge: the button in the middle, point lamps left, fault lamps right
    private static readonly ButtonRowLayout Row = new(height: 300f, margin: 24f, buttonSize: 250f, spacing: 0f);
    private const float IconSize = 150f;
    private const float ScoreLightsX = -270f;
    private const float ScoreBadgeX = -410f;
    private const float ScoreBadgeSize = 120f;
    private const float ScoreFontSize = 80f;
    private const float StrikeLightsX = 270f;
    private static readonly Vector2 LightsGridSize = new(130f, 290f);
    /// <summary>How far a lit point lamp's halo reaches past its lamp, on each side.</summary>
    private const float GlowReach = 22f;

    public static void Build(Scene scene)
    {
        var tuning = new FE_Tuning();
        var opened = GameScene.Open<FE_GameManager, FE_STATE>(FE_Palette.Floor);
        opened.Backdrop.sprite = FE_Art.Floor();
        var manager = opened.Match;
        var area = opened.Area;
        manager.m_tuning = tuning;
        manager.m_IASuccesses = tuning.m_IASuccesses;
        manager.m_scoreToWin = tuning.m_scoreToWin;

        Piste(area, opened.Backdrop.rectTransform, tuning);
        var stage = GameUi.Centered("Stage", area, Vector2.Zero, Vector2.Zero);
        var positioner = GameUi.Centered("PlayersPositioner", stage, Vector2.Zero, Vector2.Zero);
        manager.m_playersPositioner = positioner;
        manager.m_playersMovement = Drift(stage, positioner, tuning);
        for (var i = 0; i < 2; i++) manager.m_players[i] = Fencer(stage, area, i, tuning);
        (manager.m_effectContainer, manager.m_parryEffect) = ParryEffect(stage, positioner, area, tuning);

        manager.m_attackSprite = FE_Art.BladeIcon();
        manager.m_defenseSprite = FE_Art.ShieldIcon();
        manager.m_buttonsCG = new ButtonGroup[2];
        for (var i = 0; i < 2; i++)
        {
            var seat = FE_Game.SeatOf(i);
            var row = ButtonRow(area, seat, i);
            manager.m_buttonsCG[i] = row.Group;
            manager.m_buttons[i] = row.Buttons[0].GetComponent<FE_Button>();
            var hud = Hud(area, seat);
            manager.m_scoreManagers[i] = ScoreLights(hud, area, tuning);
            (manager.m_strikeManagers[i], manager.m_strikesGO[i]) = StrikeLights(hud, area, tuning);
            manager.m_scoreTexts[i] = ScoreBadge(hud, seat);
        }
        // the piste reaches both sides half-way up; the CPU's level takes its hidden button's place
        opened.Overlays.PlaceCpuLevel(new Vector2(0.5f, 1f), new Vector2(0f, -Row.height / 2f));

        manager.m_swingClips = FE_Sounds.Swings;
        manager.m_impactClips = FE_Sounds.Impacts;
        manager.m_failClip = FE_Sounds.Fail;
        manager.m_correctClip = FE_Sounds.Correct;
        manager.m_applauseClip = FE_Sounds.Applause;
    }

    private static void Piste(RectTransform area, RectTransform background, FE_Tuning tuning)
    {
        var field = GameUi.Picture("Field", area, Vector2.Zero, new Vector2(PisteWidth, PisteWidth), FE_Art.Piste());
        var sizer = field.gameObject.AddComponent<FE_FieldSizer>();
        sizer.m_image = field;
        sizer.m_RT = field.rectTransform;
        sizer.m_mainBackgroundRT = background;
        Measure(sizer, area, tuning);
    }

    private static FE_PlayersMovement Drift(RectTransform stage, RectTransform positioner, FE_Tuning tuning)
    {
        var movement = stage.gameObject.AddComponent<FE_PlayersMovement>();
        movement.m_playersPositioner = positioner;
        movement.m_TL = GameUi.Centered("DriftTL", stage, new Vector2(-DriftHalfWidth, DriftHalfHeight), Vector2.Zero);
        movement.m_TR = GameUi.Centered("DriftTR", stage, new Vector2(DriftHalfWidth, DriftHalfHeight), Vector2.Zero);
        movement.m_BL = GameUi.Centered("DriftBL", stage, new Vector2(-DriftHalfWidth, -DriftHalfHeight), Vector2.Zero);
        movement.m_movementCurve = tuning.m_movementCurve;
        movement.m_segmentDuration = tuning.m_segmentDuration;
        return movement;
    }

    /// <summary>A fencer of the given index: its figure (body and weapon arm) inside a frame that stands on the drifting point.</summary>
    private static FE_Player Fencer(RectTransform stage, RectTransform area, int index, FE_Tuning tuning)
    {
        var colour = FE_Game.SeatOf(index).Colour;
        var frame = GameUi.Centered($"{FencerName}{index + 1}", stage, Vector2.Zero, FencerSize);
        var figure = GameUi.Stretched(FE_Clips.Figure, frame);
        var leg = GameUi.Picture("Leg", figure, Vector2.Zero, LegSize, FE_Art.FrontLeg()).rectTransform;
        leg.pivot = new Vector2(0.5f, 1f);
        leg.anchoredPosition = HipAt;
        leg.localScale = new Vector3(1f, FE_Clips.LegOnGuard, 1f);
        GameUi.Picture("Body", figure, BodyAt, BodySize, FE_Art.Body(colour));
        var arm = GameUi.Picture("Arm", figure, Vector2.Zero, ArmSize, FE_Art.WeaponArm(colour)).rectTransform;
        // the arm turns and stretches about the shoulder
        arm.pivot = new Vector2(0.5f, 1f);
        arm.anchoredPosition = ShoulderAt;
        arm.localRotationZ = ArmRestDegrees;

        var animator = frame.gameObject.AddComponent<Animator>();
        animator.controller = FE_Clips.Fencer(tuning.LungeSeconds, ArmRestDegrees);
        var player = frame.gameObject.AddComponent<FE_Player>();
        player.m_playerIndex = index;
        player.m_animator = animator;
        player.m_RT = frame;
        var sizer = frame.gameObject.AddComponent<FE_PlayerSizer>();
        sizer.m_RT = frame;
        sizer.m_player = player;
        sizer.m_baseScale = tuning.PlayerBaseScale;
        Measure(sizer, area, tuning);
        return player;
    }

    /// <summary>The container on the drifting point where parries flash, and the flash it copies for each parry (kept hidden).</summary>
    private static (RectTransform, GameObject) ParryEffect(RectTransform stage, RectTransform positioner, RectTransform area, FE_Tuning tuning)
    {
        var container = GameUi.Centered("EffectContainer", positioner, Vector2.Zero, Vector2.Zero);
        var sizer = container.gameObject.AddComponent<FE_EffectContainerSizer>();
        sizer.m_RT = container;
        sizer.m_baseScale = tuning.EffectContainerBaseScale;
        Measure(sizer, area, tuning);

        var template = GameUi.Centered(EffectTemplateName, stage, Vector2.Zero, EffectSize);
        GameUi.Picture(FE_Clips.Flash, template, Vector2.Zero, EffectSize, FE_Art.ParryFlash());
        var sparks = template.gameObject.AddComponent<ParticleEmitter>();
        sparks.loop = false;
        sparks.duration = 0.1f;
        sparks.burstCount = 18;
        sparks.lifetime = 0.45f;
        sparks.minSpeed = 260f;
        sparks.maxSpeed = 520f;
        sparks.startSize = 16f;
        sparks.endSize = 4f;
        sparks.startColor = FE_Palette.SparkHot;
        sparks.endColor = FE_Palette.Spark.WithAlpha(0f);
        template.gameObject.AddComponent<Animator>().controller = FE_Clips.ParryFlash();
        template.gameObject.AddComponent<FE_Effect>();
        template.gameObject.SetActive(false);
        return (container, template.gameObject);
    }

    /// <summary>The player's one button: it lunges or parries the moment it goes down, its icon saying which.</summary>
    private static SeatButtonRow ButtonRow(RectTransform area, Seat seat, int index)
    {
        FE_Button button = null;
        var row = SeatButtonRow.Build(area, seat, Row, new[] { "Button" }, new[] { FE_Art.ButtonFace(seat.Colour) },
            _ => button.PressButton());
        var face = row.Buttons[0].gameObject;
        button = face.AddComponent<FE_Button>();
        button.m_playerIndex = index;
        button.m_icon = GameUi.Picture("Icon", face.transform, Vector2.Zero, new Vector2(IconSize, IconSize), FE_Art.BladeIcon());
        return row;
    }

    /// <summary>The band along the seat's edge that holds its lamps and points, turned to face the seat.</summary>
    private static RectTransform Hud(RectTransform area, Seat seat)
    {
        var hud = GameUi.Rect($"P{seat.Player}Hud", area, new Vector2(0.5f, seat.IsTop ? 1f : 0f),
            new Vector2(0f, seat.Forward * (Row.height / 2f + Row.margin)), new Vector2(0f, Row.height));
        hud.anchorMin = new Vector2(0f, hud.anchorMin.Y);
        hud.anchorMax = new Vector2(1f, hud.anchorMax.Y);
        hud.localRotationZ = seat.Rotation;
        return hud;
    }

    private static FE_ScoreManager ScoreLights(RectTransform hud, RectTransform area, FE_Tuning tuning)
    {
        var grid = LightsGrid<FE_ScoreSizer>("ScoreLights", hud, ScoreLightsX, tuning.ScoreLightBaseSize, tuning.ScoreLightBaseSpacing, area, tuning);

        var lights = new FE_ScoreLight[tuning.m_scoreToWin];
        for (var k = 0; k < lights.Length; k++)
        {
            var cell = GameUi.Centered($"Light{k + 1}", grid, Vector2.Zero, Vector2.Zero);
            var glow = GameUi.Stretched("Glow", cell);
            glow.sizeDelta = new Vector2(2f * GlowReach, 2f * GlowReach);
            glow.gameObject.AddComponent<Image>().sprite = FE_Art.LampGlow();
            GameUi.Stretched("Socket", cell).gameObject.AddComponent<Image>().sprite = FE_Art.LampSocket();
            var lens = GameUi.Stretched("Lens", cell).gameObject.AddComponent<Image>();
            lens.sprite = FE_Art.LampLens();
            lights[k] = cell.gameObject.AddComponent<FE_ScoreLight>();
            lights[k].m_lightIMG = lens;
            lights[k].m_glowGO = glow.gameObject;
        }
        var score = grid.gameObject.AddComponent<FE_ScoreManager>();
        score.m_lights = lights;
        return score;
    }

    private static (FE_StrikeManager, GameObject) StrikeLights(RectTransform hud, RectTransform area, FE_Tuning tuning)
    {
        var grid = LightsGrid<FE_StrikesSizer>("StrikeLights", hud, StrikeLightsX, tuning.StrikeLightBaseSize, tuning.StrikeLightBaseSpacing, area, tuning);

        var lights = new FE_StrikeLight[tuning.StrikesPerRound];
        for (var k = 0; k < lights.Length; k++)
        {
            var cell = GameUi.Centered($"Strike{k + 1}", grid, Vector2.Zero, Vector2.Zero);
            GameUi.Stretched("Socket", cell).gameObject.AddComponent<Image>().sprite = FE_Art.StrikeSocket();
            var lamp = GameUi.Stretched("Lamp", cell);
            lamp.gameObject.AddComponent<Image>().sprite = FE_Art.StrikeLamp();
            lights[k] = cell.gameObject.AddComponent<FE_StrikeLight>();
            lights[k].m_lightGO = lamp.gameObject;
        }
        var strikes = grid.gameObject.AddComponent<FE_StrikeManager>();
        strikes.m_lights = lights;
        return (strikes, grid.gameObject);
    }

    /// <summary>A one-column grid of lamps, centred on its band, its cells sized with the game area.</summary>
    private static RectTransform LightsGrid<TSizer>(string name, RectTransform hud, float x, float baseSize, float baseSpacing,
        RectTransform area, FE_Tuning tuning) where TSizer : FE_ScoreSizer, new()
    {
        var grid = GameUi.Centered(name, hud, new Vector2(x, 0f), LightsGridSize);
        var layout = grid.gameObject.AddComponent<GridLayout>();
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = 1;
        layout.childAlignment = TextAlignment.MiddleCenter;
        var sizer = grid.gameObject.AddComponent<TSizer>();
        sizer.m_GLG = layout;
        sizer.m_baseSize = baseSize;
        sizer.m_baseSpacing = baseSpacing;
        Measure(sizer, area, tuning);
        return grid;
    }

    /// <summary>The player's points as a number on a disc in their colour, beside the point lamps.</summary>
    private static Label ScoreBadge(RectTransform hud, Seat seat)
    {
        var disc = GameUi.Picture($"P{seat.Player}Score", hud, new Vector2(ScoreBadgeX, 0f), new Vector2(ScoreBadgeSize, ScoreBadgeSize),
            FE_Art.LampLens());
        disc.color = seat.Colour;
        return GameUi.Label("Text", disc.rectTransform, Vector2.Zero, new Vector2(ScoreBadgeSize, ScoreBadgeSize), "0", ScoreFontSize, Color.white);
    }

    private static void Measure(FE_Sizer sizer, RectTransform area, FE_Tuning tuning)
    {
        sizer.m_gameAreaRT = area;
        sizer.m_baseGameAreaWidth = tuning.m_baseGameAreaWidth;
    }
}
