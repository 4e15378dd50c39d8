/*
 * Assembles the duel's object tree and wires it, so that the behaviours find their parts through
 * references, child positions and object names. Build makes the fighters first because each Hud
 * takes its fighter's Animator, then the fight phase and the timer, and last fills in the
 * references on KA_GameManager. The top player's side reuses the bottom player's sizes, turned by
 * 180 degrees. A button press reaches KA_PlayerController.ClickButtons as a pick, whatever the
 * button's place in its row. Child order and names matter: the controller looks up hearts and
 * button faces by index, and the names given to KA_Clips must match the objects here.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// Builds the karate scene: the floor, two fighters facing each other (player 2 at the top, upside down),
/// each player's hearts and button panel, the fight phase with its time bars, the countdown between
/// exchanges, the shared overlays, and every reference and clip the behaviours read; the tuning is
/// <see cref="KA_Tuning"/>, made here and handed over. Layout is in canvas units (1080 × 1920, origin at the
/// centre, y up).
/// </summary>
public static class KA_SceneBuilder
{
    public const string FightName = "Fight";
    public const string TimerName = "Timer";

    /// <summary>The buttons' object names, by pick.</summary>
    public static readonly string[] ButtonNames = { "Rock", "Paper", "Scissors" };

    private const float FighterY = 240f;
    private const float FighterScale = 0.72f;
    // the mat spans the space between the players' bands, which holds both fighters at any screen height
    private const float MatSideMargin = 30f, MatGap = 14f, MatLineInset = 40f, MatLineHeight = 6f;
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
    /// <summary>
    /// Distance from the player's own screen edge to the bar's centre. At a height of 26 the bar
    /// covers 322 to 348, just clear of the panel, which ends at 160 + 150 = 310.
    /// </summary>
    private const float BarY = 335f;
    /// <summary>Narrower than the panel, so the bar stays clear of the pause button's key-cap beside player 1's hearts and of the CPU's level beside player 2's.</summary>
    private const float BarWidth = 400f;
    private const float BarHeight = 26f;
    private const float BurstSize = 300f;

    public static void Build(Scene scene)
    {
        var tuning = new KA_Tuning();
        var opened = GameScene.Open<KA_GameManager>(Color.white);
        opened.Backdrop.sprite = KA_Art.Background;
        var manager = opened.Match;
        var overlays = opened.Overlays;
        var area = opened.Area;
        manager.m_tuning = tuning;

        Mat(area);
        var top = Fighter(area, top: true);
        var bot = Fighter(area, top: false);
        var topHud = Hud(area, Seat.Top, top, tuning);
        var botHud = Hud(area, Seat.Bottom, bot, tuning);
        var fight = Fight(area);
        var timer = Timer(area);
        // the mat fills the width half-way up, so the pause button sits beside player 1's hearts
        overlays.PlacePauseButton(0f, HeartsY);
        overlays.PlaceCpuLevel(1f, -HeartsY);

        manager.topController = topHud;
        manager.botController = botHud;
        manager.fight = fight;
        manager.timer = timer;
        manager.gameMusic = KA_Sounds.Music;
        manager.fightClip = KA_Sounds.Fight;
        manager.ostiaClip = KA_Sounds.Hit;
        manager.botonClip = KA_Sounds.Button;

        // the countdown between exchanges is a second copy of the start countdown, in the same place
        var between = GameObject.Instantiate(overlays.CuentaAtras.gameObject, overlays.CuentaAtras.transform.parent);
        between.name = "CuentaAtrasRonda";
        // KA_Timer.OnEnable returns early without this reference, so it must be set before the
        // timer is first shown; otherwise the countdown would not start and its end could not open
        // the next exchange.
        timer.GetComponent<KA_Timer>().cuentaAtras = between.GetComponent<Ctrl_CuentaAtras>();
    }

    // ---- fighters ----

    private static void Mat(Transform parent)
    {
        var mat = AddImage(Ui("Mat", parent), KA_Art.Mat);
        mat.type = ImageType.Sliced;
        // Insets from the area's edges: 30 at the sides and 470 + 14 = 484 above and below. On a
        // 1080 × 1920 canvas the mat is 1020 × 952.
        mat.rectTransform.Stretch(MatSideMargin, HudHeight + MatGap, MatSideMargin, HudHeight + MatGap);
        var line = AddImage(Ui("CentreLine", mat.transform), null);
        line.color = KA_Palette.FloorLine;
        var rt = line.rectTransform;
        rt.anchorMin = new Vector2(0f, 0.5f);
        rt.anchorMax = new Vector2(1f, 0.5f);
        rt.sizeDelta = new Vector2(-2 * MatLineInset, MatLineHeight);
    }

    private static Animator Fighter(Transform parent, bool top)
    {
        var go = Ui(top ? "FighterTop" : "FighterBot", parent);
        var rt = go.rectTransform;
        rt.sizeDelta = new Vector2(KA_Art.FighterWidth, KA_Art.FighterHeight);
        rt.anchoredPosition = new Vector2(0, top ? FighterY : -FighterY);
        rt.localScale = new Vector3(FighterScale, FighterScale, 1);
        // Points the figure's own up at its rival, so a child at positive y lies ahead of either
        // fighter and needs no sign of its own.
        if (top) rt.localRotationZ = 180f;

        var figure = Ui(KA_Clips.Figure, go.transform);
        Stretch(figure);
        Stretch(AddImage(Ui("Body", figure.transform), KA_Art.Fighter(top)));
        Place(AddImage(Ui("FistLeft", figure.transform), KA_Art.Fist(top)), KA_Clips.FistLeftRest, new Vector2(KA_Art.FistSize));
        Place(AddImage(Ui("FistRight", figure.transform), KA_Art.Fist(top)), KA_Clips.FistRightRest, new Vector2(KA_Art.FistSize));

        var gestures = Ui(KA_Clips.Gestures, go.transform);
        Stretch(gestures);
        // PickCount is the exclusive bound here but a count in the Enumerable.Range of Buttons;
        // the two cover the same picks only while Rock is 0.
        for (var pick = KA_Exchange.Rock; pick < KA_Exchange.PickCount; pick++)
        {
            var g = Ui(KA_Exchange.PickTriggers[pick], gestures.transform);
            // The offset shrinks with the fighter's scale: 240 × 0.72 = 172.8 units ahead. From
            // fighters at y 240 and -240 the gestures therefore show at about 67 and -67, either
            // side of the centre line.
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

    private static KA_PlayerController Hud(Transform parent, Seat seat, Animator fighter, KA_Tuning tuning)
    {
        var top = seat.IsTop;
        var go = Ui(top ? "HudTop" : "HudBot", parent);
        var rt = go.rectTransform;
        rt.anchorMin = new Vector2(0, top ? 1 : 0);
        rt.anchorMax = new Vector2(1, top ? 1 : 0);
        // The pivot lies on the screen edge for both players. Turning the top band about it swings
        // the band down into the screen instead of leaving it above the edge, and makes a child's
        // positive y mean "inwards from my edge" for both: hearts at 405 sit 405 units in from
        // either side.
        rt.pivot = new Vector2(0.5f, 0);
        rt.sizeDelta = new Vector2(0, HudHeight);
        rt.anchoredPosition = Vector2.Zero;
        if (top) rt.localRotationZ = 180f;

        var band = AddImage(Ui("Band", go.transform), null);
        band.color = KA_Palette.PlayerLight(top);
        band.rectTransform.Stretch();

        var controller = go.AddComponent<KA_PlayerController>();
        controller.m_tuning = tuning;
        controller.animator = fighter;
        controller.healthRepresentation = Hearts(go.transform);
        controller.buttons = Buttons(go.transform, seat, controller);
        return controller;
    }

    private static Transform Hearts(Transform parent)
    {
        var hearts = Ui("Hearts", parent);
        Place(hearts.rectTransform, new Vector2(0, HeartsY), new Vector2(HeartSpacing * KA_Hearts.Hearts, KA_Art.HeartHeight), bottom: true);
        var size = new Vector2(HeartWidth, HeartWidth * KA_Art.HeartHeight / KA_Art.HeartWidth);
        for (var i = 0; i < KA_Hearts.Hearts; i++)
        {
            // TakeHit picks a heart by its child index, so the hearts must be created in order and
            // be the only children here. The offsets -130, 0 and 130 centre a row of three.
            var heart = AddImage(Ui($"Heart{i}", hearts.transform), KA_Art.Heart(filled: false));
            Place(heart, new Vector2((i - 1) * HeartSpacing, 0), size);
            // Must stay the heart's first child, where TakeHit looks for it. The Filled type is
            // what lets a hit set fillAmount to show a partly lost heart.
            var fill = AddImage(Ui("Fill", heart.transform), KA_Art.Heart(filled: true));
            Stretch(fill);
            fill.type = ImageType.Filled;
            fill.fillMethod = FillMethod.Horizontal;
        }
        return hearts.transform;
    }

    /// <summary>The fighter's three buttons on its panel, in pick order.</summary>
    private static List<SeatButton> Buttons(Transform parent, Seat seat, KA_PlayerController controller)
    {
        var top = seat.IsTop;
        var holder = Ui("PanelHolder", parent);
        Place(holder.rectTransform, new Vector2(0, PanelY), new Vector2(PanelWidth, PanelHeight), bottom: true);
        var panel = AddImage(Ui("Panel", holder.transform), KA_Art.Panel(top));
        Stretch(panel);
        // This Animator has to sit on the buttons' direct parent: the controller reaches it
        // through buttons[0].transform.parent to fire the shake trigger.
        panel.gameObject.AddComponent<Animator>().controller = KA_Clips.Panel();

        // rock, paper, scissors run left to right on the screen for both players, as their keys do: the top
        // player, turned over, sees them the other way round
        var picks = Enumerable.Range(KA_Exchange.Rock, KA_Exchange.PickCount).ToArray();
        if (top) Array.Reverse(picks);
        // The callback receives a place in the row, and picks turns it into a pick. For the top
        // player picks is 2, 1, 0, so row button 0 calls ClickButtons(2).
        var row = SeatButtonRow.BuildIn(panel.rectTransform, seat, new Vector2(ButtonSize), ButtonSpacing,
            picks.Select(p => ButtonNames[p]).ToArray(), new Sprite[picks.Length], i => controller.ClickButtons(picks[i]));
        // Indexed by pick, not by place in the row, because the controller reads
        // buttons[selectedButton]. The top player's row button 0 is stored at index 2.
        var buttons = new SeatButton[KA_Exchange.PickCount];
        for (var i = 0; i < picks.Length; i++)
        {
            var pick = picks[i];
            var go = row.Buttons[i].gameObject;
            // The controller tells the faces apart by child index, 0 lit and 1 dimmed, so Lit has
            // to be added before Dimmed.
            var lit = AddImage(Ui("Lit", go.transform), KA_Art.ButtonFace(top, pick, lit: true));
            Stretch(lit);
            // AddImage switches raycasts off. Both faces switch them on again, since SetButtons
            // shows one and hides the other, and either may be the one under the pointer.
            lit.raycastTarget = true;
            lit.gameObject.AddComponent<Animator>().controller = KA_Clips.ButtonFace();
            var dimmed = AddImage(Ui("Dimmed", go.transform), KA_Art.ButtonFace(top, pick, lit: false));
            Stretch(dimmed);
            dimmed.raycastTarget = true;
            buttons[pick] = row.Buttons[i];
        }
        return buttons.ToList();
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
        // These names must equal those of the bars and the burst created above; rename them
        // together.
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
        // The bar hangs on the full-size fight object, not in a player's turned band, so the top
        // one needs its own negative offset and its own half turn.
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
        // Activating this object is what starts the countdown, through KA_Timer.OnEnable, so it
        // stays off until an exchange has to be prepared.
        go.SetActive(false);
        return go;
    }

    // ---- small helpers ----

    private static GameObject Ui(string name, Transform parent) => new(name, parent, ui: true);

    /// <summary>
    /// A null sprite serves for plain areas that are only given a colour. Raycasts start off so
    /// that decoration does not catch presses meant for a button.
    /// </summary>
    private static Image AddImage(GameObject go, Sprite sprite)
    {
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.raycastTarget = false;
        return image;
    }

    private static void Stretch(Component c) => ((RectTransform)c.transform).Stretch();
    private static void Stretch(GameObject go) => go.rectTransform.Stretch();

    /// <summary>
    /// Leaves the anchors alone, so the position counts from whatever anchors the object already
    /// has; the overload with bottom sets them first.
    /// </summary>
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
