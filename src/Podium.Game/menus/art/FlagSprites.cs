/*
 * Paints the language flags in code, on a 192 by 128 canvas. Each table entry holds a lazy sprite,
 * so a flag is painted when it is first asked for and then reused. Make wraps each flag's own
 * painting with a shared sheen and outline. Later shapes cover earlier ones, so the order of the
 * paint calls matters.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The flag shown for each interface language.</summary>
public static class FlagSprites
{
    private const int Width = 192;
    private const int Height = 128;

    private static readonly Color Red = Color.Hex("#D32F2F");
    private static readonly Color White = Color.Hex("#FFFFFF");
    private static readonly Color Navy = Color.Hex("#1A3A8F");
    private static readonly Color Yellow = Color.Hex("#FFC400");
    private static readonly Color Green = Color.Hex("#2E7D32");
    private static readonly Color FrenchBlue = Color.Hex("#1E4FB8");
    private static readonly Color Edge = Color.Hex("#90A4AE");
    private static readonly Color ItalianGreen = Color.Hex("#119A4E");

    private static readonly Dictionary<Texts.LanguageCode, Lazy<Sprite>> Flags = new()
    {
        [Texts.LanguageCode.EN] = Make("EN", English),
        [Texts.LanguageCode.ES] = Make("ES", p =>
        {
            p.Rect(p.Full, Red);
            // The band runs from 32 to 96, half the height, leaving a red quarter above and below.
            p.Rect(new Rect(0, Height / 4f, Width, Height / 2f), Yellow);
        }),
        [Texts.LanguageCode.PT] = Make("PT", p =>
        {
            p.Rect(p.Full, Red);
            p.Rect(new Rect(0, 0, Width * 0.4f, Height), Green);
            // Both discs centre on the green and red seam at 76.8; radii 30 and 20 leave a yellow
            // ring 10 wide.
            p.Circle(new Vector2(Width * 0.4f, Height / 2f), 30, Yellow);
            p.Circle(new Vector2(Width * 0.4f, Height / 2f), 20, Red);
            p.RoundedRect(new Rect(Width * 0.4f - 13, Height / 2f - 16, 26, 30), 8, White);
        }),
        [Texts.LanguageCode.FR] = Make("FR", p => Tricolour(p, FrenchBlue, White, Red)),
        [Texts.LanguageCode.IT] = Make("IT", p => Tricolour(p, ItalianGreen, White, Red)),
    };

    /// <summary>
    /// A language without an entry gets the English flag, so the EN entry must stay in the table.
    /// </summary>
    public static Sprite For(Texts.LanguageCode language) =>
        (Flags.TryGetValue(language, out var flag) ? flag : Flags[Texts.LanguageCode.EN]).Value;

    private static Lazy<Sprite> Make(string name, Action<SpritePainter> paint) =>
        new(() => Sprite.Create("Flag" + name, Width, Height, p =>
        {
            // The flag goes first, because its full-size fills would hide the sheen and outline.
            paint(p);
            p.Rect(new Rect(0, 0, Width, 4), new Color(1, 1, 1, 0.25f));
            p.RoundedRectOutline(new Rect(1, 1, Width - 2, Height - 2), 4, 4, Edge);
        }));

    private static void Tricolour(SpritePainter p, Color left, Color middle, Color right)
    {
        p.Rect(new Rect(0, 0, Width / 3f, Height), left);
        p.Rect(new Rect(Width / 3f, 0, Width / 3f, Height), middle);
        // Starts at 128 and is 65 wide, one past the right edge at 192, so rounding can't leave a
        // gap there.
        p.Rect(new Rect(2 * Width / 3f, 0, Width / 3f + 1, Height), right);
    }

    // the union flag: diagonals, then the broad cross
    private static void English(SpritePainter p)
    {
        p.Rect(p.Full, Navy);
        p.Polyline(26, false, White, new Vector2(0, 0), new Vector2(Width, Height));
        p.Polyline(26, false, White, new Vector2(Width, 0), new Vector2(0, Height));
        // Red 9 over white 26 leaves 8.5 of white on either side of each diagonal.
        p.Polyline(9, false, Red, new Vector2(0, 0), new Vector2(Width, Height));
        p.Polyline(9, false, Red, new Vector2(Width, 0), new Vector2(0, Height));
        // Both white bars come before both red ones, otherwise white would cut the red cross at
        // the centre. Widths 42 and 26 leave an 8 wide border.
        p.Rect(new Rect(0, Height / 2f - 21, Width, 42), White);
        p.Rect(new Rect(Width / 2f - 21, 0, 42, Height), White);
        p.Rect(new Rect(0, Height / 2f - 13, Width, 26), Red);
        p.Rect(new Rect(Width / 2f - 13, 0, 26, Height), Red);
    }
}
