/*
 * Holds a colour as four floats and converts it to and from packed integers and hex text. Parsing
 * brings text to a 32-bit value with red in the top byte and alpha in the lowest, which FromRgba32
 * splits into components; ToHex goes back and writes eight digits. Construction and multiplication
 * don't clamp, so components may leave 0..1 until ToHex limits them.
 */
using System.Globalization;

namespace Podium.Engine;

/// <summary>An RGBA colour with components in 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color grey = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the leading # optional).</summary>
    public static bool TryParseHex(string text, out Color color)
    {
        color = white;
        if (string.IsNullOrEmpty(text)) return false;
        var hex = text.StartsWith('#') ? text[1..] : text;
        if (hex.Length != 6 && hex.Length != 8) return false;
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so they move up a byte and gain FF: 87CEEB becomes 87CEEBFF,
        // opaque.
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        color = FromRgba32(v);
        return true;
    }

    public static Color Hex(string text) =>
        TryParseHex(text, out var c) ? c : throw new FormatException($"'{text}' is not a #RRGGBB colour");

    public static Color FromRgba32(uint rgba) =>
        new(((rgba >> 24) & 0xFF) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f, (rgba & 0xFF) / 255f);

    public string ToHex() =>
        $"#{To255(r):X2}{To255(g):X2}{To255(b):X2}{To255(a):X2}";

    /// <summary>
    /// Rounding, not truncating, lets a byte survive FromRgba32 and back; 0.5 gives 127.5, which
    /// rounds to 128.
    /// </summary>
    private static int To255(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
