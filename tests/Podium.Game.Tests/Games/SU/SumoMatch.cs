using Podium.Engine;
using Podium.Game.Games.Duel.SU;

namespace Podium.Game.Tests.Games.SU;

/// <summary>A sumo match that counts each wrestler's shoves.</summary>
public sealed class SumoMatch : GameMatch
{
    public SumoMatch(PlayerAmount players, int difficulty = 0, bool autoplay = false, int seed = 1, GameModes mode = GameModes.SINGLE_GAME)
        : base(SU_Game.Descriptor, players, mode, difficulty, seed: seed, autoplay: autoplay)
    {
        before = new[] { 0f, Speed(1), Speed(2) };
    }

    public SU_GameManager Match => Host.Use(() => SU_GameManager.Instance);
    public SU_Tuning Tuning => Match.m_tuning;
    public SU_Player Wrestler(int player) => player == 1 ? Match.luchador1 : Match.luchador2;
    public float Speed(int player) => Host.Use(() => Wrestler(player).m_RB.linearVelocity.Length());

    /// <summary>Shoves seen per player (index 1 and 2): steps in which the body sped up, as only a shove speeds it up alone.</summary>
    public int[] Shoves { get; } = new int[3];

    private float[] before;
    private const float SpeedNoise = 1e-3f;

    protected override void OnFrame()
    {
        for (var p = 1; p <= 2; p++)
        {
            var now = Speed(p);
            if (now > before[p] + SpeedNoise) Shoves[p]++;
            before[p] = now;
        }
    }

    protected override string Describe() => $"the match is in {Match.m_state}";

    public void RunUntilState(SU_STATE state, float seconds = PatienceSeconds) =>
        RunUntil(() => Match.m_state == state, state.ToString(), seconds);

    /// <summary>The key of a player's colour button, from the button's own binding.</summary>
    public Key KeyOf(int player, SU_Color color) => Host.Use(() =>
    {
        var button = Component.FindObjectsOfType<SU_Button>(includeInactive: true)
            .Single(b => b.m_player.numJugador == player && b.m_color == color);
        return InputBindings.KeyFor(button.m_player.Seat.Player, button.GetComponent<KeyBinding>().action);
    });

    /// <summary>Taps the player's key for <paramref name="color"/>: down for one frame, up for one.</summary>
    public void Press(int player, SU_Color color) => Press(KeyOf(player, color));

    public SU_Color Shown => Match.m_currentColor;
    public SU_Color Other(SU_Color c) => (SU_Color)(((int)c + 1) % 3);
}
