using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The title scene's pictures: a sky, a podium and medals, flat and bright.</summary>
public static class TitleArt
{
    public static readonly Color Ink = Color.Hex("#263238");
    public static readonly Color Player1 = PlayerColors.Player1Bright;
    public static readonly Color Player2 = PlayerColors.Player2Bright;
    public static readonly Color Gold = Color.Hex("#FFC107");
    public static readonly Color Silver = Color.Hex("#B0BEC5");
    public static readonly Color Bronze = Color.Hex("#E0884A");

    public static Sprite Sky() => Sprite.Create("TitleSky", 64, 256, p => p
        .Gradient(p.Full, Color.Hex("#BBDEFB"), Color.Hex("#FFFDE7")));

    /// <summary>Three steps, second place on the left, first in the middle, third on the right.</summary>
    public static Sprite Podium() => Sprite.Create("TitlePodium", 420, 240, p =>
    {
        Step(p, new Rect(0, 90, 140, 150), Silver);
        Step(p, new Rect(140, 30, 140, 210), Gold);
        Step(p, new Rect(280, 130, 140, 110), Bronze);
        p.Rect(new Rect(0, 228, 420, 12), Color.Hex("#546E7A"));
    });

    private static void Step(SpritePainter p, Rect area, Color colour)
    {
        p.RoundedRect(area, 14, colour);
        // a lighter top face gives the block some depth
        p.RoundedRect(new Rect(area.x, area.y, area.width, 26), 14, Color.Lerp(colour, Color.white, 0.35f));
        p.Rect(new Rect(area.x, area.y + 14, area.width, 12), Color.Lerp(colour, Color.white, 0.35f));
    }

    /// <summary>A medal on a ribbon in the two players' colours.</summary>
    public static Sprite Medal(string name, Color metal) => Sprite.Create(name, 160, 220, p =>
    {
        p.Polygon(Player1, new Vector2(30, 0), new Vector2(70, 0), new Vector2(96, 110), new Vector2(62, 118));
        p.Polygon(Player2, new Vector2(90, 0), new Vector2(130, 0), new Vector2(98, 118), new Vector2(64, 110));
        var centre = new Vector2(80, 150);
        p.RadialGradient(centre, 64, Color.Lerp(metal, Color.white, 0.45f), metal);
        p.Ring(centre, 52, 6, Color.Lerp(metal, Color.black, 0.18f));
        p.Polygon(Color.Lerp(metal, Color.white, 0.7f), ArtShapes.Star(centre, 30, 13, 5, -90));
    });

    /// <summary>A big rounded button face; its rounded corners stay round at any size when drawn sliced.</summary>
    public static Sprite ButtonFace() => Sprite.Create("TitleButton", 96, 96, p => p
        .RoundedRect(new Rect(0, 6, 96, 90), 36, Color.Lerp(Player1, Color.black, 0.25f))
        .RoundedRect(new Rect(0, 0, 96, 88), 36, Player1), new Vector4(40, 40, 40, 40));
}
