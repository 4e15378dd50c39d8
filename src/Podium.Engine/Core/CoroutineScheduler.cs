/*
 * Keeps the list of unfinished routines and moves each one forward from the frame phase that
 * matches its wait. Start runs a routine at once up to its first wait; after that a Resume call
 * picks it by wait type, checks that the wait is over and hands it to Advance. Advance steps the
 * innermost iterator on the routine's stack and records the next wait and its due time.
 */
using System.Collections;

namespace Podium.Engine;

/// <summary>Runs timed routines: resumes each when what it waits for has come.</summary>
internal sealed class CoroutineScheduler
{
    private readonly EngineHost host;
    private readonly List<Coroutine> running = new();

    public CoroutineScheduler(EngineHost host) => this.host = host;

    public int Count => running.Count;

    public void Start(Coroutine co)
    {
        running.Add(co);
        Advance(co);
    }

    /// <summary>Phase of the frame: after Update (next-frame, seconds, conditions, other routines).</summary>
    public void ResumeFrame() => Resume(w => w is null or WaitForSeconds or WaitForSecondsRealtime or WaitUntil or Coroutine);

    public void ResumeFixed() => Resume(w => w is WaitForFixedUpdate);

    public void ResumeEndOfFrame() => Resume(w => w is WaitForEndOfFrame);

    private void Resume(Func<object, bool> phase)
    {
        // The count is taken first, so routines started during this pass wait for a later one;
        // finished ones leave only after the loop, keeping indices steady.
        var count = running.Count;
        for (var i = 0; i < count && i < running.Count; i++)
        {
            var co = running[i];
            if (co.IsDone || !phase(co.wait)) continue;
            if (!host.Hold.Runs(co.owner))
            {
                // a held routine's real-time wait starts again where it stopped
                if (co.wait is WaitForSecondsRealtime) co.resumeAt += host.Time.unscaledDeltaTime;
                continue;
            }
            if (!Ready(co)) continue;
            Advance(co);
        }
        running.RemoveAll(c => c.IsDone);
    }

    private bool Ready(Coroutine co) => co.wait switch
    {
        null => true,
        WaitForSeconds => host.Time.time >= co.resumeAt,
        WaitForSecondsRealtime => host.Time.realtimeSinceStartup >= co.resumeAt,
        WaitUntil u => u.Condition(),
        Coroutine other => other.IsDone,
        _ => true,
    };

    private static bool IsWait(object y) =>
        y is null or WaitForSeconds or WaitForSecondsRealtime or WaitUntil or Coroutine or WaitForFixedUpdate or WaitForEndOfFrame;

    private void Advance(Coroutine co)
    {
        while (!co.IsDone)
        {
            // The overloaded == also catches a destroyed owner. An inactive object ends the
            // routine for good, while merely disabling the behaviour does not.
            if (co.owner == null || !co.owner.gameObject.activeInHierarchy)
            {
                co.IsDone = true;
                break;
            }
            var top = co.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                host.ReportException(co.owner, e);
                co.IsDone = true;
                break;
            }
            if (!moved)
            {
                co.stack.Pop();
                if (co.stack.Count == 0) co.IsDone = true;
                // The outer iterator goes on in the same frame once a nested one ends.
                continue;
            }
            var y = top.Current;
            if (y is IEnumerator nested)
            {
                co.stack.Push(nested);
                continue;
            }
            if (!IsWait(y))
            {
                // waiting on a value no phase resumes would park the routine for good
                host.Log.Error($"Timed routine {co.owner.GetType().Name}.{co.MethodName} yielded {y} ({y.GetType().Name}), which is no wait; it goes on next frame");
                y = null;
            }
            co.wait = y;
            // Due times count from the clock at the yield: 0.5 seconds yielded at time 10 is ready
            // in the first frame at or past 10.5.
            co.resumeAt = y switch
            {
                WaitForSeconds w => host.Time.time + w.Seconds,
                WaitForSecondsRealtime r => host.Time.realtimeSinceStartup + r.Seconds,
                _ => 0,
            };
            // a wait that is already over still yields until the next frame, as engines do
            break;
        }
        // Unlike ==, ?. tests the bare reference, so a destroyed owner's list is still cleaned.
        if (co.IsDone) co.owner?.coroutines.Remove(co);
    }
}
