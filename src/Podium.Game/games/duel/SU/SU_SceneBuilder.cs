using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>
/// The sumo scene: the round mat seen from above with the colour signal in its middle, the two wrestlers
/// (player 1 below the centre, player 2 above), a row of three colour buttons at each player's edge (player 2's
/// turned to face the top), the round counts, and the shared overlays. Every layout value and binding of the
/// scene is here; the tuning is <see cref="SU_Tuning"/>, made here and handed to the behaviours.
/// </summary>
public static class SU_SceneBuilder
{
    // mat and signal, in canvas units
    private const float MatDiameter = 780f;
    private const float PlatformSize = 900f;
    private const float SignalDiameter = 560f;

    // wrestlers: start 195 units from the centre, so they meet in the middle after a few shoves
    private const float StartOffset = 195f;
    private const float WrestlerSize = 210f;
    private const float BodyRadius = 88f;
    /// <summary>The arms' picture is larger than the body's, so the hands reach past the belly: 290 units per 256 canvas pixels.</summary>
    private const float ArmsSize = 290f * SU_Art.ArmsCanvas / 256f;
    private const float WrestlerMass = 30f;
    private const float WrestlerDamping = 1.2f;
    private static readonly PhysicsMaterial2D WrestlerSurface = new("SU_Wrestler", friction: 0.2f, bounciness: 0.15f);

    // controls and round counts, per player's row
    private static readonly ButtonRowLayout Row = new(height: 250f, margin: 30f, buttonSize: 240f, spacing: 320f);
    private const float ScoreDistance = 520f;
    private const float ScoreBadgeSize = 130f;
    private const float ScoreFontSize = 88f;

    /// <summary>The colours left to right as each player sees their own row.</summary>
    public static readonly SU_Color[] RowOrder = { SU_Color.PURPLE, SU_Color.GREEN, SU_Color.YELLOW };

    public static void Build(Scene scene)
    {
        var tuning = new SU_Tuning();
        var opened = GameScene.Open<SU_GameManager, SU_STATE>(SU_Palette.Backdrop);
        var manager = opened.Match;
        var area = opened.Area;
        manager.m_tuning = tuning;

        GameUi.Picture("Platform", area, Vector2.Zero, new Vector2(PlatformSize, PlatformSize), SU_Art.Platform());
        var mat = GameUi.Picture("Tatami", area, Vector2.Zero, new Vector2(MatDiameter, MatDiameter), SU_Art.Mat()).rectTransform;
        manager.m_tatamiManager = Signal(mat, tuning);

        var p1 = Wrestler("Luchador1", 1, mat, tuning);
        var p2 = Wrestler("Luchador2", 2, mat, tuning);
        p1.m_otherPlayer = p2;
        p2.m_otherPlayer = p1;
        manager.luchador1 = p1;
        manager.luchador2 = p2;

        // m_buttonsCG and the score labels are in match order: bottom first
        var bottom = p1.Seat == Seat.Bottom ? p1 : p2;
        var top = bottom.m_otherPlayer;
        manager.m_buttonsCG = new[] { ButtonRow(area, bottom).Group, ButtonRow(area, top).Group };
        var scores = SeatFacts.Both.Select(seat => GameUi.ScoreBadge(area, seat, new Vector2(0f, -seat.Forward * ScoreDistance),
            ScoreBadgeSize, ScoreFontSize, SU_Art.SignalDisc())).ToArray();
        (manager.m_p1ScoreText, manager.m_p2ScoreText) = bottom == p1 ? (scores[0], scores[1]) : (scores[1], scores[0]);
        // the mat fills the width half-way up, so the pause button sits beside player 1's round count
        opened.Overlays.PlacePauseButton(0.5f, -ScoreDistance);
        opened.Overlays.PlaceCpuLevel(0.5f, ScoreDistance);
        manager.m_gongClip = SoundSynth.Gong();
    }

    private static SU_TatamiManager Signal(RectTransform mat, SU_Tuning tuning)
    {
        var size = new Vector2(SignalDiameter, SignalDiameter);
        var disc = GameUi.Picture("Signal", mat, Vector2.Zero, size, SU_Art.SignalDisc());
        var symbols = GameUi.Picture("Symbols", disc.rectTransform, Vector2.Zero, size, SU_Art.SignalSymbols(RowOrder[0]));
        var signal = disc.gameObject.AddComponent<SU_TatamiManager>();
        signal.m_tuning = tuning;
        signal.m_RT = disc.rectTransform;
        signal.m_image = disc;
        signal.m_symbolImage = symbols;
        signal.m_colors = SU_Palette.Signal;
        signal.m_symbols = Arrays.Map(Enum.GetValues<SU_Color>(), SU_Art.SignalSymbols);
        disc.color = SU_Palette.Signal[0];
        return signal;
    }

    /// <summary>A wrestler on the mat: the figure is a child of the mat, so its local position is its offset from the centre.</summary>
    private static SU_Player Wrestler(string name, int number, RectTransform mat, SU_Tuning tuning)
    {
        var seat = SU_Game.Seats.SeatOf(number);
        var startY = -seat.Forward * StartOffset;
        var start = GameUi.Centered($"Start{number}", mat, new Vector2(0f, startY), Vector2.Zero);
        var figure = GameUi.Centered(name, mat, new Vector2(0f, startY), new Vector2(WrestlerSize, WrestlerSize));
        // facing the rival from the first frame
        figure.localRotationZ = seat.Forward * 90f;

        var body = figure.gameObject.AddComponent<Rigidbody2D>();
        body.mass = WrestlerMass;
        body.linearDamping = WrestlerDamping;
        body.gravityScale = 0f;
        body.freezeRotation = true;
        body.sharedMaterial = WrestlerSurface;
        figure.gameObject.AddComponent<CircleCollider2D>().radius = BodyRadius;

        var armsImage = GameUi.Picture("Arms", figure, Vector2.Zero, new Vector2(ArmsSize, ArmsSize), SU_Art.Arms());
        GameUi.Picture("Body", figure, Vector2.Zero, new Vector2(WrestlerSize, WrestlerSize), SU_Art.Wrestler(seat.Colour));
        var arms = armsImage.gameObject.AddComponent<SU_Arms>();
        arms.m_tuning = tuning;
        arms.m_RT = armsImage.rectTransform;
        arms.m_playerRB = body;

        var player = figure.gameObject.AddComponent<SU_Player>();
        player.m_tuning = tuning;
        player.numJugador = number;
        player.m_tatamiAreaRT = mat;
        player.posIni = start;
        player.m_RT = figure;
        player.m_RB = body;
        return player;
    }

    /// <summary>A player's three colour buttons along their own edge, each pressing its colour the moment it goes down.</summary>
    private static SeatButtonRow ButtonRow(RectTransform area, SU_Player player)
    {
        var colourButtons = new SU_Button[RowOrder.Length];
        var row = SeatButtonRow.Build(area, player.Seat, Row,
            Arrays.Map(RowOrder, c => $"Button_{c}"), Arrays.Map(RowOrder, SU_Art.ColorButton),
            i => colourButtons[i].PressButton());
        for (var i = 0; i < RowOrder.Length; i++)
        {
            colourButtons[i] = row.Buttons[i].gameObject.AddComponent<SU_Button>();
            colourButtons[i].m_player = player;
            colourButtons[i].m_color = RowOrder[i];
        }
        return row;
    }
}
