using Podium.Engine;

namespace Podium.Game;

/// <summary>The seats people play in the chosen match: player 1, and player 2 too in two-player mode.</summary>
public static class HumanSeats
{
    public static IEnumerable<int> Current =>
        GameManager.Instance && GameManager.Instance.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS ? new[] { 1, 2 } : new[] { 1 };

    /// <summary>Adds one built-in player per human seat to <paramref name="host"/>; returns the first.</summary>
    public static T Attach<T>(GameObject host, Action<T, int> takeSeat) where T : Behaviour, new()
    {
        T first = null;
        foreach (var seat in Current)
        {
            var player = host.AddComponent<T>();
            takeSeat(player, seat);
            first ??= player;
        }
        return first;
    }
}
