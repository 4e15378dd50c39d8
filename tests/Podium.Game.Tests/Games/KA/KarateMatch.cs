using Podium.Engine;
using Podium.Game.Games.Duel.KA;

namespace Podium.Game.Tests.Games.KA;

/// <summary>
/// A karate match whose picks go in through the fighters' keys, as a player's would.
/// </summary>
public sealed class KarateMatch : GameMatch
{
    public KarateMatch(PlayerAmount players = PlayerAmount.TWO_PLAYERS, GameModes mode = GameModes.SINGLE_GAME,
        bool tutorialSeen = true, Difficulty difficulty = Difficulty.VERY_EASY, bool autoplay = false, int seed = 1)
        : base(KA_Game.Descriptor, players, mode, (int)difficulty, tutorialSeen, seed, autoplay)
    {
        Host.Frames(1);
    }

    public KA_GameManager Match => Host.Use(() => KA_GameManager.Instance);
    public KA_PlayerController Top => Match.topController;
    public KA_PlayerController Bot => Match.botController;
    public bool Fighting => Match.fight.activeSelf;

    /// <summary>Runs until the fight phase shows (at most <paramref name="limit"/> seconds).</summary>
    public void UntilFight(float limit = 10f) => Until(() => Fighting, limit);

    /// <summary>Runs until the fight phase has ended and the exchange is scored.</summary>
    public void UntilResult(float limit = 10f) => Until(() => !Fighting, limit);

    public void Until(Func<bool> done, float limit) => RunUntil(done, "the fight phase to open or close", limit);

    /// <summary>Player 1 (bottom) or 2 (top) presses the key of a pick.</summary>
    public void Press(int player, int pick) => Host.PressKey(InputBindings.KeyFor(player, PlayerAction.Button1 + pick));

    /// <summary>One exchange: wait for the fight, let each given player pick, wait for the result.</summary>
    public void Exchange(int? bot, int? top)
    {
        UntilFight();
        if (bot is { } b) Press(1, b);
        if (top is { } t) Press(2, t);
        UntilResult();
    }

    public string OpenWindow =>
        new[] { ("win", Match.win), ("lose", Match.lose), ("olympics", Match.winOlypmics) }
            .FirstOrDefault(w => w.Item2 && w.Item2.activeSelf).Item1;

    public (int p1, int p2) Scores
    {
        get
        {
            int p1 = 0, p2 = 0;
            Host.Use(() => Match.GetScores(ref p1, ref p2));
            return (p1, p2);
        }
    }

}
