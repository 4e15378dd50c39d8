/*
 * Turns a track's names into one live value that is read and written as a float. Find resolves the
 * path, then the component, then the member, and stops at the first that fails, so exactly one of
 * its result and problem is null. The result holds on to the object or component found then; Read
 * and Write do no further search by path or component name.
 */
namespace Podium.Engine;

/// <summary>
/// A value a track writes, found by names: a member of a component, optionally one part of a struct member
/// ("localPosition.x", "color.a"), or an object's active flag. Members are looked up once per type.
/// </summary>
internal abstract class AnimatedProperty
{
    public abstract bool IsAlive { get; }
    public abstract float Read();
    public abstract void Write(float value);

    /// <summary>The property, or null with <paramref name="problem"/> saying why.</summary>
    public static AnimatedProperty Find(GameObject root, AnimationTrack track, out string problem)
    {
        var target = string.IsNullOrEmpty(track.path) ? root.transform : root.transform.Find(track.path);
        if (target == null)
        {
            problem = $"no object '{track.path}'";
            return null;
        }
        // The object is not one of its own components, so this name is settled before the
        // component search.
        if (track.component == nameof(GameObject))
        {
            problem = track.member == ActiveProperty.Member ? null : $"GameObject has no animatable '{track.member}'";
            return problem == null ? new ActiveProperty(target.gameObject) : null;
        }
        // Destroyed components can still be listed and are passed over; of several matches the
        // first in list order wins.
        var component = target.gameObject.components.FirstOrDefault(c => !c.destroyed && IsNamed(c.GetType(), track.component));
        if (component == null)
        {
            problem = $"no {track.component} on '{target.Path}'";
            return null;
        }
        var accessor = MemberAccessor.Find(component.GetType(), track.member);
        problem = accessor == null ? $"{component.GetType().Name} has no float, int or bool '{track.member}'" : null;
        return accessor == null ? null : new MemberProperty(component, accessor);
    }

    /// <summary>
    /// Climbs the base classes, so a track naming a base class also finds a derived component.
    /// Interfaces and object itself never match.
    /// </summary>
    private static bool IsNamed(Type type, string name)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            if (t.Name == name || t.FullName == name) return true;
        return false;
    }

    private sealed class ActiveProperty : AnimatedProperty
    {
        public const string Member = "active";
        private readonly GameObject go;
        public ActiveProperty(GameObject go) => this.go = go;
        public override bool IsAlive => go.IsAlive;
        public override float Read() => go.activeSelf ? 1f : 0f;
        /// <summary>
        /// Exactly 0.5 hides the object, so a cross-fade from 0 to 1 shows it only past the halfway
        /// point: 0.5 is off, 0.6 is on.
        /// </summary>
        public override void Write(float value) => go.SetActive(value > 0.5f);
    }

    private sealed class MemberProperty : AnimatedProperty
    {
        private readonly Component component;
        private readonly MemberAccessor accessor;

        public MemberProperty(Component component, MemberAccessor accessor)
        {
            this.component = component;
            this.accessor = accessor;
        }

        public override bool IsAlive => component.IsAlive;
        public override float Read() => accessor.Read(component);
        public override void Write(float value) => accessor.Write(component, value);
    }
}
