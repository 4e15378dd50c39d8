using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>The dotted line of a throw's preview: one dot per point, placed in world units.</summary>
public sealed class BA_PreviewLine : Behaviour
{
    public List<Image> m_dots = new();

    public bool Visible
    {
        get => gameObject.activeSelf;
        set => gameObject.SetActive(value);
    }

    /// <summary>Puts the dots on <paramref name="points"/> (world units); dots beyond the points hide.</summary>
    public void SetPositions(IReadOnlyList<Vector3> points)
    {
        for (var i = 0; i < m_dots.Count; i++)
        {
            var dot = m_dots[i];
            var shown = i < points.Count;
            dot.gameObject.SetActive(shown);
            if (shown) dot.transform.position = new Vector3(new Vector2(points[i].X, points[i].Y) * ScreenInfo.UnitsPerWorldUnit, 0f);
        }
    }

    /// <summary>The dots' places in world units, for tests and the built-in player's eyes.</summary>
    public IEnumerable<Vector2> Points => m_dots.Where(d => d.gameObject.activeSelf)
        .Select(d => new Vector2(d.transform.position.X, d.transform.position.Y) / ScreenInfo.UnitsPerWorldUnit);
}
