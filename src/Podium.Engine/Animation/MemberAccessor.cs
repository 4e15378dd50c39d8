using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Podium.Engine;

/// <summary>
/// Reads and writes "member" or "member.part" of an object as a float. The first use goes by reflection; a value
/// used again (one animated frame after frame) gets compiled code that neither looks up nor boxes.
/// </summary>
internal sealed class MemberAccessor
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    // a value set once is left to reflection; from its second use on, reflection would compile an invoke stub of its
    // own for each accessor it calls, which costs as much as compiling ours
    private const int UsesBeforeCompiling = 2;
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

    // looked up by name: listing every member of a class makes reflection build objects for all of them
    private static MemberInfo Lookup(Type type, string name) =>
        type.GetMember(name, Flags).FirstOrDefault(Animatable) ?? type.GetMember(name, Flags | BindingFlags.IgnoreCase).FirstOrDefault(Animatable);

    private static bool Animatable(MemberInfo m) =>
        m is FieldInfo || (m is PropertyInfo p && p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0);

    private static Type TypeOf(MemberInfo m) => m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType;

    private static bool IsAnimatable(Type t) => t == typeof(float) || t == typeof(double) || t == typeof(int) || t == typeof(bool);

    public float Read(object target)
    {
        if (compiledRead != null) return compiledRead(target);
        if (++reflectedReads == UsesBeforeCompiling && BuildRead() is { } read) return (compiledRead = read)(target);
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
        if (++reflectedWrites == UsesBeforeCompiling && BuildWrite() is { } write)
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
    // emitted as IL rather than built from expression trees, whose library costs the window megabytes of memory

    /// <summary>The compiled delegate, or null where the member cannot be reached by compiled code (a read-only field, a struct's own member).</summary>
    private T Compile<T>(Action<ILGenerator> emit, Type returnType, params Type[] parameters) where T : Delegate
    {
        if (!Compilable(member) || (part != null && !Compilable(part)) || member.DeclaringType is not { IsValueType: false } owner) return null;
        var method = new DynamicMethod($"{owner.Name}.{member.Name}", returnType, parameters, owner.Module, skipVisibility: true);
        var il = method.GetILGenerator();
        emit(il);
        il.Emit(OpCodes.Ret);
        return (T)method.CreateDelegate(typeof(T));
    }

    private static bool Compilable(MemberInfo m) => m is FieldInfo f ? !f.IsInitOnly && !f.IsLiteral : m is PropertyInfo { GetMethod: not null, SetMethod: not null };

    private Action<object, float> BuildWrite() => Compile<Action<object, float>>(il =>
    {
        if (part == null)
        {
            LoadOwner(il);
            il.Emit(OpCodes.Ldarg_1);
            ConvertFromFloat(il);
            Store(il, member);
            return;
        }
        // a struct member: change a copy's part, then store the copy
        var copy = il.DeclareLocal(TypeOf(member));
        LoadOwner(il);
        Load(il, member);
        il.Emit(OpCodes.Stloc, copy);
        il.Emit(OpCodes.Ldloca, copy);
        il.Emit(OpCodes.Ldarg_1);
        ConvertFromFloat(il);
        Store(il, part);
        LoadOwner(il);
        il.Emit(OpCodes.Ldloc, copy);
        Store(il, member);
    }, typeof(void), typeof(object), typeof(float));

    private Func<object, float> BuildRead() => Compile<Func<object, float>>(il =>
    {
        LoadOwner(il);
        Load(il, member);
        if (part != null)
        {
            var copy = il.DeclareLocal(TypeOf(member));
            il.Emit(OpCodes.Stloc, copy);
            il.Emit(OpCodes.Ldloca, copy);
            Load(il, part);
        }
        if (valueType == typeof(bool))
        {
            // any value but false reads as one
            il.Emit(OpCodes.Ldc_I4_0);
            il.Emit(OpCodes.Cgt_Un);
        }
        if (valueType != typeof(float)) il.Emit(OpCodes.Conv_R4);
    }, typeof(float), typeof(object));

    private void LoadOwner(ILGenerator il)
    {
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, member.DeclaringType!);
    }

    // the float on the stack becomes the member's own type
    private void ConvertFromFloat(ILGenerator il)
    {
        if (valueType == typeof(double)) il.Emit(OpCodes.Conv_R8);
        else if (valueType == typeof(int))
        {
            il.Emit(OpCodes.Call, typeof(MathF).GetMethod(nameof(MathF.Round), [typeof(float)])!);
            il.Emit(OpCodes.Conv_I4);
        }
        else if (valueType == typeof(bool))
        {
            il.Emit(OpCodes.Ldc_R4, 0.5f);
            il.Emit(OpCodes.Cgt);
        }
    }

    // on a class the object is on the stack, on a struct its address
    private static void Load(ILGenerator il, MemberInfo m)
    {
        if (m is FieldInfo f) il.Emit(OpCodes.Ldfld, f);
        else il.Emit(m.DeclaringType!.IsValueType ? OpCodes.Call : OpCodes.Callvirt, ((PropertyInfo)m).GetMethod!);
    }

    private static void Store(ILGenerator il, MemberInfo m)
    {
        if (m is FieldInfo f) il.Emit(OpCodes.Stfld, f);
        else il.Emit(m.DeclaringType!.IsValueType ? OpCodes.Call : OpCodes.Callvirt, ((PropertyInfo)m).SetMethod!);
    }
}
