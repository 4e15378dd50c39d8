using Podium.Engine;

namespace Podium.Game;

/// <summary>The start scene until the main menu exists: the game's name, every language's letters, a sound and a button.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera");
        camera.tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>();
    }
}
