/*
 * Receives animation events in tests: an event calls the public method that bears its name, and
 * that method adds an entry to Calls, so the list keeps the order of arrival.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.Animation;

/// <summary>Records the animation events and the frame time at which each arrived.</summary>
public sealed class EventRecorder : Behaviour
{
    public readonly List<(string name, float time, object argument)> Calls = new();

    private void Record(string name, object argument = null) => Calls.Add((name, Time.time, argument));
    public void Begin() => Record(nameof(Begin));
    public void Middle() => Record(nameof(Middle));
    public void End() => Record(nameof(End));
    public void Early() => Record(nameof(Early));
    public void Late() => Record(nameof(Late));
    public void Numbered(int n) => Record(nameof(Numbered), n);
    /// <summary>
    /// Records first, so the call is kept even though the object is then hidden.
    /// </summary>
    public void Deactivate() { Record(nameof(Deactivate)); gameObject.SetActive(false); }

    public int Count(string name) => Calls.Count(c => c.name == name);
}
