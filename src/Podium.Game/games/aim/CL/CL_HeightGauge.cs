using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.CL;

/// <summary>
/// The height gauge beside a wall: a rope from the foot of the wall up to the finishing flag, with a dot that
/// climbs it as the climber does, so a glance tells how far each climber has still to go.
/// </summary>
public sealed class CL_HeightGauge : Behaviour
{
    public CL_PlayerController climber;
    /// <summary>The dot, moved along the rope.</summary>
    public RectTransform dot;
    /// <summary>The rope's length in local units: the dot's travel from the foot to the flag.</summary>
    public float length;

    private float foot;

    protected override void Awake() => foot = dot ? dot.anchoredPosition.Y : 0f;

    protected override void LateUpdate()
    {
        if (!climber || !dot) return;
        var finish = climber.tuning.StepsToFinish * climber.wallMoveDist;
        var climbed = Math.Clamp(climber.distanceMoved / finish, 0f, 1f);
        dot.anchoredPosition = new Vector2(dot.anchoredPosition.X, foot + climbed * length);
    }
}
