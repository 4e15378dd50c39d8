using Podium.Engine;
using Podium.Game.Games.Aim.DI;

namespace Podium.Game.Tests.Games.DI;

/// <summary>A diving match whose arrows go in through the seats' keys, with its rows, lights and sounds at hand.</summary>
public sealed class DivingMatch : GameMatch
{
    public DivingMatch(PlayerAmount players = PlayerAmount.TWO_PLAYERS, GameModes mode = GameModes.SINGLE_GAME,
        Difficulty difficulty = Difficulty.VERY_EASY, bool tutorialSeen = true, bool autoplay = false, int seed = 1)
        : base(DI_Game.Descriptor, players, mode, (int)difficulty, tutorialSeen, seed, autoplay)
    {
    }

    /// <summary>Covers the countdown, the memorize phase and the walk to the board's end.</summary>
    public const float SecondsToInput = 15f;

    public DI_GameManager Match => Host.Use(() => DI_GameManager.Instance);

    /// <summary>Closes an open tutorial with its key, then runs until the buttons are out.</summary>
    public void RunUntilInput()
    {
        for (var i = 0; i < TutorialTries && Match.m_state == DI_STATE.INIT; i++)
        {
            Press(Key.Enter);
            Seconds(0.2f);
        }
        RunUntil(() => Match.InputPhase, "the input phase", SecondsToInput);
    }

    private const int TutorialTries = 50;

    /// <summary>The row diving's player 1 or 2 must enter.</summary>
    public IReadOnlyList<DI_ARROW> Row(int player) => Host.Use(() => Match.ModelOf(player).ToList());

    public IReadOnlyList<DI_ARROW> Entered(int player) => Host.Use(() => Match.EnteredBy(player).ToList());

    public bool Correct(int player) => Host.Use(() => Match.m_sequenceCorrectness[player - 1]);

    /// <summary>The seat's key that presses its button of <paramref name="direction"/>, as the scene binds it.</summary>
    public Key KeyFor(int player, DI_ARROW direction) => Host.Use(() =>
    {
        var button = Component.FindObjectsOfType<DI_Button>(includeInactive: true).Single(b => b.m_player == player && b.m_direction == direction);
        return KeyOf(DI_Game.Seats.SeatOf(player), button.GetComponent<KeyBinding>().action);
    });

    public void Enter(int player, IEnumerable<DI_ARROW> arrows)
    {
        foreach (var arrow in arrows) Press(KeyFor(player, arrow));
    }

    /// <summary>Both players press an arrow in the same frame, one pair after another.</summary>
    public void EnterTogether(IReadOnlyList<DI_ARROW> player1, IReadOnlyList<DI_ARROW> player2)
    {
        for (var i = 0; i < player1.Count; i++)
        {
            var keys = new[] { KeyFor(1, player1[i]), KeyFor(2, player2[i]) };
            foreach (var key in keys) Host.HoldKey(key, true);
            Step();
            foreach (var key in keys) Host.HoldKey(key, false);
            Step();
        }
    }

    /// <summary>A row of the same length with its first arrow turned round: wrong from the first press.</summary>
    public static IReadOnlyList<DI_ARROW> WrongFirst(IReadOnlyList<DI_ARROW> row) =>
        row.Select((a, i) => i == 0 ? DI_GameManager.GetOpposite(a) : a).ToList();

    public string Trigger(int player) => Host.Use(() => Match.m_players[player - 1].Trigger);

    public int Played(AudioClip clip) => Host.Speaker.History.Count(p => p.clip == clip.name);

    /// <summary>Runs through the input phase and the dive to the end window.</summary>
    public MatchRecord RunToEnd() => RunUntilEndWindow(SecondsToInput + 10f);

    protected override string Describe() => Host.Use(() =>
        $"state {Match.m_state}, input {Match.InputPhase}, entered {Match.m_P1_sequence.Count} and {Match.m_P2_sequence.Count}");
}
