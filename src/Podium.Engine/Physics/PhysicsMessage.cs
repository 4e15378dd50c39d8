namespace Podium.Engine;

/// <summary>Calls a contact or trigger method by name, with or without its argument, on an object's active behaviours.</summary>
internal static class PhysicsMessage
{
    public static void Send(GameObject target, string method, object argument)
    {
        var host = EngineHost.Current;
        foreach (var c in target.components.ToArray())
        {
            if (c is not Behaviour { isActiveAndEnabled: true, destroyed: false } b) continue;
            var m = MethodCache.Find(b.GetType(), method, withArgument: true);
            if (m == null) continue;
            var args = m.GetParameters().Length == 0 ? null : new[] { argument };
            host.Guard(b, () => m.Invoke(b, args));
        }
    }
}
