using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>
/// The archery scene: the screen split into two archers' views, player 1's at the bottom and player 2's at
/// the top turned a half turn. Each view shows the range with the target far up, the bow near the player's
/// edge with the arrow, the wind gauge in the left corner and the clock and score in the right one; most of
/// the view is the player's touch area. Every layout value and binding of the scene is here; the tuning is
/// <see cref="AR_Tuning"/>, made here and handed to the behaviours.
/// </summary>
public static class AR_SceneBuilder
{
    /// <summary>A player's view at the reference screen; the sizers scale by the real one.</summary>
    private static readonly float FieldHeight = ScreenInfo.ReferenceHeight * (1f - OverlayLayout.BannerShare) / 2f;
    private const float DividerHeight = 10f;
    /// <summary>Horizon as a share of the view's height from its top.</summary>
    private const float Horizon = 0.3f;

    // the arrow's path, measured up from the bow's grip, about which the aim turns
    private const float BowShare = 0.17f;
    private const float ArrowInitY = -140f, ArrowStartY = 70f;
    private const float TargetY = 214f;
    private const float ArrowWidth = 30f, ArrowLength = 200f;
    /// <summary>The bow's picture spans this share of the view's height, its grip this far below the band's top.</summary>
    private const float BowBandShare = 0.16f, BowGripDrop = 18f;
    /// <summary>The face reaches this far beyond the ring worth 5: the ring worth 0.</summary>
    private const float OuterRingMargin = 1.4f;

    // the corners: wind gauge on the left, clock and score on the right
    private const float HudY = -360f;
    private static readonly Vector2 GaugeAt = new(-372f, HudY), GaugeSize = new(300f, 170f);
    private static readonly Vector2 WaveSize = new(250f, 52f), WaveAt = new(0f, 46f);
    private static readonly Vector2 WindArrowAt = new(-70f, -8f), WindArrowSize = new(86f, 48f);
    private static readonly Vector2 WindLevelAt = new(40f, -8f), WindLevelSize = new(110f, 64f);
    private static readonly Vector2 ForceBarAt = new(0f, -56f), ForceBarSize = new(250f, 40f);
    private const int ForceSegments = 10;
    private const float SegmentGap = 3f;
    private static readonly Vector2 TimerAt = new(292f, HudY), TimerSize = new(134f, 134f);
    private const float TimerTrackInset = 12f;
    private static readonly Vector2 ScoreAt = new(444f, HudY), ScoreSize = new(160f, 112f);
    private const float ScoreFontSize = 76f, TimerFontSize = 52f, WindFontSize = 54f;
    private static readonly Vector2 PopupAt = new(0f, 350f), PopupSize = new(210f, 116f);
    private const float PopupFontSize = 84f;
    /// <summary>Units at the view's far end that take no touches, clear of the pause button.</summary>
    private const float TouchFreeFarEnd = 90f;
    /// <summary>The key-cap sits at the bottom middle of the view, under the bow.</summary>
    private static readonly Vector2 KeyCapCorner = new(0.5f, 0.05f);

    public static void Build(Scene scene)
    {
        var tuning = new AR_Tuning();
        // the manager comes first: the archers' first arrows read its gauges
        var opened = GameScene.Open<AR_GameManager, AR_STATE>(AR_Palette.Divider);
        var manager = opened.Match;
        manager.m_tuning = tuning;
        var sprites = new ViewSprites(tuning);
        manager.m_scoreIncTemplate = PopupTemplate(opened.Canvas, tuning, sprites);
        for (var index = 0; index < 2; index++)
        {
            var touchArea = View(opened.Area, index, manager, tuning, sprites);
            if (AR_Game.Seats.SeatOf(index + 1).IsTop) manager.m_topGO = touchArea;
        }

        manager.m_releaseBowClip_ = AR_Sounds.Release();
        manager.m_impactBoardClip_ = AR_Sounds.ImpactBoard();
        manager.m_impactOutClip_ = AR_Sounds.ImpactOut();
        manager.m_dianaClip_ = AR_Sounds.Diana();
        manager.m_normalClip_ = AR_Sounds.Normal();
        manager.m_timerWarnClip_ = AR_Sounds.TimerWarn();
        manager.m_finalWhistleClip_ = AR_Sounds.FinalWhistle();
    }

