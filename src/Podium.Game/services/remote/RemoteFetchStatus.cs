/*
 * Steers FetchComplete: only Success activates values before the loaders start.
 */
namespace Podium.Game;

public enum RemoteFetchStatus { Success, Failure, Pending }
