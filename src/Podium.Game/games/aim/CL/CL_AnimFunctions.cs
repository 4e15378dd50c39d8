using Podium.Engine;

namespace Podium.Game.Games.Aim.CL;

/// <summary>Sits on the climber's animated figure: the fast climb's animation calls back when the climber reaches for the next hold.</summary>
public sealed class CL_AnimFunctions : Behaviour
{
    public const string StartNextMoveEvent = nameof(StartNextMove);

    public CL_PlayerController playerCont;

    public void StartNextMove()
    {
        if (playerCont) playerCont.startNextMove = true;
    }
}
