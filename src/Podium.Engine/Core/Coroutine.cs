using System.Collections;

namespace Podium.Engine;

/// <summary>
/// A running timed routine. Yielding another <see cref="Coroutine"/> waits for it to end; yielding an
/// <see cref="IEnumerator"/> runs it as a nested routine.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Behaviour owner;
    internal readonly Stack<IEnumerator> stack = new();
    internal object wait;
    internal double resumeAt;
    public bool IsDone { get; internal set; }
    public string MethodName { get; }

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        stack.Push(routine);
        MethodName = RoutineName(routine);
    }

    internal void Stop() => IsDone = true;

    // compiler-generated iterators are named "<Method>d__N"
    private static string RoutineName(IEnumerator routine)
    {
        var n = routine.GetType().Name;
        var end = n.IndexOf('>');
        return n.StartsWith('<') && end > 1 ? n[1..end] : n;
    }
}
