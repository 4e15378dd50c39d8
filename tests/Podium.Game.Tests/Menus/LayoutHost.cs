using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests.Menus;

/// <summary>A bare engine host with one canvas-sized root rectangle, for layout adapters on their own.</summary>
internal sealed class LayoutHost : IDisposable
{
    public LayoutHost(int width = 1080, int height = 1920)
    {
        Host = new EngineHost(new EngineHostOptions { Seed = 1, ScreenWidth = width, ScreenHeight = height });
    }

    public EngineHost Host { get; }
    public RectTransform Root { get; private set; }

    /// <summary>Builds a scene under a root rectangle the size of the canvas, loads it and runs one frame.</summary>
    public void Load(Action<RectTransform> build)
    {
        Host.SceneManager.Register("Layout", _ =>
        {
            var root = new GameObject("Canvas", ui: true).rectTransform;
            root.SizeProvider = () => Host.Screen.CanvasSize;
            Root = root;
            build(root);
        });
        Host.LoadSceneNow("Layout");
        Frame();
    }

    public void Frame() => Host.Step(1f / 60f);

    public static RectTransform Stretched(string name, Transform parent, float minY = 0, float maxY = 1)
    {
        var rt = new GameObject(name, parent, ui: true).rectTransform;
        rt.anchorMin = new Vector2(0, minY);
        rt.anchorMax = new Vector2(1, maxY);
        rt.sizeDelta = Vector2.Zero;
        return rt;
    }

    public void Dispose() => Host.Dispose();
}
