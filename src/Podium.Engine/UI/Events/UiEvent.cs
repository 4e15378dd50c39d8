namespace Podium.Engine;

/// <summary>An event of a UI control (a button's click): persistent calls from scene data, then run-time listeners.</summary>
public sealed class UiEvent : UiEventBase
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        if (listener != null) listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    /// <summary>Removes the run-time listeners (persistent calls stay, as they are scene data).</summary>
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        InvokePersistent(null, false);
        foreach (var l in listeners.ToArray()) InvokeGuarded(l);
    }
}
