using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Flattens the canvases of the loaded scenes into drawing order: canvases that draw on their own by
/// sorting order (ties in scene order), each tree depth-first with an object's drawables before its
/// children and its overlays after them. Pointer routing walks the same list backwards, so what is drawn on
/// top is what takes the touch.
/// </summary>
internal static class UiTreeWalker
{
    /// <summary>
    /// Bumped by every change besides the tree's that the flattened list depends on: a component enabled or
    /// disabled, a canvas's sorting, a button group's or a mask's settings. With <see cref="GameObject.TreeVersion"/>
    /// unchanged too, a list collected before still holds. One count for all hosts.
    /// </summary>
    private static long stateChanges;

    internal static long StateVersion => Volatile.Read(ref stateChanges);
    internal static void StateChanged() => Interlocked.Increment(ref stateChanges);

    /// <summary>Fills <paramref name="entries"/> (emptied first) with the loaded canvases in drawing order and returns it.</summary>
    public static List<UiEntry> Collect(EngineHost host, List<UiEntry> entries)
    {
        entries.Clear();
        var canvases = host.ObjectsOfType<Canvas>();
        var drawing = new List<(Canvas canvas, int index)>(canvases.Length);
        for (var i = 0; i < canvases.Length; i++)
            if (canvases[i].enabled && canvases[i].DrawsOnItsOwn) drawing.Add((canvases[i], i));
        drawing.Sort(static (a, b) => a.canvas.sortingOrder != b.canvas.sortingOrder ? a.canvas.sortingOrder.CompareTo(b.canvas.sortingOrder) : a.index.CompareTo(b.index));
        foreach (var (canvas, _) in drawing)
            Walk(canvas.gameObject, GroupState.At(canvas.transform.parent), null, Matrix3x2.Identity, entries, canvasRoot: true);
        return entries;
    }

    private static void Walk(GameObject go, GroupState group, ClipChain clip, Matrix3x2 visual, List<UiEntry> entries, bool canvasRoot)
    {
        if (!go.activeSelf) return;
        // a disabled canvas hides its tree; one that sorts on its own is drawn in its own turn
        if (go.GetComponent<Canvas>() is { } canvas && (!canvas.enabled || (!canvasRoot && canvas.overrideSorting))) return;
        group = group.Under(go);
        var rt = go.rectTransform;
        if (rt != null && go.GetComponent<Selectable>() is { enabled: true, isPressed: true } pressed && pressed.pressedScale != 1f)
            visual = ScaleAbout(rt, pressed.pressedScale) * visual;

        var mask = rt == null ? null : go.GetComponent<Mask>();
        var clips = mask != null && mask.enabled;
        AddDrawables(go, overChildren: false, group, clip, visual, entries, hideGraphics: clips && !mask.showMaskGraphic);
        if (clips)
        {
            entries.Add(new UiEntry(UiEntryKind.PushClip, null, rt, group, clip, visual, true));
            clip = new ClipChain(rt, clip);
        }
        // the walk only reads the tree, so the children need no copy
        foreach (var child in go.transform.children) Walk(child.gameObject, group, clip, visual, entries, canvasRoot: false);
        if (clips) entries.Add(new UiEntry(UiEntryKind.PopClip, null, rt, group, clip, visual, true));
        AddDrawables(go, overChildren: true, group, clip, visual, entries, hideGraphics: false);
    }

    private static void AddDrawables(GameObject go, bool overChildren, GroupState group, ClipChain clip, Matrix3x2 visual,
        List<UiEntry> entries, bool hideGraphics)
    {
        foreach (var c in go.components)
        {
            if (c is not IUiDrawable d || c.destroyed || d.DrawsOverChildren != overChildren) continue;
            if (c is Behaviour { enabled: false }) continue;
            entries.Add(new UiEntry(UiEntryKind.Draw, d, null, group, clip, visual, !(hideGraphics && c is Graphic)));
        }
    }

    /// <summary>Scaling by <paramref name="scale"/> about the rectangle's centre, in canvas space.</summary>
    private static Matrix3x2 ScaleAbout(RectTransform rt, float scale)
    {
        var centre = rt.TransformPoint(rt.rect.center);
        return Matrix3x2.CreateScale(scale, centre);
    }
}
