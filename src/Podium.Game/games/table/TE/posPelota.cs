namespace Podium.Game.Games.Table.TE;

public sealed partial class Ctrl_GamePingPong
{
    /// <summary>The four spots a ball flies between: 0 and 1 on the top side, 2 and 3 on the bottom side, left and right as seen on screen.</summary>
    public enum posPelota { arribaIzq = 0, arribaDer = 1, abajoIzq = 2, abajoDer = 3 }
}
