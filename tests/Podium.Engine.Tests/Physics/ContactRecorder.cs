using Podium.Engine;

namespace Podium.Engine.Tests.Physics;

/// <summary>Records the contact and trigger messages its object receives, and can react to the first one.</summary>
public sealed class ContactRecorder : Behaviour
{
    public readonly List<string> Messages = new();
    public readonly List<Collision2D> Collisions = new();
    /// <summary>Run once on the first enter message (collision or trigger).</summary>
    public Action<ContactRecorder> OnFirstEnter;

    private void Record(string message, string otherTag)
    {
        Messages.Add($"{message} {otherTag}");
        if (!message.Contains("Enter") || OnFirstEnter == null) return;
        var react = OnFirstEnter;
        OnFirstEnter = null;
        react(this);
    }

    private void OnCollisionEnter2D(Collision2D c) { Collisions.Add(c); Record("CollisionEnter", c.gameObject.tag); }
    private void OnCollisionStay2D(Collision2D c) => Record("CollisionStay", c.gameObject.tag);
    private void OnCollisionExit2D(Collision2D c) => Record("CollisionExit", c.gameObject?.tag);
    private void OnTriggerEnter2D(Collider2D other) => Record("TriggerEnter", other.tag);
    private void OnTriggerStay2D(Collider2D other) => Record("TriggerStay", other.tag);
    private void OnTriggerExit2D(Collider2D other) => Record("TriggerExit", other.gameObject?.tag);

    public int Count(string message) => Messages.Count(m => m == message);
}
