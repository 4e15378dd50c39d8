using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// An adapter of which a scene holds one: the first to start becomes <see cref="Instance"/>, a later one
/// destroys its object at once. The instance of an unloaded scene reads as none.
/// </summary>
public abstract class SingleSceneAdapter<T> : ScreenLayoutAdapter where T : SingleSceneAdapter<T>
{
    public static T Instance
    {
        get => HostScoped<T>.Value;
        private set => HostScoped<T>.Value = value;
    }

    protected override void Start()
    {
        if (Instance != null && Instance != this)
        {
            DestroyImmediate(gameObject);
            return;
        }
        Instance = (T)this;
        BecomeInstance();
        base.Start();
    }

    /// <summary>Runs once, when this adapter has become the scene's instance and before its first fit.</summary>
    protected virtual void BecomeInstance() { }
}
