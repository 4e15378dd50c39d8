namespace Podium.Game;

/// <summary>Analytics events: one text parameter <c>name</c> = <c>value</c> under the event <c>category</c>.</summary>
public interface IAnalyticsService
{
    void LogEvent(string category, string name, string value);
}
