using System.Collections.Concurrent;
using System.Reflection;

namespace Podium.Engine;

/// <summary>Reads and writes "member" or "member.part" of an object as a float, by reflection.</summary>
internal sealed class MemberAccessor
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MemberAccessor> Cache = new();

    private readonly MemberInfo member;
    private readonly MemberInfo part;
    private readonly Type valueType;

    private MemberAccessor(MemberInfo member, MemberInfo part)
    {
        this.member = member;
        this.part = part;
        valueType = TypeOf(part ?? member);
    }

    public static MemberAccessor Find(Type type, string path) => Cache.GetOrAdd((type, path), key => Build(key.Item1, key.Item2));

    private static MemberAccessor Build(Type type, string path)
    {
        var names = path.Split('.');
        if (names.Length > 2) return null;
        var member = Lookup(type, names[0]);
        if (member == null) return null;
        var part = names.Length == 2 ? Lookup(TypeOf(member), names[1]) : null;
        if (names.Length == 2 && (part == null || !TypeOf(member).IsValueType)) return null;
        var accessor = new MemberAccessor(member, part);
        return IsAnimatable(accessor.valueType) ? accessor : null;
    }

    private static MemberInfo Lookup(Type type, string name)
    {
        var members = type.GetMembers(Flags).Where(m => m is FieldInfo || (m is PropertyInfo p && p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0)).ToArray();
        return members.FirstOrDefault(m => m.Name == name) ?? members.FirstOrDefault(m => string.Equals(m.Name, name, StringComparison.OrdinalIgnoreCase));
    }

    private static Type TypeOf(MemberInfo m) => m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType;

    private static bool IsAnimatable(Type t) => t == typeof(float) || t == typeof(double) || t == typeof(int) || t == typeof(bool);

    public float Read(object target)
    {
        var value = Get(member, target);
        if (part != null) value = Get(part, value);
        return value switch
        {
            float f => f,
            double d => (float)d,
            int i => i,
            bool b => b ? 1f : 0f,
            _ => 0f,
        };
    }

    public void Write(object target, float value)
    {
        object converted = valueType == typeof(float) ? value
            : valueType == typeof(double) ? (double)value
            : valueType == typeof(int) ? (int)MathF.Round(value)
            : value > 0.5f;
        if (part == null)
        {
            Set(member, target, converted);
            return;
        }
        var boxed = Get(member, target);
        Set(part, boxed, converted);
        Set(member, target, boxed);
    }

    private static object Get(MemberInfo m, object target) => m is FieldInfo f ? f.GetValue(target) : ((PropertyInfo)m).GetValue(target);

    private static void Set(MemberInfo m, object target, object value)
    {
        if (m is FieldInfo f) f.SetValue(target, value);
        else ((PropertyInfo)m).SetValue(target, value);
    }
}
