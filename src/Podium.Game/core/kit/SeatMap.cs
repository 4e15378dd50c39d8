namespace Podium.Game;

/// <summary>
/// A game's own player numbering (player 1 and 2 as its rules name them) mapped to seats, written once per
/// game in its descriptor. Several games number the top player first; their scores, autoplayer and tests go
/// through this map, so a wrong map shows as a wrong winner in the shared tests instead of a quiet swap.
/// </summary>
public sealed class SeatMap
{
    /// <summary>The game's player 1 sits at the bottom.</summary>
    public static readonly SeatMap BottomFirst = new(Seat.Bottom);

    /// <summary>The game's player 1 sits at the top.</summary>
    public static readonly SeatMap TopFirst = new(Seat.Top);

    private readonly Seat first;

    private SeatMap(Seat first) => this.first = first;

    /// <summary>The seat of the game's player 1 or 2.</summary>
    public Seat SeatOf(int gamePlayer) => gamePlayer switch
    {
        1 => first,
        2 => first.Rival,
        _ => throw new ArgumentOutOfRangeException(nameof(gamePlayer), gamePlayer, "A game numbers its players 1 and 2"),
    };

    /// <summary>The game's number (1 or 2) of the player in <paramref name="seat"/>.</summary>
    public int GamePlayerOf(Seat seat) => seat == first ? 1 : 2;

    /// <summary>A pair in the game's numbering turned into match order: (match player 1, match player 2).</summary>
    public (T player1, T player2) ToMatch<T>(T gamePlayer1, T gamePlayer2) =>
        first == Seat.Bottom ? (gamePlayer1, gamePlayer2) : (gamePlayer2, gamePlayer1);

    /// <summary>A pair by seat turned into the game's numbering: (game player 1, game player 2).</summary>
    public (T gamePlayer1, T gamePlayer2) FromSeats<T>(T bottom, T top) =>
        first == Seat.Bottom ? (bottom, top) : (top, bottom);

    public override string ToString() => first == Seat.Bottom ? nameof(BottomFirst) : nameof(TopFirst);
}
