namespace Podium.Engine;

/// <summary>
/// The part shared by <see cref="UiEvent"/> and <see cref="UiEvent{T}"/>: the persistent calls of scene
/// data, which <c>Instantiate</c> copies with their targets moved into the copy. Calls added at run time are
/// not copied (a copy starts without them). On invoke the persistent calls run first, then the run-time
/// ones, in the order added; one that throws is logged and the rest still run.
/// </summary>
public abstract class UiEventBase : ICloneRemappable
{
    protected List<PersistentCall> persistent = new();

    public int PersistentCallCount => persistent.Count;
    public IReadOnlyList<PersistentCall> PersistentCalls => persistent;

    /// <summary>Binds <paramref name="methodName"/> of <paramref name="target"/> (a method taking no argument, or the event's argument).</summary>
    public void AddPersistentListener(Component target, string methodName)
    {
        ArgumentNullException.ThrowIfNull(target);
        persistent.Add(new PersistentCall(target, methodName, null, false));
    }

    /// <summary>Binds a one-parameter method of <paramref name="target"/> called with a fixed <paramref name="argument"/>.</summary>
    public void AddPersistentListener(Component target, string methodName, object argument)
    {
        ArgumentNullException.ThrowIfNull(target);
        persistent.Add(new PersistentCall(target, methodName, argument, true));
    }

    public void RemovePersistentListeners(Component target) => persistent.RemoveAll(p => ReferenceEquals(p.target, target));

    protected void InvokePersistent(object argument, bool hasArgument)
    {
        foreach (var call in persistent.ToArray()) call.Invoke(argument, hasArgument);
    }

    protected static void InvokeGuarded(Action call)
    {
        var host = EngineHost.Current;
        host.Guard(call.Target as Component, call);
    }

    object ICloneRemappable.CloneWith(Func<object, object> remap)
    {
        var copy = (UiEventBase)Activator.CreateInstance(GetType());
        copy.persistent = persistent.Select(p => p.RemapWith(remap)).ToList();
        return copy;
    }
}
