namespace Podium.Engine;

/// <summary>
/// A stretch of text with one style, as parsed from rich text. <see cref="color"/> null means the label's
/// colour; <see cref="sizeScale"/> multiplies the label's font size (a <c>size</c> tag in absolute units is
/// stored relative to the size the text was parsed for).
/// </summary>
public readonly record struct TextSpan(string text, Color? color, float sizeScale, bool bold, string link);
