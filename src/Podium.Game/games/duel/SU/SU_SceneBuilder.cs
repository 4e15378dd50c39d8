using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>
/// The sumo scene: the round mat seen from above with the colour signal in its middle, the two wrestlers
/// (player 1 below the centre, player 2 above), a row of three colour buttons at each player's edge (player 2's
/// turned to face the top), the round counts, and the shared overlays. Every layout value, tuning value and
/// binding of the scene is here.
/// </summary>
public static class SU_SceneBuilder
{
    public const string SceneName = "SumoScene";

    // mat and signal, in canvas units
    private const float MatDiameter = 780f;
    private const float PlatformSize = 900f;
    private const float SignalDiameter = 560f;
    private const float SignalMinScale = 0.3f;
    private static readonly AnimationCurve GrowCurve = new(
        new Keyframe(0f, 0f, 0f, 3.2f), new Keyframe(0.65f, 1.12f), new Keyframe(1f, 1f));

    // wrestlers: start 195 units from the centre, so they meet in the middle after a few shoves
    private const float StartOffset = 195f;
    private const float WrestlerSize = 210f;
    private const float BodyRadius = 88f;
    /// <summary>The arms' picture is larger than the body's, so the hands reach past the belly.</summary>
    private const float ArmsSize = 290f;
    private const float WrestlerMass = 30f;
    private const float WrestlerDamping = 1.2f;
    private static readonly PhysicsMaterial2D WrestlerSurface = new("SU_Wrestler", friction: 0.2f, bounciness: 0.15f);

    // controls and round counts, per player's row
    private const float RowHeight = 250f;
    private const float RowMargin = 30f;
    private const float ButtonSize = 240f;
    private const float ButtonSpacing = 320f;
    private const float ScoreDistance = 520f;
    private const float ScoreBadgeSize = 130f;
    private const float ScoreFontSize = 88f;

    /// <summary>Player 1's colours left to right on screen; player 2's row is the same row turned upside down.</summary>
    private static readonly SU_Color[] RowOrder = { SU_Color.PURPLE, SU_Color.GREEN, SU_Color.YELLOW };

    public static readonly IReadOnlyList<ControlHint> Controls = new[]
    {
        new ControlHint(1, "Z X C", "ACTION_COLOURS"),
        new ControlHint(2, "7 8 9", "ACTION_COLOURS"),
    };

    public static readonly GameDescriptor Descriptor =
        new(OlympicGames.SUMO, SceneName, Build, Controls, SU_Autoplayer.Attach);

    public static void Build(Scene scene)
    {
        var manager = new GameObject("SU_GameManager").AddComponent<SU_GameManager>();
        var overlays = MatchOverlays.Build(manager);

        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        Stretched("Backdrop", canvas.transform).gameObject.AddComponent<Image>().color = SU_Palette.Backdrop;
        var area = Stretched("GameArea", canvas.transform);
        area.anchorMin = overlays.GameArea.anchorMin;
        area.anchorMax = overlays.GameArea.anchorMax;

        Picture("Platform", area, Vector2.Zero, new Vector2(PlatformSize, PlatformSize), SU_Art.Platform());
        var mat = Picture("Tatami", area, Vector2.Zero, new Vector2(MatDiameter, MatDiameter), SU_Art.Mat()).rectTransform;
        manager.m_tatamiManager = Signal(mat);

        var p1 = Wrestler("Luchador1", 1, mat, -StartOffset, PlayerColors.Player1, manager);
        var p2 = Wrestler("Luchador2", 2, mat, StartOffset, PlayerColors.Player2, manager);
        p1.m_otherPlayer = p2;
        p2.m_otherPlayer = p1;
        manager.luchador1 = p1;
        manager.luchador2 = p2;

        manager.m_buttonsCG = new[] { ButtonRow(area, p1), ButtonRow(area, p2) };
        manager.m_p1ScoreText = ScoreBadge(area, 1, PlayerColors.Player1);
        manager.m_p2ScoreText = ScoreBadge(area, 2, PlayerColors.Player2);
        // the mat fills the width half-way up, so the pause button sits beside player 1's round count
        overlays.PlacePauseButton(0.5f, -ScoreDistance);
        manager.m_gongClip = SoundSynth.Gong();
    }

    private static SU_TatamiManager Signal(RectTransform mat)
    {
        var disc = Picture("Signal", mat, Vector2.Zero, new Vector2(SignalDiameter, SignalDiameter), SU_Art.SignalDisc());
        var symbols = Picture("Symbols", disc.rectTransform, Vector2.Zero, new Vector2(SignalDiameter, SignalDiameter),
            SU_Art.SignalSymbols(RowOrder[0]));
        var signal = disc.gameObject.AddComponent<SU_TatamiManager>();
        signal.m_RT = disc.rectTransform;
        signal.m_image = disc;
        signal.m_symbolImage = symbols;
        signal.m_colors = SU_Palette.Signal;
        signal.m_symbols = Enum.GetValues<SU_Color>().Select(SU_Art.SignalSymbols).ToArray();
        signal.m_minScale = SignalMinScale;
        signal.m_colorChangeCurve = GrowCurve;
        disc.color = SU_Palette.Signal[0];
        return signal;
    }

