using System.Collections.Concurrent;
using System.Reflection;

namespace Podium.Engine;

/// <summary>
/// Calls a contact or trigger method by name, with or without its argument, on an object's active behaviours.
/// The argument is made only when some behaviour takes it: most contacts in most steps have no listener.
/// </summary>
internal static class PhysicsMessage
{
    // per class, the methods asked for so far; asked for every side of every pair in every step, so the few
    // names (constants) are compared by reference before anything is hashed
    private static readonly ConcurrentDictionary<Type, (string name, MethodInfo method, bool takesArgument)[]> ReceiversByType = new();
    // per class and list of names, which of the names it has a method for, one bit each
    private static readonly ConcurrentDictionary<(Type, string[]), int> MethodMasks = new();

    /// <summary>True when some active behaviour of <paramref name="target"/> has the method.</summary>
    public static bool Listens(GameObject target, string method)
    {
        foreach (var c in target.components)
            if (Receiver(c, method).method != null) return true;
        return false;
    }

    /// <summary>Which of <paramref name="methods"/> (at most 32) some active behaviour of <paramref name="target"/> has, one bit each.</summary>
    public static int Listening(GameObject target, string[] methods)
    {
        var mask = 0;
        foreach (var c in target.components)
            if (Receives(c)) mask |= MethodMasks.GetOrAdd((c.GetType(), methods), MaskOf);
        return mask;
    }

    private static int MaskOf((Type type, string[] methods) key)
    {
        var mask = 0;
        for (var i = 0; i < key.methods.Length; i++)
            if (MethodCache.Find(key.type, key.methods[i], withArgument: true) != null) mask |= 1 << i;
        return mask;
    }

    private static bool Receives(Component c) => c is Behaviour { isActiveAndEnabled: true, destroyed: false };

    public static void Send(GameObject target, string method, Func<object> argument)
    {
        if (!Listens(target, method)) return;
        var host = EngineHost.Current;
        foreach (var c in target.components.ToArray())
        {
            var (m, takesArgument) = Receiver(c, method);
            if (m == null) continue;
            var args = takesArgument ? new[] { argument() } : null;
            host.Guard(c, (m, c, args), static call => MethodCall.Invoke(call.m, call.c, call.args));
        }
    }

    /// <summary>The behaviour's method of that name, if it is active, and whether the method takes the argument.</summary>
    private static (MethodInfo method, bool takesArgument) Receiver(Component c, string method)
    {
        if (!Receives(c)) return default;
        var type = c.GetType();
        var known = ReceiversByType.TryGetValue(type, out var found) ? found : [];
        foreach (var (name, m, takes) in known)
            if (ReferenceEquals(name, method)) return (m, takes);
        foreach (var (name, m, takes) in known)
            if (name == method) return (m, takes);
        var receiver = MethodCache.Find(type, method, withArgument: true);
        var takesArgument = receiver != null && receiver.GetParameters().Length != 0;
        // a copy with one more: hosts on other threads may read the old array meanwhile
        ReceiversByType[type] = [.. known, (method, receiver, takesArgument)];
        return (receiver, takesArgument);
    }
}
