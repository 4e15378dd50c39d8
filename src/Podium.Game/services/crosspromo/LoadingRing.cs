using Podium.Engine;

namespace Podium.Game;

/// <summary>A turning ring that says "loading"; it turns in real time so a paused game still shows it moving.</summary>
public sealed class LoadingRing : Behaviour
{
    public const float DegreesPerSecond = 270f;

    private static readonly Lazy<Sprite> ring = new(() => Sprite.Create("LoadingRing", 128, 128, p =>
    {
        p.Arc(p.Center, 40, 56, 0, 270, Color.white);
    }));

    public static Sprite Sprite => ring.Value;

    protected override void Update() => transform.localRotationZ -= DegreesPerSecond * Time.unscaledDeltaTime;
}
