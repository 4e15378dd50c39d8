using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Podium.Engine;

/// <summary>
/// Copies an object tree field by field. References that point into the template tree are redirected into
/// the copy; lists and arrays are copied (never shared); values implementing <see cref="ICloneRemappable"/>
/// copy themselves. Behaviours of the copy wake (Awake, OnEnable in tree order) only once the whole copy exists and
/// its references are remapped, so Awake sees the copy's children and its own references.
/// </summary>
internal static class ObjectCloner
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static GameObject Clone(GameObject template, Transform parent)
    {
        if (template == null) throw new ArgumentNullException(nameof(template));
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var host = EngineHost.Current;
        var building = host.SceneManager.IsBuilding;
        var copy = CopyTree(template, parent, map);
        // the copy's activation and components were set without the usual calls
        GameObject.TreeChanged();
        Func<object, object> remap = v => v != null && map.TryGetValue(v, out var m) ? m : v;
        foreach (var pair in map.ToArray())
            if (pair.Key is Component src && pair.Value is Component dst && src is not Transform) RemapFields(src, dst, remap);
        foreach (var pair in map)
            if (pair.Key is Component src && pair.Value is Component dst) dst.OnCloned(src);
        if (!building && copy.activeInHierarchy) host.Awaken(copy);
        return copy;
    }

    private static GameObject CopyTree(GameObject src, Transform parent, Dictionary<object, object> map)
    {
        var dst = new GameObject(src.name + (map.Count == 0 ? "(Clone)" : ""), parent, src.transform is RectTransform)
        {
            tag = src.tag,
            layer = src.layer,
        };
        dst.activeSelfField = src.activeSelfField;
        map[src] = dst;
        CopyTransform(src.transform, dst.transform);
        map[src.transform] = dst.transform;
        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed) continue;
            var cc = c.ShallowCopy();
            cc.gameObject = dst;
            cc.destroyed = false;
            if (cc is Behaviour b)
            {
                b.awoken = b.started = b.enabledCalled = false;
                b.coroutines = new List<Coroutine>();
            }
            dst.components.Add(cc);
            if (cc is Behaviour nb) EngineHost.Current.RegisterBehaviour(nb, awaken: false);
            map[c] = cc;
        }
        foreach (var child in src.transform.children) CopyTree(child.gameObject, dst.transform, map);
        return dst;
    }

    private static void CopyTransform(Transform src, Transform dst)
    {
        if (src is RectTransform rs && dst is RectTransform rd)
        {
            rd.anchorMin = rs.anchorMin;
            rd.anchorMax = rs.anchorMax;
            rd.pivot = rs.pivot;
            rd.sizeDelta = rs.sizeDelta;
            rd.anchoredPosition = rs.anchoredPosition;
            rd.SizeProvider = rs.SizeProvider;
        }
        dst.localPosition = src.localPosition;
        dst.localEulerAngles = src.localEulerAngles;
        dst.localScale = src.localScale;
    }

    private static void RemapFields(Component src, Component dst, Func<object, object> remap)
    {
        foreach (var f in RemappedFields.GetOrAdd(dst.GetType(), FieldsToRemap))
        {
            var value = f.GetValue(src);
            var replaced = RemapValue(value, remap);
            if (!ReferenceEquals(replaced, value)) f.SetValue(dst, replaced);
        }
    }

    // the fields a copy of each class may need redirected, looked up once per class
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> RemappedFields = new();

    private static FieldInfo[] FieldsToRemap(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t != null && t != typeof(Component) && t != typeof(Behaviour); t = t.BaseType)
            fields.AddRange(t.GetFields(Fields).Where(f => MayHoldReferences(f)));
        return fields.ToArray();
    }

    // a number, flag, enumeration or plain struct comes out of a copy as it went in; only a value that copies
    // itself can change, and a read-only one cannot be written back
    private static bool MayHoldReferences(FieldInfo f)
    {
        var type = f.FieldType;
        if (!type.IsValueType) return true;
        return !f.IsInitOnly && typeof(ICloneRemappable).IsAssignableFrom(Nullable.GetUnderlyingType(type) ?? type);
    }

    private static object RemapValue(object value, Func<object, object> remap)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            case GameObject or Component: return remap(value);
            case ICloneRemappable r: return r.CloneWith(remap);
            case Array arr:
            {
                var copy = (Array)arr.Clone();
                if (!arr.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < copy.Length; i++) copy.SetValue(RemapValue(copy.GetValue(i), remap), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                // made empty: reflection calls a parameterless constructor directly, where it compiled an invoke
                // stub for the one taking a capacity, for each kind of list
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(RemapValue(item, remap));
                return copy;
            }
            default: return value;
        }
    }
}
