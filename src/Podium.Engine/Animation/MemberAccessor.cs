using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Podium.Engine;

/// <summary>
/// Reads and writes "member" or "member.part" of an object as a float. The first uses go by reflection; a value
/// used often (one animated frame after frame) gets compiled code that neither looks up nor boxes.
/// </summary>
internal sealed class MemberAccessor
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    // a one-off fade costs fewer reflected writes than compiling would
    private const int UsesBeforeCompiling = 30;
    private static readonly ConcurrentDictionary<(Type, string), MemberAccessor> Cache = new();

    private readonly MemberInfo member;
    private readonly MemberInfo part;
    private readonly Type valueType;
    private Action<object, float> compiledWrite;
    private Func<object, float> compiledRead;
    private int reflectedWrites, reflectedReads;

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
        if (compiledRead != null) return compiledRead(target);
        if (++reflectedReads == UsesBeforeCompiling && Compile(BuildRead) is { } read) return (compiledRead = read)(target);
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
        if (compiledWrite != null)
        {
            compiledWrite(target, value);
            return;
        }
        if (++reflectedWrites == UsesBeforeCompiling && Compile(BuildWrite) is { } write)
        {
            (compiledWrite = write)(target, value);
            return;
        }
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

    // ---- compiled access, with the same conversions as the reflected one ----

    /// <summary>The compiled delegate, or null where the member cannot be reached by compiled code (a read-only field).</summary>
    private static T Compile<T>(Func<Expression<T>> build) where T : Delegate
    {
        try
        {
            return build().Compile();
        }
        catch (ArgumentException)
        {
            return null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private Expression<Action<object, float>> BuildWrite()
    {
        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(float), "value");
        var owner = Expression.MakeMemberAccess(Expression.Convert(target, member.DeclaringType!), member);
        Expression converted = valueType == typeof(float) ? value
            : valueType == typeof(double) ? Expression.Convert(value, typeof(double))
            : valueType == typeof(int) ? Expression.Convert(Expression.Call(typeof(MathF).GetMethod(nameof(MathF.Round), new[] { typeof(float) })!, value), typeof(int))
            : Expression.GreaterThan(value, Expression.Constant(0.5f));
        Expression body;
        if (part == null) body = Expression.Assign(owner, converted);
        else
        {
            // a struct member: change a copy's part, then store the copy
            var copy = Expression.Variable(TypeOf(member), "copy");
            body = Expression.Block(new[] { copy },
                Expression.Assign(copy, owner),
                Expression.Assign(Expression.MakeMemberAccess(copy, part), converted),
                Expression.Assign(owner, copy));
        }
        return Expression.Lambda<Action<object, float>>(body, target, value);
    }

    private Expression<Func<object, float>> BuildRead()
    {
        var target = Expression.Parameter(typeof(object), "target");
        Expression value = Expression.MakeMemberAccess(Expression.Convert(target, member.DeclaringType!), member);
        if (part != null) value = Expression.MakeMemberAccess(value, part);
        Expression asFloat = valueType == typeof(bool)
            ? Expression.Condition(value, Expression.Constant(1f), Expression.Constant(0f))
            : valueType == typeof(float) ? value : Expression.Convert(value, typeof(float));
        return Expression.Lambda<Func<object, float>>(asFloat, target);
    }
}
