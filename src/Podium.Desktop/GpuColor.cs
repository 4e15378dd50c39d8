using Podium.Engine;

namespace Podium.Desktop;

/// <summary>Engine colours as the GPU takes them.</summary>
internal static class GpuColor
{
    /// <summary>Straight (not premultiplied) 8-bit colour.</summary>
    public static Raylib_cs.Color Straight(Color c) =>
        new(To8(c.r), To8(c.g), To8(c.b), To8(c.a));

    /// <summary>Colour premultiplied by its alpha: everything on screen blends premultiplied.</summary>
    public static Raylib_cs.Color Premultiplied(Color c)
    {
        var a = Math.Clamp(c.a, 0f, 1f);
        return new(To8(c.r * a), To8(c.g * a), To8(c.b * a), To8(a));
    }

    private static byte To8(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
