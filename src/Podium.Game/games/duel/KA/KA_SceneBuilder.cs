using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// Builds the karate scene: the floor, two fighters facing each other (player 2 at the top, upside down),
/// each player's hearts and button panel, the fight phase with its time bars, the countdown between
/// exchanges, the shared overlays, and every reference, clip and tuning value the behaviours read.
/// Layout is in canvas units (1080 × 1920, origin at the centre, y up).
/// </summary>
public static class KA_SceneBuilder
{
    public const string SceneName = "KarateScene";
    public const string ManagerName = "KA_GameManager";
    public const string FightName = "Fight";
    public const string TimerName = "Timer";

    /// <summary>Forced-miss value b by difficulty, VERY_EASY … VERY_HARD.</summary>
    public static readonly int[] ForcedMissValues = { 55, 35, 25, 20, 15 };

    /// <summary>The buttons' object names, by pick.</summary>
    public static readonly string[] ButtonNames = { "Rock", "Paper", "Scissors" };

    private const float FighterY = 270f;
    private const float FighterScale = 0.8f;
    private const float GestureAhead = 240f;
    private const float GestureSize = 190f;
    private const float ImpactAhead = 70f;
    private const float HudHeight = 470f;
    private const float PanelY = 160f;
    private const float PanelWidth = 1000f;
    private const float PanelHeight = 300f;
    private const float ButtonSpacing = 320f;
    private const float ButtonSize = 250f;
    private const float HeartsY = 405f;
    private const float HeartSpacing = 130f;
    private const float HeartWidth = 110f;
    private const float BarY = 335f;
    /// <summary>Narrower than the panel, so the bar stays clear of the pause button's key-cap beside the hearts.</summary>
    private const float BarWidth = 640f;
    private const float BarHeight = 26f;
    private const float BurstSize = 300f;

    public static readonly IReadOnlyList<ControlHint> Controls = SeatFacts.Both.SelectMany(seat => new[]
    {
        ControlHints.Button(seat, PlayerAction.Button1, "ACTION_ROCK"),
        ControlHints.Button(seat, PlayerAction.Button2, "ACTION_PAPER"),
        ControlHints.Button(seat, PlayerAction.Button3, "ACTION_SCISSORS"),
    }).ToArray();

    public static readonly GameDescriptor Descriptor =
        new(OlympicGames.KARATE, SceneName, Build, SeatMap.BottomFirst, Controls, KA_Autoplayer.Attach);

    public static void Build(Scene scene)
    {
        var manager = new GameObject(ManagerName).AddComponent<KA_GameManager>();
        var overlays = MatchOverlays.Build(manager);

        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        canvas.rectTransform.Stretch();
        Stretch(AddImage(Ui("Background", canvas.transform), KA_Art.Background));
        var area = Ui("GameArea", canvas.transform).rectTransform;
        area.Stretch();
        area.anchorMin = overlays.GameArea.anchorMin;
        area.anchorMax = overlays.GameArea.anchorMax;

        var top = Fighter(area, top: true);
        var bot = Fighter(area, top: false);
        var topHud = Hud(area, top: true, top);
        var botHud = Hud(area, top: false, bot);
        var fight = Fight(area);
        var timer = Timer(area);
        // the mat fills the width half-way up, so the pause button sits beside player 1's hearts
        overlays.PlacePauseButton(0f, HeartsY);

        manager.topController = topHud;
        manager.botController = botHud;
        manager.fight = fight;
        manager.timer = timer;
        manager.m_forcedMissValues = (int[])ForcedMissValues.Clone();
        manager.gameMusic = KA_Sounds.Music;
        manager.fightClip = KA_Sounds.Fight;
        manager.ostiaClip = KA_Sounds.Hit;
        manager.botonClip = KA_Sounds.Button;

        // the countdown between exchanges is a second copy of the start countdown, in the same place
        var between = GameObject.Instantiate(overlays.CuentaAtras.gameObject, overlays.CuentaAtras.transform.parent);
        between.name = "CuentaAtrasRonda";
        timer.GetComponent<KA_Timer>().cuentaAtras = between.GetComponent<Ctrl_CuentaAtras>();
    }

