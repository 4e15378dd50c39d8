using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// One of a basket's two trigger areas. A basket needs a ball to leave the upper area while already in the
/// lower one, then to leave the lower one: it has passed down through the ring. A ball rising through it
/// enters the lower area first and so never counts on the way up.
/// </summary>
public sealed class BA_BasketCollider : Behaviour
{
    public ColliderPosition m_position;
    public BA_BasketCourt m_court;

    private static BA_Ball BallOf(Collider2D other)
    {
        if (!other || !other.CompareTag(BA_Ball.Tag)) return null;
        var ball = other.GetComponent<BA_Ball>();
        return ball && !ball.encestado ? ball : null;
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        if (BallOf(other) is not { } ball) return;
        if (m_position == ColliderPosition.BOT) ball.m_touchingBot = true;
        else if (!ball.m_touchingBot) ball.m_touchingTop = true;
    }

    private void OnTriggerExit2D(Collider2D other)
    {
        if (BallOf(other) is not { } ball) return;
        if (m_position == ColliderPosition.TOP)
        {
            ball.m_touchingTop = false;
            if (ball.m_touchingBot) ball.m_passedThroughTop = true;
            return;
        }
        ball.m_touchingBot = false;
        if (!ball.m_passedThroughTop) return;
        ball.encestado = true;
        m_court.Canasta();
    }
}
