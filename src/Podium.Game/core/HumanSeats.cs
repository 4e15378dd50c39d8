namespace Podium.Game;

/// <summary>The seats people play in the chosen match: the bottom seat, and the top one too in two-player mode.</summary>
public static class HumanSeats
{
    public static IReadOnlyList<Seat> Current =>
        GameManager.Instance && GameManager.Instance.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS ? SeatFacts.Both : new[] { Seat.Bottom };
}