    // ---- fighters ----

    private static Animator Fighter(Transform parent, bool top)
    {
        var go = Ui(top ? "FighterTop" : "FighterBot", parent);
        var rt = go.rectTransform;
        rt.sizeDelta = new Vector2(KA_Art.FighterWidth, KA_Art.FighterHeight);
        rt.anchoredPosition = new Vector2(0, top ? FighterY : -FighterY);
        rt.localScale = new Vector3(FighterScale, FighterScale, 1);
        if (top) rt.localRotationZ = 180f;

        var figure = Ui(KA_Clips.Figure, go.transform);
        Stretch(figure);
        Stretch(AddImage(Ui("Body", figure.transform), KA_Art.Fighter(top)));
        Place(AddImage(Ui("FistLeft", figure.transform), KA_Art.Fist(top)), KA_Clips.FistLeftRest, new Vector2(KA_Art.FistSize));
        Place(AddImage(Ui("FistRight", figure.transform), KA_Art.Fist(top)), KA_Clips.FistRightRest, new Vector2(KA_Art.FistSize));

        var gestures = Ui(KA_Clips.Gestures, go.transform);
        Stretch(gestures);
        for (var pick = KA_Exchange.Rock; pick < KA_Exchange.PickCount; pick++)
        {
            var g = Ui(KA_Exchange.PickTriggers[pick], gestures.transform);
            Place(AddImage(g, KA_Art.Gesture(top, pick)), new Vector2(0, GestureAhead), new Vector2(GestureSize));
            g.SetActive(false);
        }
        var impact = Ui(KA_Clips.Impact, go.transform);
        Place(AddImage(impact, KA_Art.Impact), new Vector2(0, ImpactAhead), new Vector2(KA_Art.ImpactSize));
        impact.SetActive(false);

        var animator = go.AddComponent<Animator>();
        animator.controller = KA_Clips.Fighter();
        return animator;
    }

    // ---- a player's hearts and buttons ----

    private static KA_PlayerController Hud(Transform parent, bool top, Animator fighter)
    {
        var go = Ui(top ? "HudTop" : "HudBot", parent);
        var rt = go.rectTransform;
        rt.anchorMin = new Vector2(0, top ? 1 : 0);
        rt.anchorMax = new Vector2(1, top ? 1 : 0);
        rt.pivot = new Vector2(0.5f, 0);
        rt.sizeDelta = new Vector2(0, HudHeight);
        rt.anchoredPosition = Vector2.Zero;
        if (top) rt.localRotationZ = 180f;

        var band = AddImage(Ui("Band", go.transform), null);
        band.color = KA_Palette.PlayerLight(top);
        band.rectTransform.Stretch();

        var controller = go.AddComponent<KA_PlayerController>();
        controller.animator = fighter;
        controller.healthRepresentation = Hearts(go.transform);
        controller.buttons = Buttons(go.transform, top, controller);
        return controller;
    }

    private static Transform Hearts(Transform parent)
    {
        var hearts = Ui("Hearts", parent);
        Place(hearts.rectTransform, new Vector2(0, HeartsY), new Vector2(HeartSpacing * KA_Hearts.Hearts, KA_Art.HeartHeight), bottom: true);
        var size = new Vector2(HeartWidth, HeartWidth * KA_Art.HeartHeight / KA_Art.HeartWidth);
        for (var i = 0; i < KA_Hearts.Hearts; i++)
        {
            var heart = AddImage(Ui($"Heart{i}", hearts.transform), KA_Art.Heart(filled: false));
            Place(heart, new Vector2((i - 1) * HeartSpacing, 0), size);
            var fill = AddImage(Ui("Fill", heart.transform), KA_Art.Heart(filled: true));
            Stretch(fill);
            fill.type = ImageType.Filled;
            fill.fillMethod = FillMethod.Horizontal;
        }
        return hearts.transform;
    }

