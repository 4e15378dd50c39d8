namespace Podium.Engine;

/// <summary>An event carrying a value (a drop-down's new index): persistent calls from scene data, then run-time listeners.</summary>
public sealed class UiEvent<T> : UiEventBase
{
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        if (listener != null) listeners.Add(listener);
    }

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    /// <summary>Removes the run-time listeners (persistent calls stay, as they are scene data).</summary>
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        InvokePersistent(value, true);
        foreach (var l in listeners.ToArray()) InvokeGuarded(() => l(value));
    }
}
