/*
 * Schedule queues a call with its due time, and Tick runs those that have come due. Cancel only
 * marks entries, which Tick removes at its end. Calls wait while host.Time.time stands still.
 */
namespace Podium.Engine;

/// <summary>Delayed calls of a method by name, on the scaled clock.</summary>
internal sealed class InvokeScheduler
{
    private sealed class Pending
    {
        public Behaviour target;
        public string method;
        public double due;
        public float repeat;
        public bool cancelled;
    }

    private readonly EngineHost host;
    private readonly List<Pending> pending = new();

    public InvokeScheduler(EngineHost host) => this.host = host;

    public void Schedule(Behaviour target, string method, float delay, float repeat)
    {
        if (target.FindMethod(method) == null)
        {
            host.Log.Error($"Trying to Invoke method: {target.GetType().Name}.{method} couldn't be called.");
            return;
        }
        pending.Add(new Pending { target = target, method = method, due = host.Time.time + Math.Max(0f, delay), repeat = repeat });
    }

    public void Cancel(Behaviour target, string method)
    {
        // A null method matches every call of the target. Marking, not removing, keeps Tick's
        // indexes valid when a called method cancels.
        foreach (var p in pending)
            if (p.target == target && (method == null || p.method == method)) p.cancelled = true;
    }

    public bool IsPending(Behaviour target, string method) =>
        pending.Any(p => !p.cancelled && p.target == target && (method == null || p.method == method));

    public void Tick()
    {
        var now = host.Time.time;
        // Calls scheduled during this pass land beyond count and wait for the next Tick.
        var count = pending.Count;
        for (var i = 0; i < count; i++)
        {
            var p = pending[i];
            if (p.cancelled || p.due > now) continue;
            if (p.target == null) { p.cancelled = true; continue; }
            // Stepping from due, not now, keeps the rhythm at one call per Tick: due 1.0, repeat
            // 0.5, now 2.2 gives 1.5, due again next Tick.
            if (p.repeat > 0) p.due += p.repeat;
            else p.cancelled = true;
            p.target.SendMessage(p.method);
        }
        pending.RemoveAll(p => p.cancelled);
    }
}
