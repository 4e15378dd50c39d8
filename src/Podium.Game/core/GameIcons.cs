/*
 * Draws a catalogue icon as two shape operations, a rounded square filled with the badge colour
 * and a white ring stroked around its centre. For builds a new Sprite on each call and keeps
 * nothing between calls.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The icon of each game in the catalogue: a badge in the game's own colour.</summary>
public static class GameIcons
{
    public const int Size = 256;
    private const float CornerRadius = 48f;
    private const float RingRadius = 78f;
    private const float RingThickness = 18f;

    private static readonly string[] BadgeColours =
    {
        "#FB8C00", "#8E24AA", "#6D4C41", "#00ACC1", "#E53935", "#D81B60", "#43A047", "#1E88E5",
        "#FDD835", "#546E7A", "#039BE5", "#00897B", "#F4511E", "#7CB342", "#3949AB",
    };

    public static Sprite For(OlympicGames game)
    {
        // The remainder keeps the index within the fifteen colours: game value 16 would take entry
        // 1, sharing its colour.
        var colour = Color.Hex(BadgeColours[(int)game % BadgeColours.Length]);
        var centre = new Vector2(Size / 2f, Size / 2f);
        return new Sprite("Icon_" + game, Size, Size, new ShapeOp[]
        {
            new FillRoundedRect(new Rect(0, 0, Size, Size), CornerRadius, colour),
            new StrokeCircle(centre, RingRadius, RingThickness, Color.white),
        });
    }
}
