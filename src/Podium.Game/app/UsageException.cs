namespace Podium.Game;

/// <summary>A command line that can't be run: an unknown option, a bad or missing value.</summary>
public sealed class UsageException(string message) : Exception(message);
