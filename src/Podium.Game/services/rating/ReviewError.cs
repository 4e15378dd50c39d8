/*
 * Tells AndroidRate whether to continue (NoError) or fall back.
 */
namespace Podium.Game;

/// <summary>
/// NoError is zero, hence the default.
/// </summary>
public enum ReviewError { NoError, PlayStoreNotFound, NoNetwork, ErrorRequestingFlow, ErrorLaunchingFlow }