    /// <summary>The pictures both views share.</summary>
    private sealed class ViewSprites(AR_Tuning tuning)
    {
        public readonly Sprite Range = AR_Art.Range(Horizon);
        public readonly Sprite Board = AR_Art.Board(RingShares(tuning));
        public readonly Sprite Bow = AR_Art.Bow();
        public readonly Sprite Wave = AR_Art.Wave();
        public readonly Sprite WindArrow = AR_Art.WindArrow();
        public readonly Sprite Panel = AR_Art.Panel();
        public readonly Sprite Bar = AR_Art.Bar();
        public readonly Sprite Disc = AR_Art.Disc();
    }

    /// <summary>Ring radii as shares of the face: an arrow landing on a ring's edge is at that ring's angle limit.</summary>
    private static float[] RingShares(AR_Tuning tuning)
    {
        var outer = tuning.m_scoreAngleThresholds[2] * OuterRingMargin;
        return tuning.m_scoreAngleThresholds.Select(t => MathF.Sin(t * Mathf.Deg2Rad) / MathF.Sin(outer * Mathf.Deg2Rad)).ToArray();
    }

    /// <summary>One archer's view, filling their seat's half of the game area and turned to face them; returns its touch area.</summary>
    private static GameObject View(RectTransform area, int index, AR_GameManager manager, AR_Tuning tuning, ViewSprites sprites)
    {
        var seat = AR_Game.Seats.SeatOf(index + 1);
        var top = seat.IsTop;
        var field = Stretched($"P{seat.Player}View", area);
        field.anchorMin = new Vector2(0f, top ? 0.5f : 0f);
        field.anchorMax = new Vector2(1f, top ? 1f : 0.5f);
        field.offsetMin = new Vector2(0f, top ? DividerHeight / 2f : 0f);
        field.offsetMax = new Vector2(0f, top ? 0f : -DividerHeight / 2f);
        field.localRotationZ = seat.Rotation;

        GameUi.Picture(Stretched("Range", field), sprites.Range);
        Board(field, tuning, sprites);
        var archer = Archer(field, index, tuning, sprites, seat.Colour);
        manager.m_arrowManagers[index] = archer;
        manager.m_windometers[index] = Gauge(field, archer, tuning, sprites);
        manager.m_timers[index] = Timer(field, tuning, sprites);
        manager.m_scoreTexts[index] = Score(field, tuning, sprites, seat.Colour);
        return TouchArea(field, archer, seat);
    }

    private static void Board(RectTransform field, AR_Tuning tuning, ViewSprites sprites)
    {
        // the face is sized so its rings sit where arrows at the ring limits land, at the reference screen
        var scale = FieldHeight / tuning.m_baseFieldHeight * tuning.m_baseScale;
        var distance = TargetY - BowY;
        var faceRadius = distance * MathF.Sin(tuning.m_scoreAngleThresholds[2] * OuterRingMargin * Mathf.Deg2Rad) / scale;
        var width = faceRadius / AR_Art.BoardFaceShare;
        var height = width * sprites.Board.height / sprites.Board.width;
        var rt = Rect("Board", field, Vector2.Zero, new Vector2(width, height));
        rt.pivot = new Vector2(0.5f, AR_Art.BoardCentreFromBottom);
        rt.anchoredPosition = new Vector2(0f, TargetY);
        GameUi.Picture(rt, sprites.Board);
        Sizer(rt.gameObject.AddComponent<AR_BoardSizer>(), field, rt, tuning);
    }

    /// <summary>The bow's grip, about which the aim turns, in the view's units from its middle.</summary>
    private static float BowY => (BowShare - 0.5f) * FieldHeight;

