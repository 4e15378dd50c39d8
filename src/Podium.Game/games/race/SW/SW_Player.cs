using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>The swimmer figure: its stroke animation and the splash over it.</summary>
public sealed class SW_Player : Behaviour
{
    public const string SwimmingParameter = "isSwimming";
    public const string SplashParameter = "Salpica";

    public Animator m_animator;
    public Animator m_splashAnimator;

    public void Swim() => SetSwimming(true);

    public void Idle() => SetSwimming(false);

    public bool IsSwimmming() => m_animator && m_animator.GetBool(SwimmingParameter);

    /// <summary>Animation event of the stroke; the splash animation makes the sound.</summary>
    public void PlayFootOnWater() { }

    public void SetSplash(bool splash)
    {
        if (m_splashAnimator) m_splashAnimator.SetBool(SplashParameter, splash);
    }

    public void SetAnimationSpeed(float speed)
    {
        if (m_animator) m_animator.speed = speed;
    }

    private void SetSwimming(bool swimming)
    {
        if (m_animator) m_animator.SetBool(SwimmingParameter, swimming);
    }
}
