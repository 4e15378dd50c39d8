using Podium.Engine;

namespace Podium.Engine.Tests;

/// <summary>A headless host for one test: seeded, in memory unless a data folder is given, 60 frames a second.</summary>
public sealed class TestHost : IDisposable
{
    public const float Frame = 1f / 60f;

    public TestHost(int seed = 1, string dataDir = null)
    {
        Host = new EngineHost(new EngineHostOptions { Seed = seed, DataDir = dataDir });
    }

    public EngineHost Host { get; }

    /// <summary>Registers a scene built by <paramref name="build"/> and loads it now.</summary>
    public void Load(string name, Action<Scene> build)
    {
        Host.SceneManager.Register(name, build);
        Host.LoadSceneNow(name);
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Host.Step(Frame);
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s / Frame - 1e-4f));

    public void Dispose() => Host.Dispose();
}