    private static AR_ArrowManager Archer(RectTransform field, int index, AR_Tuning tuning, ViewSprites sprites, Color colour)
    {
        // the container spans the view's height, pivoting at the grip, so the bow's band is a share of the view
        var container = Stretched("Aim", field);
        container.anchorMin = new Vector2(0.5f, 0f);
        container.anchorMax = new Vector2(0.5f, 1f);
        container.pivot = new Vector2(0.5f, BowShare);
        var bowTop = BowShare + BowGripDrop / FieldHeight;
        var bow = Stretched("Bow", container);
        bow.anchorMin = new Vector2(0.5f, bowTop - BowBandShare);
        bow.anchorMax = new Vector2(0.5f, bowTop);
        var bowImage = GameUi.Picture(bow, sprites.Bow);
        var arc = bow.gameObject.AddComponent<AR_ArcSizer>();
        arc.m_fieldRT = field;
        arc.m_RT = bow;
        arc.m_image = bowImage;

        var arrow = Marker("Arrow", container, ArrowStartY);
        arrow.sizeDelta = new Vector2(ArrowWidth, ArrowLength);
        // the arrow's place is its tip, so the tip is what lands on the face
        arrow.pivot = new Vector2(0.5f, 1f);
        GameUi.Picture(arrow, AR_Art.Arrow(colour));
        var arrowGroup = arrow.gameObject.AddComponent<ButtonGroup>();
        arrowGroup.blocksRaycasts = false;

        var archer = container.gameObject.AddComponent<AR_ArrowManager>();
        archer.m_playerIndex = index;
        archer.m_arrowInitRT = Marker("ArrowInit", container, ArrowInitY);
        archer.m_arrowStartRT = Marker("ArrowStart", container, ArrowStartY);
        archer.m_arrowEndRT = Marker("ArrowEnd", container, TargetY - BowY);
        archer.m_tuning = tuning;
        archer.m_fieldRT = field;
        archer.m_containerRT = container;
        archer.m_arrowRT = arrow;
        archer.m_ArrowCG = arrowGroup;
        return archer;
    }

