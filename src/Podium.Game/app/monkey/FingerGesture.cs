using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>A finger put down at one point and moved in a straight line to another (the same point for a tap), then lifted.</summary>
public sealed class FingerGesture : MonkeyGesture
{
    private readonly Vector2 from, to;

    public FingerGesture(int fingerId, Vector2 from, Vector2 to, float seconds) : base(seconds)
    {
        FingerId = fingerId;
        this.from = from;
        this.to = to;
    }

    public int FingerId { get; }

    private Vector2 At => Mathf.LerpUnclamped(from, to, Progress);

    protected override void Hold(InputState input) => input.SetFinger(FingerId, At, true);

    public override void Release(InputState input) => input.SetFinger(FingerId, At, false);
}
