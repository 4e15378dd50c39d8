using Podium.Engine;
using Podium.Game.Games.Duel.FE;

namespace Podium.Game.Tests.Games.FE;

/// <summary>A fencing match on the shared fixture, with the rules' player indices (0 bottom, 1 top) at hand.</summary>
public sealed class FencingMatch : GameMatch
{
    public FencingMatch(PlayerAmount players, int difficulty = 0, bool autoplay = false, int seed = 1,
        GameModes mode = GameModes.SINGLE_GAME, bool tutorialSeen = true)
        : base(FE_Game.Descriptor, players, mode, difficulty, tutorialSeen, seed, autoplay)
    {
    }

    public FE_GameManager Match => Host.Use(() => FE_GameManager.Instance);
    public FE_Tuning Tuning => Match.m_tuning;
    public int Attacker => Host.Use(() => Match.m_currentAttacker);
    public int Defender => 1 - Attacker;
    public (int, int) Scores => Host.Use(() => (Match.m_scores[0], Match.m_scores[1]));
    public int StrikesLeft(int index) => Host.Use(() => Match.m_strikeManagers[index].GetStrikesLeft());

    protected override string Describe() => Host.Use(() =>
        $"the match is in {Match.m_state}, attacker {Match.m_currentAttacker}, scores {Match.m_scores[0]}:{Match.m_scores[1]}");

    public void RunUntilState(FE_STATE state, float seconds = PatienceSeconds) =>
        RunUntil(() => Match.m_state == state, state.ToString(), seconds);

    /// <summary>Presses the one button of the player with the rules' index, through its seat's key.</summary>
    public void Press(int index) => Press(FE_Game.SeatOf(index), PlayerAction.Button1);

    /// <summary>Makes <paramref name="index"/> the attacker of the round now being played, as a new round would.</summary>
    public void MakeAttacker(int index) => Host.Use(() =>
    {
        var match = FE_GameManager.Instance;
        match.m_currentAttacker = index;
        match.InitStrikes();
        match.SetButtonIcons();
    });
}
