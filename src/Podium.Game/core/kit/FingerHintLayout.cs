using System.Numerics;

namespace Podium.Game;

/// <summary>
/// Where the pieces of a <see cref="FingerKeyHint"/> sit along its row, in canvas units from the row's centre:
/// the direction keys' cap at <paramref name="moveX"/>, the press key's cap at <paramref name="pressX"/>, and the
/// words in <paramref name="labelSize"/> at <paramref name="labelAt"/>, <paramref name="fontSize"/> high.
/// </summary>
public sealed record FingerHintLayout(float moveX, float pressX, Vector2 labelAt, Vector2 labelSize, float fontSize);
