using Podium.Engine;

namespace Podium.Game;

/// <summary>Turns its object about the screen axis at <see cref="rotationSpeed"/> degrees a second.</summary>
public sealed class RotateUI : Behaviour
{
    public float rotationSpeed = 200f;

    protected override void Update() => transform.localRotationZ += rotationSpeed * Time.deltaTime;
}
