using Podium.Engine;

namespace Podium.Game;

/// <summary>One line of the controls screen: which keys do what for a seat. Built by <see cref="ControlHints"/>.</summary>
/// <param name="keys">The keys, left to right on screen for a button row.</param>
/// <param name="actionTextCode">Text code of what the keys do.</param>
public sealed record ControlHint(Seat seat, IReadOnlyList<Key> keys, string actionTextCode)
{
    /// <summary>The keys as key-caps show them, e.g. "Z X C".</summary>
    public string KeyNames => string.Join(' ', keys.Select(InputBindings.DisplayName));
}
