namespace Podium.Engine;

/// <summary>
/// Calls a contact or trigger method by name, with or without its argument, on an object's active behaviours.
/// The argument is made only when some behaviour takes it: most contacts in most steps have no listener.
/// </summary>
internal static class PhysicsMessage
{
    /// <summary>True when some active behaviour of <paramref name="target"/> has the method.</summary>
    public static bool Listens(GameObject target, string method)
    {
        foreach (var c in target.components)
            if (Receiver(c, method) != null) return true;
        return false;
    }

    public static void Send(GameObject target, string method, Func<object> argument)
    {
        if (!Listens(target, method)) return;
        var host = EngineHost.Current;
        foreach (var c in target.components.ToArray())
        {
            var m = Receiver(c, method);
            if (m == null) continue;
            var args = m.GetParameters().Length == 0 ? null : new[] { argument() };
            host.Guard(c, () => m.Invoke(c, args));
        }
    }

    private static System.Reflection.MethodInfo Receiver(Component c, string method) =>
        c is Behaviour { isActiveAndEnabled: true, destroyed: false } b ? MethodCache.Find(b.GetType(), method, withArgument: true) : null;
}
