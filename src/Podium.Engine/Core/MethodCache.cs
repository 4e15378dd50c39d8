using System.Collections.Concurrent;
using System.Reflection;

namespace Podium.Engine;

/// <summary>Method lookup by name for delayed calls and animation events, cached per type.</summary>
internal static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo> Cache = new();

    public static MethodInfo Find(Type type, string name, bool withArgument)
    {
        if (string.IsNullOrEmpty(name)) return null;
        return Cache.GetOrAdd((type, name, withArgument), key =>
        {
            for (var t = key.Item1; t != null; t = t.BaseType)
            {
                // asked by name: listing every method of a class makes reflection build objects for all of them
                foreach (MethodInfo m in t.GetMember(key.Item2, MemberTypes.Method, Flags | BindingFlags.DeclaredOnly))
                {
                    var n = m.GetParameters().Length;
                    if (n == 0 || (key.Item3 && n == 1)) return m;
                }
            }
            return null;
        });
    }
}
