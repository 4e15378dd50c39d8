namespace Podium.Game;

/// <summary>One line of the controls screen: which keys do what for a player (1 bottom, 2 top).</summary>
/// <param name="keys">Key names as shown on key-caps, e.g. "Z X C".</param>
/// <param name="actionTextCode">Text code of what the keys do.</param>
public sealed record ControlHint(int player, string keys, string actionTextCode);
