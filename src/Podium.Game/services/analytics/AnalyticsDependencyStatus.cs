/*
 * Outcome of the analytics start-up check; only Available lets AnalyticsManager start sending.
 */
namespace Podium.Game;

public enum AnalyticsDependencyStatus { Available, UnavailableMissing, UnavailablePermission, UnavailableOther }
