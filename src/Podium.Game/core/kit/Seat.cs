using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Where a player sits at the shared screen. The bottom seat is match player 1 (red); the top seat is match
/// player 2 (blue), whose side of the screen is turned by a half turn to face them. Scores, windows and the
/// run report always speak of match players; a game's own numbering reaches them only through its <see cref="SeatMap"/>.
/// </summary>
public enum Seat { Bottom = 0, Top = 1 }

/// <summary>What callers need of a seat.</summary>
public static class SeatFacts
{
    /// <summary>Both seats, bottom first (match player order).</summary>
    public static readonly IReadOnlyList<Seat> Both = new[] { Seat.Bottom, Seat.Top };

    /// <summary>The seat of match player 1 or 2.</summary>
    public static Seat OfPlayer(int matchPlayer) => matchPlayer switch
    {
        1 => Seat.Bottom,
        2 => Seat.Top,
        _ => throw new ArgumentOutOfRangeException(nameof(matchPlayer), matchPlayer, "Match players are 1 (bottom) and 2 (top)"),
    };

    extension(Seat seat)
    {
        /// <summary>The match player: 1 at the bottom, 2 at the top; also the player of the binding table.</summary>
        public int Player => seat == Seat.Top ? 2 : 1;

        /// <summary>0 at the bottom, 1 at the top: the index into per-player pairs such as (player 1, player 2).</summary>
        public int Index => seat == Seat.Top ? 1 : 0;

        public bool IsTop => seat == Seat.Top;

        /// <summary>Degrees the seat's side of the screen is turned by, so it faces the seat's player.</summary>
        public float Rotation => seat == Seat.Top ? 180f : 0f;

        /// <summary>+1 at the bottom, −1 at the top: the screen direction "away from me, towards the rival".</summary>
        public float Forward => seat == Seat.Top ? -1f : 1f;

        public Color Colour => seat == Seat.Top ? PlayerColors.Player2 : PlayerColors.Player1;

        public Seat Rival => seat == Seat.Top ? Seat.Bottom : Seat.Top;
    }
}
