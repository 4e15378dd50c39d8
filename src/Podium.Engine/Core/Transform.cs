using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the object's place in the tree.
/// 2D: rotation about z turns the object; rotation about x or y squashes it as an orthographic view would
/// (a card turned 90° about y has no width). Sibling order is drawing order: later siblings draw on top.
/// </summary>
public class Transform : Component
{
    /// <summary>
    /// Bumped by a change that can move every transform at once (the screen's size, the running host): a world
    /// pose worked out at another count is stale. One count for all hosts, so that hosts on other threads can
    /// only cost a recount, never hand out a stale pose.
    /// </summary>
    private static long allPosesChanges;
    private long cachedAt = -1;
    // set by a change of this transform or of a parent; a dirty transform's descendants are all dirty too
    private bool poseDirty = true;
    private long poseVersion;
    private Matrix3x2 cachedWorld;
    private Rect cachedRect;
    private float cachedWorldZ, cachedRotationZ;

    internal static void AllPosesChanged() => Interlocked.Increment(ref allPosesChanges);

    /// <summary>
    /// Tells whether the world pose may have moved: equal stamps mean it has not. A change only counts
    /// once the pose has been read since the one before, so the stamp reads the pose first.
    /// </summary>
    internal (long allPoses, long own) PoseStamp
    {
        get
        {
            Settled();
            return (cachedAt, poseVersion);
        }
    }

    /// <summary>This transform's own placement changed: its world pose and those below it are worked out again when next read.</summary>
    private protected void PoseChanged()
    {
        if (poseDirty) return;
        poseDirty = true;
        poseVersion++;
        foreach (var child in children) child.PoseChanged();
    }

    private long canvasCheckedAt = -1;
    private bool underCanvas;

    /// <summary>True when a canvas sits on this object or above it; remembered until the tree changes.</summary>
    internal bool UnderCanvas
    {
        get
        {
            var now = GameObject.TreeVersion;
            if (canvasCheckedAt == now) return underCanvas;
            underCanvas = gameObject.GetComponentInParent<Canvas>() != null;
            canvasCheckedAt = now;
            return underCanvas;
        }
    }

    internal Transform parentField;
    internal readonly List<Transform> children = new();
    private Vector3 localPositionField;
    private Vector3 localEulerField;
    private Vector3 localScaleField = Vector3.One;

    public Transform parent
    {
        get => parentField;
        set => SetParent(value, true);
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;
    public Transform root { get { var t = this; while (t.parentField != null) t = t.parentField; return t; } }

    public virtual Vector3 localPosition
    {
        get => localPositionField;
        set
        {
            if (localPositionField == value) return;
            localPositionField = value;
            PoseChanged();
        }
    }

    public Vector3 localEulerAngles
    {
        get => localEulerField;
        set
        {
            if (localEulerField == value) return;
            localEulerField = value;
            PoseChanged();
        }
    }

    public Vector3 localScale
    {
        get => localScaleField;
        set
        {
            if (localScaleField == value) return;
            localScaleField = value;
            PoseChanged();
        }
    }

    /// <summary>The z rotation in degrees relative to the parent.</summary>
    public float localRotationZ { get => localEulerField.Z; set => localEulerAngles = localEulerField with { Z = value }; }

    /// <summary>Local → parent space.</summary>
    public Matrix3x2 LocalMatrix => MatrixAt(localPosition);

    private protected Matrix3x2 MatrixAt(Vector3 p)
    {
        var sx = localScaleField.X * MathF.Cos(localEulerField.Y * Mathf.Deg2Rad);
        var sy = localScaleField.Y * MathF.Cos(localEulerField.X * Mathf.Deg2Rad);
        return Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(localEulerField.Z * Mathf.Deg2Rad) *
               Matrix3x2.CreateTranslation(p.X, p.Y);
    }

    /// <summary>Local → world space.</summary>
    public Matrix3x2 LocalToWorld => Settled().cachedWorld;

    /// <summary>
    /// This transform with its world pose worked out, at most once between two changes: one pass up the
    /// parents, each handing its rectangle down (a UI rectangle's place depends on its parent's).
    /// </summary>
    private protected Transform Settled()
    {
        var now = Volatile.Read(ref allPosesChanges);
        if (!poseDirty && cachedAt == now) return this;
        if (parentField == null)
        {
            cachedWorld = LocalMatrixIn(default, out cachedRect);
            cachedWorldZ = localPosition.Z;
            cachedRotationZ = localEulerField.Z;
        }
        else
        {
            var parent = parentField.Settled();
            var parentRect = this is RectTransform && parent is RectTransform ? parent.cachedRect : default;
            cachedWorld = LocalMatrixIn(parentRect, out cachedRect) * parent.cachedWorld;
            cachedWorldZ = localPosition.Z + parent.cachedWorldZ;
            cachedRotationZ = localEulerField.Z + parent.cachedRotationZ;
        }
        cachedAt = now;
        poseDirty = false;
        return this;
    }

    /// <summary>The rectangle worked out with the world pose (zero for a plain transform).</summary>
    private protected Rect SettledRect => Settled().cachedRect;

    /// <summary>
    /// <see cref="LocalMatrix"/> with the parent's rectangle known (zero when the parent is no UI rectangle);
    /// <paramref name="ownRect"/> is this one's (zero for a plain transform).
    /// </summary>
    private protected virtual Matrix3x2 LocalMatrixIn(Rect parentRect, out Rect ownRect)
    {
        ownRect = default;
        return LocalMatrix;
    }

    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inv) ? inv : Matrix3x2.Identity;

