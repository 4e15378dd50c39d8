using Podium.Engine;

namespace Podium.Game;

/// <summary>The colours of the menus: a bright sky, gold for the Olympics, fresh green for the games list.</summary>
public static class MenuPalette
{
    public static readonly Color SkyTop = Color.Hex("#4FC3F7");
    public static readonly Color SkyBottom = Color.Hex("#E1F5FE");
    public static readonly Color Grass = Color.Hex("#7CB342");
    public static readonly Color GrassDark = Color.Hex("#558B2F");
    public static readonly Color Gold = Color.Hex("#FFB300");
    public static readonly Color Silver = Color.Hex("#B0BEC5");
    public static readonly Color Bronze = Color.Hex("#D7894A");
    public static readonly Color Olympics = Color.Hex("#FFA000");
    /// <summary>Deep enough for its white label at 4.5:1; the Olympics' bright gold takes ink instead (<see cref="OnOlympics"/>).</summary>
    public static readonly Color AllGames = Color.Hex("#2E7D32");
    public static readonly Color Accent = Color.Hex("#7E57C2");
    public static readonly Color Neutral = Color.Hex("#ECEFF1");
    public static readonly Color Ink = Color.Hex("#263238");
    public static readonly Color OnOlympics = Ink, OnGold = Ink;
    public static readonly Color InkSoft = Color.Hex("#546E7A");
    public static readonly Color Panel = Color.Hex("#FFFFFF");
    public static readonly Color Backdrop = new(0.05f, 0.08f, 0.15f, 0.6f);
    public static readonly Color ComingSoon = Color.Hex("#455A64");
    public static readonly Color TileUnavailable = Color.Hex("#CFD8DC");
    /// <summary>The veil over a tile that is coming soon: it fades the tile, yet its title still reads at 4.5:1.</summary>
    public static readonly Color ComingSoonVeil = Color.white.WithAlpha(0.2f);
    public static readonly Color Focus = Color.Hex("#FFEB3B");
    public static readonly Color White = Color.Hex("#FFFFFF");
}
