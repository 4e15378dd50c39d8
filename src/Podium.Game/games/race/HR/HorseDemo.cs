using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>Previews the horse's animations outside a race: stand, gallop, and jump (from a gallop only).</summary>
public sealed class HorseDemo : Behaviour
{
    public Animator m_horseAnimator;

    public void PressIdle()
    {
        if (m_horseAnimator) m_horseAnimator.SetBool(HR_Player.RunningBool, false);
    }

    public void PressRun()
    {
        if (m_horseAnimator) m_horseAnimator.SetBool(HR_Player.RunningBool, true);
    }

    public void PressJump()
    {
        if (m_horseAnimator && m_horseAnimator.GetBool(HR_Player.RunningBool)) m_horseAnimator.SetTrigger(HR_Player.JumpTrigger);
    }
}
