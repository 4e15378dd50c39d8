using System.Collections.Concurrent;
using System.Reflection;

namespace Podium.Engine;

/// <summary>
/// Calls a method found by name (delayed calls, animation events, contact messages, bound calls, routines started by
/// name). Reflection compiles an invoke stub of its own for every method it calls a second time, on the frame that
/// calls it; a method of a class that takes nothing or one object, and returns nothing or an object, is called
/// through a delegate made once for it instead, whose code over classes is shared. Anything else, or a call whose
/// target or argument the method would not take, goes by reflection. Either way an exception the method throws
/// reaches the caller wrapped in a <see cref="TargetInvocationException"/>, as reflection's does.
/// </summary>
internal abstract class MethodCall
{
    private static readonly ConcurrentDictionary<MethodInfo, MethodCall> Calls = new();

    protected MethodInfo Method { get; private set; }

    /// <summary>Takes the method to call; a shape made for it builds its delegate here.</summary>
    protected virtual void Bind(MethodInfo method) => Method = method;

    /// <summary>Calls <paramref name="method"/> on <paramref name="target"/> with <paramref name="args"/> (null for none).</summary>
    public static object Invoke(MethodInfo method, object target, object[] args)
    {
        var call = Calls.GetOrAdd(method, For);
        if (!call.Takes(target, args)) return method.Invoke(target, args);
        try
        {
            return call.Call(target, args);
        }
        catch (Exception e)
        {
            // wrapped as reflection wraps what a method throws
            throw new TargetInvocationException(e);
        }
    }

    /// <summary>True when the delegate takes this target and these arguments; otherwise the call goes by reflection.</summary>
    protected abstract bool Takes(object target, object[] args);

    /// <summary>Calls the delegate; only after <see cref="Takes"/> said yes.</summary>
    protected abstract object Call(object target, object[] args);

    private static MethodCall For(MethodInfo m)
    {
        if (m.IsStatic || m.ContainsGenericParameters || m.DeclaringType is not { IsValueType: false } owner) return Bound(new Reflected(), m);
        var parameters = m.GetParameters();
        var returnsObject = !m.ReturnType.IsValueType && !m.ReturnType.IsByRef;
        var shape = parameters.Length switch
        {
            0 when m.ReturnType == typeof(void) => typeof(NoArgument<>).MakeGenericType(owner),
            0 when returnsObject => typeof(NoArgumentReturning<>).MakeGenericType(owner),
            1 when m.ReturnType == typeof(void) && parameters[0].ParameterType is { IsValueType: false, IsByRef: false } p =>
                typeof(OneArgument<,>).MakeGenericType(owner, p),
            _ => null,
        };
        // made through their parameterless constructors, which reflection calls without compiling a stub
        return Bound(shape == null ? new Reflected() : (MethodCall)Activator.CreateInstance(shape), m);
    }

    private static MethodCall Bound(MethodCall call, MethodInfo method)
    {
        call.Bind(method);
        return call;
    }

    private sealed class Reflected : MethodCall
    {
        protected override bool Takes(object target, object[] args) => false;

        protected override object Call(object target, object[] args) => throw new InvalidOperationException("called by reflection");
    }

    private sealed class NoArgument<TOwner> : MethodCall where TOwner : class
    {
        private Action<TOwner> call;

        protected override void Bind(MethodInfo method)
        {
            base.Bind(method);
            call = method.CreateDelegate<Action<TOwner>>();
        }

        protected override bool Takes(object target, object[] args) => target is TOwner && args is not { Length: > 0 };

        protected override object Call(object target, object[] args)
        {
            call((TOwner)target);
            return null;
        }
    }

    private sealed class NoArgumentReturning<TOwner> : MethodCall where TOwner : class
    {
        private Func<TOwner, object> call;

        protected override void Bind(MethodInfo method)
        {
            base.Bind(method);
            call = method.CreateDelegate<Func<TOwner, object>>();
        }

        protected override bool Takes(object target, object[] args) => target is TOwner && args is not { Length: > 0 };

        protected override object Call(object target, object[] args) => call((TOwner)target);
    }

    private sealed class OneArgument<TOwner, TArgument> : MethodCall where TOwner : class where TArgument : class
    {
        private Action<TOwner, TArgument> call;

        protected override void Bind(MethodInfo method)
        {
            base.Bind(method);
            call = method.CreateDelegate<Action<TOwner, TArgument>>();
        }

        protected override bool Takes(object target, object[] args) => target is TOwner && args is { Length: 1 } && args[0] is null or TArgument;

        protected override object Call(object target, object[] args)
        {
            call((TOwner)target, (TArgument)args[0]);
            return null;
        }
    }
}
