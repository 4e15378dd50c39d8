namespace Podium.Engine;

/// <summary>A loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    public string name { get; }
    internal readonly List<GameObject> roots = new();
    public IReadOnlyList<GameObject> RootObjects => roots;

    internal Scene(string name) => this.name = name;

    public override string ToString() => name;
}
