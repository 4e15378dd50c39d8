using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// The lane floor: numbered tiles counting down the tiles left to swim, the arriving flags over the last ones
/// and the finish line on the tile after the last number. The tile at the lane's centre, under the swimmer,
/// carries the first number; the tiles left of it carry none. The race is won when the finish tile reaches
/// the centre.
/// </summary>
public sealed class SW_TileManager : Behaviour
{
    public SW_TilePart m_tileTemplate;
    public RectTransform m_RT;
    public SW_Tuning m_tuning;
    public float m_tileHeight, m_trackWidth;
    public float m_spriteAR;
    public float m_tilePartWidth;
    public int m_tilePartAmount;
    public int m_nextDistance;
    public SW_TilePart m_finishTilePart;
    public bool m_finishLineSet;
    public int m_invalidTiles;

    private PieceStrip strip;
    private List<SW_TilePart> tiles = new();

    public IReadOnlyList<SW_TilePart> m_tilePartList => tiles;
    public int m_mostLeftTilePartIndex => strip?.MostLeftIndex ?? 0;

    protected override void Start()
    {
        var picture = m_tileTemplate ? m_tileTemplate.GetComponent<Image>()?.sprite : null;
        if (!m_RT || picture == null || m_tuning == null) return;
        var size = m_RT.rect;
        m_tileHeight = size.height;
        m_trackWidth = size.width;
        m_spriteAR = picture.width / (float)picture.height;
        m_tilePartWidth = m_spriteAR * m_tileHeight;
        // laid out for the widest the lane can get, so a window widened mid-race shows floor from end to end
        var cover = RaceLayout.CoverWidth(m_trackWidth);
        m_tilePartAmount = PieceStrip.CoverCount(cover, m_tilePartWidth);
        m_nextDistance = m_tuning.m_trackPartsToFinish - 1;

        var pieces = PieceStrip.Fill(m_RT, m_tileTemplate.gameObject, m_tilePartAmount, m_tilePartWidth);
        tiles = pieces.Select(p => p.GetComponent<SW_TilePart>()).ToList();
        strip = new PieceStrip(pieces, m_tilePartWidth, cover);
        m_invalidTiles = InvalidTiles(m_tilePartWidth, cover);
        strip.Place(-m_invalidTiles * m_tilePartWidth);

        for (var i = 0; i < tiles.Count; i++)
        {
            if (i < m_invalidTiles) tiles[i].HideDistance();
            else
            {
                Paint(tiles[i]);
                m_nextDistance--;
            }
        }
    }

    /// <summary>Tiles left of the centre tile at the start: the fewest that reach past the lane's left edge, at least one.</summary>
    public static int InvalidTiles(float tileWidth, float trackWidth)
    {
        var n = 1;
        while (-n * tileWidth - tileWidth / 2f > -trackWidth / 2f) n++;
        return n;
    }

    /// <summary>Scrolls the floor left by <paramref name="movement"/> units a second for this step; true once the finish tile has reached the centre.</summary>
    public bool Move(float movement)
    {
        if (strip == null) return false;
        var recycled = strip.Move(Time.deltaTime * movement);
        if (recycled >= 0)
        {
            m_nextDistance--;
            Paint(tiles[recycled]);
        }
        return m_finishTilePart && ((RectTransform)m_finishTilePart.transform).anchoredPosition.X <= 0f;
    }

    /// <summary>Labels a tile with the current distance, or, once the distance has run out, makes the first such tile the finish.</summary>
    private void Paint(SW_TilePart tile)
    {
        if (m_nextDistance > 0)
        {
            tile.ShowDistance(m_nextDistance, m_tuning.m_arrivingFlagsFrom);
            return;
        }
        tile.HideDistance();
        if (m_finishLineSet) return;
        tile.SetFinish();
        m_finishTilePart = tile;
        m_finishLineSet = true;
    }
}
