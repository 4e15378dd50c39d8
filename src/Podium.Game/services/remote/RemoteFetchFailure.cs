/*
 * Separates throttling, logged with its end time, from other failures.
 */
namespace Podium.Game;

public enum RemoteFetchFailure { None, Throttled, Error }
