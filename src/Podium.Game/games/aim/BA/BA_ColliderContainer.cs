using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>A court's basket shapes: the board's outline and the ring's front edge.</summary>
public sealed class BA_ColliderContainer : Behaviour
{
    public PolygonCollider2D m_basketBoardCol;
    public CircleCollider2D m_ringCol;
}
