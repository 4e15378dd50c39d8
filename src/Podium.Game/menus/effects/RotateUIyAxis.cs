using Podium.Engine;

namespace Podium.Game;

/// <summary>Turns its object about the vertical axis at <see cref="rotationSpeed"/> degrees a second (a spinning coin).</summary>
public sealed class RotateUIyAxis : Behaviour
{
    public float rotationSpeed = 200f;

    protected override void Update()
    {
        var e = transform.localEulerAngles;
        transform.localEulerAngles = e with { Y = (e.Y + rotationSpeed * Time.deltaTime) % 360f };
    }
}