    /// <summary>A wrestler on the mat: the figure is a child of the mat, so its local position is its offset from the centre.</summary>
    private static SU_Player Wrestler(string name, int number, RectTransform mat, float startY, Color belt, SU_GameManager manager)
    {
        var start = Rect($"Start{number}", mat, new Vector2(0f, startY), Vector2.Zero);
        var figure = Rect(name, mat, new Vector2(0f, startY), new Vector2(WrestlerSize, WrestlerSize));
        // facing the rival from the first frame
        figure.localRotationZ = startY < 0 ? 90f : -90f;

        var body = figure.gameObject.AddComponent<Rigidbody2D>();
        body.mass = WrestlerMass;
        body.linearDamping = WrestlerDamping;
        body.gravityScale = 0f;
        body.freezeRotation = true;
        body.sharedMaterial = WrestlerSurface;
        figure.gameObject.AddComponent<CircleCollider2D>().radius = BodyRadius;

        var armsImage = Picture("Arms", figure, Vector2.Zero, new Vector2(ArmsSize, ArmsSize), SU_Art.Arms());
        Picture("Body", figure, Vector2.Zero, new Vector2(WrestlerSize, WrestlerSize), SU_Art.Wrestler(belt));
        var arms = armsImage.gameObject.AddComponent<SU_Arms>();
        arms.m_RT = armsImage.rectTransform;
        arms.m_playerRB = body;

        var player = figure.gameObject.AddComponent<SU_Player>();
        player.numJugador = number;
        player.m_tatamiAreaRT = mat;
        player.posIni = start;
        player.m_RT = figure;
        player.m_RB = body;
        return player;
    }

    /// <summary>
    /// A player's three colour buttons along their own edge. Keys go left to right as the buttons sit on screen
    /// (for player 2 that is right to left from their own seat), matching the key-caps beside them.
    /// </summary>
    private static ButtonGroup ButtonRow(RectTransform area, SU_Player player)
    {
        var top = player.numJugador != 1;
        var row = Rect($"P{player.numJugador}Buttons", area, Vector2.Zero, new Vector2(0f, RowHeight));
        row.anchorMin = new Vector2(0f, top ? 1f : 0f);
        row.anchorMax = new Vector2(1f, top ? 1f : 0f);
        row.anchoredPosition = new Vector2(0f, (top ? -1f : 1f) * (RowHeight / 2f + RowMargin));
        if (top) row.localRotationZ = 180f;
        var group = row.gameObject.AddComponent<ButtonGroup>();

        for (var i = 0; i < RowOrder.Length; i++)
        {
            var color = RowOrder[i];
            var x = (i - 1) * ButtonSpacing;
            var image = Picture($"Button_{color}", row, new Vector2(x, 0f), new Vector2(ButtonSize, ButtonSize), SU_Art.ColorButton(color));
            image.raycastTarget = true;
            var button = image.gameObject.AddComponent<Button>();
            var su = image.gameObject.AddComponent<SU_Button>();
            su.m_player = player;
            su.m_color = color;
            button.onClick.AddPersistentListener(su, nameof(SU_Button.PressButton));
            // the row is turned for player 2, so its on-screen left-to-right order is the row's reverse
            var screenIndex = top ? RowOrder.Length - 1 - i : i;
            KeyBinding.Bind(image.gameObject, player.numJugador, PlayerAction.Button1 + screenIndex);
        }
        return group;
    }

    /// <summary>A round count badge between the mat and the player's buttons, facing that player.</summary>
    private static Label ScoreBadge(RectTransform area, int number, Color color)
    {
        var top = number != 1;
        var badge = Picture($"P{number}Score", area, new Vector2(0f, (top ? 1f : -1f) * ScoreDistance),
            new Vector2(ScoreBadgeSize, ScoreBadgeSize), SU_Art.SignalDisc());
        badge.color = color;
        if (top) badge.rectTransform.localRotationZ = 180f;
        var label = Stretched("Text", badge.rectTransform).gameObject.AddComponent<Label>();
        label.fontSize = ScoreFontSize;
        label.bold = true;
        label.color = Color.white;
        label.raycastTarget = false;
        label.text = "0";
        return label;
    }

    private static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size) =>
        OverlayWidgets.Centered(name, parent, position, size);

    private static RectTransform Stretched(string name, Transform parent) => OverlayWidgets.Stretched(name, parent);

    private static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite) =>
        OverlayWidgets.Image(name, parent, position, size, sprite, Color.white);
}