    /// <summary>A point on the arrow's path, <paramref name="y"/> units up from the grip.</summary>
    private static RectTransform Marker(string name, RectTransform container, float y)
    {
        var rt = new GameObject(name, container, ui: true).rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, BowShare);
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = new Vector2(0f, y);
        return rt;
    }

    private static AR_Windometer Gauge(RectTransform field, AR_ArrowManager archer, AR_Tuning tuning, ViewSprites sprites)
    {
        var panel = Rect("WindGauge", field, GaugeAt, GaugeSize);
        GameUi.Picture(panel, sprites.Panel).color = AR_Palette.Panel;
        var gauge = panel.gameObject.AddComponent<AR_Windometer>();
        gauge.m_fieldRT = field;
        gauge.m_RT = panel;
        gauge.m_tuning = tuning;
        gauge.m_arrowManager = archer;

        var strip = Rect("Waves", panel, WaveAt, WaveSize);
        strip.gameObject.AddComponent<Image>().color = Color.clear;
        strip.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        gauge.m_waveRT = strip;
        for (var i = 0; i < gauge.m_windParts.Length; i++)
            gauge.m_windParts[i] = GameUi.Picture($"Wave{i}", strip, Vector2.Zero, WaveSize, sprites.Wave).rectTransform;
        gauge.m_windSp = sprites.Wave;

        gauge.m_arrowRT = GameUi.Picture("Direction", panel, WindArrowAt, WindArrowSize, sprites.WindArrow).rectTransform;
        gauge.m_windForceTxt = GameUi.Label("Level", panel, WindLevelAt, WindLevelSize, "0", WindFontSize, AR_Palette.PanelInk);

        var bar = Rect("ForceBar", panel, ForceBarAt, ForceBarSize);
        var grid = bar.gameObject.AddComponent<GridLayout>();
        grid.startCorner = GridCorner.LowerLeft;
        grid.childAlignment = TextAlignment.BottomLeft;
        gauge.m_forceBarRT = bar;
        gauge.m_forceBatGLG = grid;
        for (var i = 0; i < ForceSegments; i++) ForceSegment(bar, i, sprites);
        return gauge;
    }

    private static void ForceSegment(RectTransform bar, int i, ViewSprites sprites)
    {
        var cell = Rect($"Segment{i}", bar, Vector2.Zero, Vector2.Zero);
        var back = Stretched("Back", cell);
        back.offsetMin = new Vector2(SegmentGap / 2f, 0f);
        back.offsetMax = new Vector2(-SegmentGap / 2f, 0f);
        GameUi.Picture(back, sprites.Bar).color = AR_Palette.BarBack;
        var front = GameUi.Picture(Stretched("Lit", back), sprites.Bar);
        var part = cell.gameObject.AddComponent<AR_ForcePart>();
        part.m_backRT = back;
        part.m_frontIMG = front;
    }

    private static AR_Timer Timer(RectTransform field, AR_Tuning tuning, ViewSprites sprites)
    {
        var rt = Rect("Timer", field, TimerAt, TimerSize);
        GameUi.Picture(rt, sprites.Disc).color = AR_Palette.Panel;
        var track = Stretched("Track", rt);
        track.Stretch(TimerTrackInset, TimerTrackInset, TimerTrackInset, TimerTrackInset);
        GameUi.Picture(track, sprites.Disc).color = AR_Palette.TimerTrack;
        var fill = GameUi.Picture(Stretched("Fill", track), sprites.Disc);
        fill.color = AR_Palette.TimerFill;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        var timer = rt.gameObject.AddComponent<AR_Timer>();
        timer.m_fieldRT = field;
        timer.m_RT = rt;
        timer.m_baseFieldHeight = tuning.m_baseFieldHeight;
        timer.m_baseScale = tuning.m_baseScale;
        timer.m_timerImg = fill;
        timer.m_timerText = GameUi.Label("Seconds", rt, Vector2.Zero, TimerSize, "", TimerFontSize, AR_Palette.PanelInk);
        return timer;
    }

    private static Label Score(RectTransform field, AR_Tuning tuning, ViewSprites sprites, Color colour)
    {
        var rt = Rect("Score", field, ScoreAt, ScoreSize);
        GameUi.Picture(rt, sprites.Panel).color = colour;
        Sizer(rt.gameObject.AddComponent<AR_ScoreSizer>(), field, rt, tuning);
        return GameUi.Label("Points", rt, Vector2.Zero, ScoreSize, "0", ScoreFontSize, Color.white);
    }

    private static void Sizer(AR_UniformSizer sizer, RectTransform field, RectTransform rt, AR_Tuning tuning)
    {
        sizer.m_fieldRT = field;
        sizer.m_RT = rt;
        sizer.m_baseFieldHeight = tuning.m_baseFieldHeight;
        sizer.m_baseScale = tuning.m_baseScale;
    }

    /// <summary>
    /// The view up to near its far edge takes the player's finger and key the moment it goes down; its far
    /// end stays clear for the pause button between the views. The key-cap sits under the bow.
    /// </summary>
    private static GameObject TouchArea(RectTransform field, AR_ArrowManager archer, Seat seat)
    {
        var rt = Stretched($"P{seat.Player}TouchArea", field);
        rt.offsetMax = new Vector2(0f, -TouchFreeFarEnd);
        var face = GameUi.Picture(rt, null);
        face.color = Color.clear;
        face.raycastTarget = true;
        rt.gameObject.AddComponent<SeatButton>().onPress.AddListener(archer.Click);
        KeyBinding.Bind(rt.gameObject, seat.Player, ControlHints.ButtonActions(1).Single());
        KeyCap.Attach(rt.gameObject, seat.Player, PlayerAction.Button1).corner = KeyCapCorner;
        return rt.gameObject;
    }

    /// <summary>
    /// The inactive "+points" popup copied into a view at each scoring landing: the points in the archer's
    /// colour on a white plate, so they read over sky, trees and grass alike.
    /// </summary>
    private static AR_ScoreIncrement PopupTemplate(Transform parent, AR_Tuning tuning, ViewSprites sprites)
    {
        var rt = Rect("ScorePopup", parent, PopupAt, PopupSize);
        GameUi.Picture(rt, sprites.Panel).color = AR_Palette.PopupPlate;
        var label = GameUi.Label("Points", rt, Vector2.Zero, PopupSize, "", PopupFontSize, Color.white);
        label.wrap = false;
        var group = rt.gameObject.AddComponent<ButtonGroup>();
        group.blocksRaycasts = false;
        var popup = rt.gameObject.AddComponent<AR_ScoreIncrement>();
        popup.m_text = label;
        popup.m_RT = rt;
        popup.m_CG = group;
        popup.m_duration = tuning.ScorePopupDuration;
        rt.gameObject.SetActive(false);
        return popup;
    }

    private static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size) =>
        GameUi.Centered(name, parent, position, size);

    private static RectTransform Stretched(string name, Transform parent) => GameUi.Stretched(name, parent);
}
