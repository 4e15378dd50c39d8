namespace Podium.Engine;

/// <summary>
/// A field value that <see cref="GameObject.Instantiate"/> must copy rather than share (an event's bound
/// calls, an animator's runtime state). The remap function turns a reference to an object or component
/// inside the template into the matching one inside the copy (given to <see cref="CloneWith"/>), and returns anything else unchanged.
/// </summary>
public interface ICloneRemappable
{
    object CloneWith(Func<object, object> remap);
}
