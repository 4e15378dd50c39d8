namespace Podium.Engine;

/// <summary>
/// A call bound in scene data: a method by name on a component, with an optional fixed argument. It follows
/// its target into copies made by <c>Instantiate</c>; a destroyed target is skipped.
/// </summary>
public sealed record PersistentCall(Component target, string methodName, object argument, bool hasArgument)
{
    /// <summary>Calls the method, passing <paramref name="dynamicArgument"/> to a one-parameter method when the call has no fixed argument.</summary>
    internal void Invoke(object dynamicArgument, bool hasDynamic)
    {
        if (target == null) return;
        var host = EngineHost.Current;
        var withArgument = hasArgument || hasDynamic;
        var method = MethodCache.Find(target.GetType(), methodName, withArgument);
        if (method == null)
        {
            host.Log.Error($"Bound call {target.GetType().Name}.{methodName} on '{target.gameObject.transform.Path}' not found");
            return;
        }
        var args = method.GetParameters().Length == 1 ? new[] { hasArgument ? argument : dynamicArgument } : null;
        host.Guard(target, () => MethodCall.Invoke(method, target, args));
    }

    internal PersistentCall RemapWith(Func<object, object> remap) => this with { target = (Component)remap(target) };
}
