namespace Podium.Engine;

/// <summary>
/// A static slot whose value belongs to the engine host running on this thread, so that
/// singletons such as a game's <c>Instance</c> never leak from one host (or test) to another.
/// </summary>
public static class HostScoped<T> where T : class
{
    public static T Value
    {
        get => EngineHost.Current.GetScoped<T>();
        set => EngineHost.Current.SetScoped(value);
    }
}
