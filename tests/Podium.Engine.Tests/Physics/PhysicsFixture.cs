using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.Physics;

/// <summary>Builds small physics scenes on a canvas (100 canvas units per world unit), as the games do, and runs them.</summary>
public sealed class PhysicsFixture : IDisposable
{
    public PhysicsFixture(Action<PhysicsFixture> build)
    {
        Test.Load("Physics", _ =>
        {
            Canvas = new GameObject("Canvas", ui: true).AddComponent<Canvas>().transform;
            build(this);
        });
    }

    public Transform Canvas { get; private set; }

    public TestHost Test { get; } = new();
    public PhysicsSystem System => Test.Host.GetSystem<PhysicsSystem>();

    /// <summary>A dynamic ball with a recorder.</summary>
    public Rigidbody2D Ball(string name, float x, float y, float radius = 25f, string tag = "Ball")
    {
        var go = new GameObject(name, Canvas, ui: true) { tag = tag };
        go.transform.localPosition = new Vector3(x, y, 0);
        go.AddComponent<CircleCollider2D>().radius = radius;
        go.AddComponent<ContactRecorder>();
        return go.AddComponent<Rigidbody2D>();
    }

    /// <summary>A static box (a trigger when asked) with a recorder.</summary>
    public BoxCollider2D Box(string name, float x, float y, float width, float height, string tag = "Untagged", bool trigger = false)
    {
        var go = new GameObject(name, Canvas, ui: true) { tag = tag };
        go.transform.localPosition = new Vector3(x, y, 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(width, height);
        box.isTrigger = trigger;
        go.AddComponent<ContactRecorder>();
        return box;
    }

    public static ContactRecorder RecorderOf(Component c) => c.GetComponent<ContactRecorder>();

    public void Dispose() => Test.Dispose();
}
