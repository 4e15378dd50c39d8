using Podium.Engine;
using StbImageSharp;

namespace Podium.Game;

/// <summary>
/// Turns decoded pixels into a sprite of flat cells: the picture averaged over a grid of at most
/// <see cref="MaxCells"/> cells a side, each row of equal cells drawn as one rectangle.
/// </summary>
public static class PictureSprite
{
    public const int MaxCells = 96;
    /// <summary>The sprite's longer side; the picture's aspect is kept.</summary>
    public const int MaxSpriteSide = 512;
    private const int ColourLevels = 32;

    public static Sprite From(ImageResult picture, string name)
    {
        int w = picture.Width, h = picture.Height;
        var cell = Math.Max(1, (int)Math.Ceiling(Math.Max(w, h) / (double)MaxCells));
        int columns = (w + cell - 1) / cell, rows = (h + cell - 1) / cell;
        var scale = Math.Min(1f, MaxSpriteSide / (float)Math.Max(w, h));
        int spriteW = Math.Max(1, (int)MathF.Round(w * scale)), spriteH = Math.Max(1, (int)MathF.Round(h * scale));
        float cellW = spriteW / (float)columns, cellH = spriteH / (float)rows;
        return Sprite.Create(name, spriteW, spriteH, p =>
        {
            for (var row = 0; row < rows; row++)
            {
                var runStart = 0;
                var runColour = Average(picture, 0, row, cell);
                for (var column = 1; column <= columns; column++)
                {
                    var colour = column < columns ? Average(picture, column, row, cell) : default;
                    if (column < columns && colour == runColour) continue;
                    if (runColour.a > 0f) p.Rect(new Rect(runStart * cellW, row * cellH, (column - runStart) * cellW, cellH), runColour);
                    runStart = column;
                    runColour = colour;
                }
            }
        });
    }

    private static Color Average(ImageResult picture, int column, int row, int cell)
    {
        int x0 = column * cell, y0 = row * cell;
        int x1 = Math.Min(picture.Width, x0 + cell), y1 = Math.Min(picture.Height, y0 + cell);
        long r = 0, g = 0, b = 0, a = 0;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
        {
            var i = (y * picture.Width + x) * 4;
            r += picture.Data[i];
            g += picture.Data[i + 1];
            b += picture.Data[i + 2];
            a += picture.Data[i + 3];
        }
        var n = Math.Max(1, (x1 - x0) * (y1 - y0)) * 255f;
        return new Color(Level(r / n), Level(g / n), Level(b / n), Level(a / n));
    }

    // fewer distinct colours make longer runs, and flat art loses nothing by it
    private static float Level(float v) => MathF.Round(v * (ColourLevels - 1)) / (ColourLevels - 1);
}
