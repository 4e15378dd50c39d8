using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// Keeps the fence's circular trigger area in proportion to its lane's height, at creation and every frame,
/// and tells the fence when a horse's body enters it.
/// </summary>
public sealed class HR_ObstacleCollisionSizer : Behaviour
{
    public CircleCollider2D m_collider;
    public RectTransform m_trackRT;
    public HR_Obstacle m_obstacle;
    public float m_baseRadius;
    public float m_baseTrackHeight;

    protected override void Start() => Resize();

    protected override void Update() => Resize();

    private void Resize()
    {
        if (m_collider && m_trackRT && m_baseTrackHeight > 0f)
            m_collider.radius = m_baseRadius * m_trackRT.rect.height / m_baseTrackHeight;
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        if (m_obstacle) m_obstacle.Hit();
    }
}
