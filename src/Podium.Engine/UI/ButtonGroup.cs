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
    private float alphaField = 1f;
    private bool interactableField = true, blocksRaycastsField = true, ignoreParentGroupsField;

    public float alpha { get => alphaField; set => UiSetting.Set(ref alphaField, value); }
    public bool interactable { get => interactableField; set => UiSetting.Set(ref interactableField, value); }
    public bool blocksRaycasts { get => blocksRaycastsField; set => UiSetting.Set(ref blocksRaycastsField, value); }
    public bool ignoreParentGroups { get => ignoreParentGroupsField; set => UiSetting.Set(ref ignoreParentGroupsField, value); }
}