    private static List<Button> Buttons(Transform parent, bool top, KA_PlayerController controller)
    {
        var holder = Ui("PanelHolder", parent);
        Place(holder.rectTransform, new Vector2(0, PanelY), new Vector2(PanelWidth, PanelHeight), bottom: true);
        var panel = AddImage(Ui("Panel", holder.transform), KA_Art.Panel(top));
        Stretch(panel);
        panel.gameObject.AddComponent<Animator>().controller = KA_Clips.Panel();

        var buttons = new List<Button>();
        for (var pick = KA_Exchange.Rock; pick < KA_Exchange.PickCount; pick++)
        {
            var go = Ui(ButtonNames[pick], panel.transform);
            // the top panel is turned over, so its buttons run the other way in its own frame: rock stays on the screen's left
            var x = (pick - 1) * ButtonSpacing * (top ? -1 : 1);
            go.rectTransform.anchoredPosition = new Vector2(x, 0);
            go.rectTransform.sizeDelta = new Vector2(ButtonSize);
            var lit = AddImage(Ui("Lit", go.transform), KA_Art.ButtonFace(top, pick, lit: true));
            Stretch(lit);
            lit.raycastTarget = true;
            lit.gameObject.AddComponent<Animator>().controller = KA_Clips.ButtonFace();
            var dimmed = AddImage(Ui("Dimmed", go.transform), KA_Art.ButtonFace(top, pick, lit: false));
            Stretch(dimmed);
            dimmed.raycastTarget = true;
            var button = go.AddComponent<Button>();
            button.onClick.AddPersistentListener(controller, nameof(KA_PlayerController.ClickButtons), pick);
            // rock, paper, scissors run left to right on the screen for both players, as their keys do
            KeyBinding.Bind(go, top ? 2 : 1, PlayerAction.Button1 + pick);
            buttons.Add(button);
        }
        return buttons;
    }

    // ---- fight phase and the countdown between exchanges ----

    private static GameObject Fight(Transform parent)
    {
        var go = Ui(FightName, parent);
        Stretch(go);
        TimeBar(go.transform, "BarBot", top: false);
        TimeBar(go.transform, "BarTop", top: true);
        var burst = AddImage(Ui("Burst", go.transform), KA_Art.Impact);
        Place(burst, Vector2.Zero, new Vector2(BurstSize));
        go.AddComponent<FightTimer>();
        go.AddComponent<Animator>().controller = KA_Clips.Fight("Burst", "BarBot", "BarTop");
        go.SetActive(false);
        return go;
    }

    private static void TimeBar(Transform parent, string name, bool top)
    {
        var back = AddImage(Ui(name, parent), null);
        back.color = KA_Palette.Outline.WithAlpha(0.3f);
        var rt = back.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, top ? 1 : 0);
        rt.sizeDelta = new Vector2(BarWidth, BarHeight);
        rt.anchoredPosition = new Vector2(0, top ? -BarY : BarY);
        if (top) rt.localRotationZ = 180f;
        var fill = AddImage(Ui(KA_Clips.BarFill, back.transform), null);
        Stretch(fill);
        fill.color = KA_Palette.Player(top);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
    }

    private static GameObject Timer(Transform parent)
    {
        var go = Ui(TimerName, parent);
        Stretch(go);
        go.AddComponent<KA_Timer>();
        go.SetActive(false);
        return go;
    }

    // ---- small helpers ----

    private static GameObject Ui(string name, Transform parent) => new(name, parent, ui: true);

    private static Image AddImage(GameObject go, Sprite sprite)
    {
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.raycastTarget = false;
        return image;
    }

    private static void Stretch(Component c) => ((RectTransform)c.transform).Stretch();
    private static void Stretch(GameObject go) => go.rectTransform.Stretch();

    private static void Place(Component c, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)c.transform;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
    }

    private static void Place(RectTransform rt, Vector2 position, Vector2 size, bool bottom)
    {
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, bottom ? 0 : 0.5f);
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
    }
}
