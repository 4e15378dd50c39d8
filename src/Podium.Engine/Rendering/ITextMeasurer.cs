namespace Podium.Engine;

/// <summary>Measures text for layout. The desktop measures with its font; headless runs estimate.</summary>
public interface ITextMeasurer
{
    /// <summary>Width in canvas units of <paramref name="text"/> at <paramref name="fontSize"/> canvas units.</summary>
    float Width(string text, float fontSize, bool bold);
}

/// <summary>An estimate good enough for layout without a font: an average glyph of 0.55 em.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public const float AverageGlyphEm = 0.55f;
    public float Width(string text, float fontSize, bool bold) => (text?.Length ?? 0) * fontSize * AverageGlyphEm * (bold ? 1.05f : 1f);
}
