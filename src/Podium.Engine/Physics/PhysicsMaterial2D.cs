namespace Podium.Engine;

/// <summary>
/// How a surface rubs and bounces. Two touching surfaces use the geometric mean of their frictions and the
/// larger of their bouncinesses; 1 bounces back at full speed.
/// </summary>
public sealed class PhysicsMaterial2D
{
    public const float DefaultFriction = 0.4f;

    public string name;
    public float friction = DefaultFriction;
    public float bounciness;

    public PhysicsMaterial2D(string name = null) => this.name = name;

    public PhysicsMaterial2D(string name, float friction, float bounciness) : this(name)
    {
        this.friction = friction;
        this.bounciness = bounciness;
    }

    internal static readonly PhysicsMaterial2D Default = new("Default");
}