    public Vector3 position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, LocalToWorld);
            return new Vector3(p, WorldZ);
        }
        set
        {
            var local = parentField == null ? new Vector2(value.X, value.Y) : Vector2.Transform(new Vector2(value.X, value.Y), parentField.WorldToLocal);
            localPosition = new Vector3(local, localPosition.Z);
        }
    }

    private float WorldZ => Settled().cachedWorldZ;

    /// <summary>World z rotation in degrees.</summary>
    public float rotationZ
    {
        get => Settled().cachedRotationZ;
        set => localRotationZ = value - (parentField?.rotationZ ?? 0f);
    }

    public Vector3 lossyScale
    {
        get
        {
            var s = parentField?.lossyScale ?? Vector3.One;
            return new Vector3(s.X * localScaleField.X, s.Y * localScaleField.Y, s.Z * localScaleField.Z);
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);
    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    public void Translate(Vector3 delta) => localPosition += delta;

    public void SetParent(Transform newParent, bool worldPositionStays = true)
    {
        if (newParent == parentField) return;
        for (var t = newParent; t != null; t = t.parentField)
            if (t == this) throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant '{newParent.name}'");
        var world = position;
        var rotZ = rotationZ;
        var wasActive = gameObject.activeInHierarchy;
        if (parentField != null) parentField.children.Remove(this);
        else gameObject.scene?.roots.Remove(gameObject);
        parentField = newParent;
        PoseChanged();
        GameObject.TreeChanged();
        if (newParent != null)
        {
            newParent.children.Add(this);
            gameObject.scene = newParent.gameObject.scene;
        }
        else gameObject.scene?.roots.Add(gameObject);
        gameObject.SetSceneRecursive(gameObject.scene);
        if (worldPositionStays && this is not RectTransform)
        {
            position = world;
            rotationZ = rotZ;
        }
        if (wasActive != gameObject.activeInHierarchy) gameObject.PropagateActiveChange();
    }

    public int GetSiblingIndex() => parentField?.children.IndexOf(this) ?? gameObject.scene?.roots.IndexOf(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        var list = parentField?.children;
        if (list == null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        GameObject.TreeChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a '/'-separated path of names, or null.</summary>
    public Transform Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            t = t.children.FirstOrDefault(c => c.name == part);
            if (t == null) return null;
        }
        return t;
    }

    /// <summary>The names from the scene root down to this object, joined by '/'.</summary>
    public string Path => parentField == null ? name : parentField.Path + "/" + name;
}
