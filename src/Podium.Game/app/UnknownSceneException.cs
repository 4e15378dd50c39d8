namespace Podium.Game;

/// <summary>A start scene the game doesn't have; the message lists the scenes it has.</summary>
public sealed class UnknownSceneException(string scene, IEnumerable<string> known)
    : Exception($"unknown scene '{scene}'; known scenes: {string.Join(", ", known.Order(StringComparer.Ordinal))}")
{
    public string Scene { get; } = scene;
}
