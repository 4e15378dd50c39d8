namespace Podium.Engine;

/// <summary>The combined effect of the button groups above an object.</summary>
internal readonly record struct GroupState(float alpha, bool interactable, bool blocksRaycasts)
{
    public static readonly GroupState Open = new(1f, true, true);

    /// <summary>This state with the groups on <paramref name="go"/> applied below it.</summary>
    public GroupState Under(GameObject go)
    {
        var state = this;
        foreach (var c in go.components)
        {
            if (c is not ButtonGroup g || !g.enabled || c.destroyed) continue;
            state = g.ignoreParentGroups
                ? new GroupState(g.alpha, g.interactable, g.blocksRaycasts)
                : new GroupState(state.alpha * g.alpha, state.interactable && g.interactable, state.blocksRaycasts && g.blocksRaycasts);
        }
        return state;
    }

    /// <summary>The state at <paramref name="t"/>, from every group on it and above it.</summary>
    public static GroupState At(Transform t)
    {
        if (t == null) return Open;
        return At(t.parent).Under(t.gameObject);
    }
}
