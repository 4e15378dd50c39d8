namespace Podium.Engine;

/// <summary>
/// Settings that cascade to everything below the object: <see cref="alpha"/> multiplies the drawing,
/// <see cref="interactable"/> false makes the controls below unpressable (touches on them are swallowed, not
/// passed through), <see cref="blocksRaycasts"/> false makes the graphics below transparent to touches.
/// Groups above a group with <see cref="ignoreParentGroups"/> no longer apply below it. A disabled group
/// has no effect.
/// </summary>
public sealed class ButtonGroup : Behaviour
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;
}
