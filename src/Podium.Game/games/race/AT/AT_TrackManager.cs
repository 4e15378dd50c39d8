namespace Podium.Game.Games.Race.AT;

/// <summary>
/// One runner's lane (see <see cref="RaceLane"/>): a runner who stops pressing slows down but the lane never
/// stops by itself; standing, the runner keeps the running pose, still.
/// </summary>
public sealed class AT_TrackManager : RaceLane
{
    public AT_Player m_player;

    protected override IRaceMatch Race => AT_GameManager.Instance;

    protected override void ShowStopped()
    {
        if (m_player) m_player.SetAnimationSpeed(0f);
    }

    protected override void ShowRunning()
    {
        if (!m_player) return;
        m_player.SetAnimationSpeed(m_speed);
        m_player.Run();
    }

    protected override void ShowSpeed()
    {
        if (m_player) m_player.SetAnimationSpeed(m_speed);
    }
}
