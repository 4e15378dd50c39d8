namespace Podium.Engine;

/// <summary>
/// Delivers an animation event by method name to every behaviour on the animated object that has a method of
/// that name with no parameter or one. A missing argument reaches a one-parameter method as that type's
/// default; an argument of another type is converted when it can be. An event nobody receives is logged once.
/// </summary>
internal static class AnimationEventDispatcher
{
    public static void Send(GameObject target, AnimationEvent e, HashSet<string> reportedMissing)
    {
        var host = EngineHost.Current;
        var received = false;
        foreach (var c in target.components.ToArray())
        {
            if (c is not Behaviour b || b.destroyed) continue;
            var method = MethodCache.Find(b.GetType(), e.functionName, withArgument: true);
            if (method == null) continue;
            received = true;
            var parameters = method.GetParameters();
            var args = parameters.Length == 0 ? null : new[] { ArgumentFor(parameters[0].ParameterType, e) };
            host.Guard(b, () => MethodCall.Invoke(method, b, args));
        }
        if (!received && reportedMissing.Add(e.functionName))
            host.Log.Warning($"Animation event '{e.functionName}' on '{target.transform.Path}' has no receiver");
    }

    private static object ArgumentFor(Type type, AnimationEvent e)
    {
        if (type == typeof(AnimationEvent)) return e;
        var arg = e.argument;
        if (arg != null && type.IsInstanceOfType(arg)) return arg;
        if (arg is IConvertible && typeof(IConvertible).IsAssignableFrom(type))
        {
            try
            {
                return Convert.ChangeType(arg, type, System.Globalization.CultureInfo.InvariantCulture);
            }
            catch (Exception ex) when (ex is FormatException or InvalidCastException or OverflowException)
            {
                // fall through to the default value
            }
        }
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }
}
