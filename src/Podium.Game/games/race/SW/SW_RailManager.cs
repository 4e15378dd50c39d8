using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// A lane rope: a strip of equal rope pieces, as tall as the strip and as wide as the picture's aspect makes
/// them, flush with the strip's left edge at the start, scrolling and recycling as the swimmer goes. The strip
/// covers the widest the lane can get, so a window widened mid-race shows rope from end to end.
/// </summary>
public sealed class SW_RailManager : Behaviour
{
    public Image m_railTemplate;
    public RectTransform m_RT;
    public float m_railHeight, m_railWidth;
    public float m_spriteAR;
    public float m_railPartWidth;

    private PieceStrip strip;

    public IReadOnlyList<RectTransform> m_railPartList => strip?.Pieces ?? Array.Empty<RectTransform>();
    public int m_mostLeftRailPartIndex => strip?.MostLeftIndex ?? 0;

    protected override void Start()
    {
        if (!m_RT || !m_railTemplate || m_railTemplate.sprite == null) return;
        var size = m_RT.rect;
        m_railHeight = size.height;
        m_railWidth = size.width;
        m_spriteAR = m_railTemplate.sprite.width / (float)m_railTemplate.sprite.height;
        m_railPartWidth = m_spriteAR * m_railHeight;
        var cover = RaceLayout.CoverWidth(m_railWidth);
        var pieces = PieceStrip.Fill(m_RT, m_railTemplate.gameObject, PieceStrip.CoverCount(cover, m_railPartWidth), m_railPartWidth);
        strip = new PieceStrip(pieces, m_railPartWidth, cover);
        strip.Place(m_railPartWidth / 2f - cover / 2f);
    }

    /// <summary>Scrolls the rope left by <paramref name="movement"/> units a second for this step.</summary>
    public void Move(float movement) => strip?.Move(Time.deltaTime * movement);
}
