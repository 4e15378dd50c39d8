namespace Podium.Engine;

/// <summary>
/// One laid-out run: its text and style, <see cref="rect"/> its em box in the label's local space and
/// <see cref="lineBox"/> the full height of its line over the run's width (what a link answers to).
/// </summary>
public readonly record struct PlacedRun(string text, Color? color, float fontSize, bool bold, string link, Rect rect, Rect lineBox);
