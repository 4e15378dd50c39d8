using static Podium.Game.Games.Table.TE.Ctrl_GamePingPong;

namespace Podium.Game.Games.Table.TE;

/// <summary>How the four spots relate: which side a spot is on and where each kind of shot from it lands.</summary>
public static class TE_Spots
{
    public static bool IsTop(posPelota spot) => spot is posPelota.arribaIzq or posPelota.arribaDer;

    public static bool IsLeft(posPelota spot) => spot is posPelota.arribaIzq or posPelota.abajoIzq;

    /// <summary>The spot of a side, left or right.</summary>
    public static posPelota Spot(bool top, bool left) =>
        top ? (left ? posPelota.arribaIzq : posPelota.arribaDer) : (left ? posPelota.abajoIzq : posPelota.abajoDer);

    /// <summary>A cross-court shot lands on the other side's other half.</summary>
    public static posPelota Cruzada(posPelota from) => Spot(!IsTop(from), !IsLeft(from));

    /// <summary>A straight shot lands on the other side's same half.</summary>
    public static posPelota Recta(posPelota from) => Spot(!IsTop(from), IsLeft(from));
}
