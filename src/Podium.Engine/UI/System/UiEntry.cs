using System.Numerics;

namespace Podium.Engine;

internal enum UiEntryKind { Draw, PushClip, PopClip }

/// <summary>
/// One step of a frame's UI, in drawing order: a drawable with the state around it (button groups, masks,
/// press scaling), or the start or end of a mask. <see cref="visible"/> is false for a mask's own graphic
/// when the mask hides it (it still takes touches).
/// </summary>
internal readonly record struct UiEntry(UiEntryKind kind, IUiDrawable drawable, RectTransform clipRect, GroupState group,
    ClipChain clip, Matrix3x2 visual, bool visible);
