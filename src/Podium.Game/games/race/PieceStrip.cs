using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// A row of equal pieces across a lane (rails, floor tiles, track pieces) that scrolls to the left and
/// recycles: once the leftmost piece is wholly off the lane's left edge it moves one piece width to the right
/// of the piece before it in circular order, so a fixed pool covers an endless track and nothing is created
/// while racing.
/// <para>Positions are the pieces' x from the lane's centre (anchors and pivot in the middle, y 0). A race
/// either gives its own pieces or fills a strip with copies of a template (<see cref="Fill"/>, sized by
/// <see cref="CoverCount"/>), places them with <see cref="Place"/>, then calls <see cref="Move"/> every
/// physics step and labels the piece it reports as recycled. At most one piece is recycled per move. The lane
/// width given is the one the pieces must cover (see <see cref="RaceLayout.CoverWidth"/>).</para>
/// </summary>
public sealed class PieceStrip
{
    private readonly List<RectTransform> pieces;

    public PieceStrip(IEnumerable<RectTransform> pieces, float pieceWidth, float laneWidth)
    {
        this.pieces = pieces.Where(p => p).ToList();
        PieceWidth = pieceWidth;
        LaneWidth = laneWidth;
    }

    /// <summary>The pieces in creation order.</summary>
    public IReadOnlyList<RectTransform> Pieces => pieces;
    public float PieceWidth { get; }
    public float LaneWidth { get; }
    /// <summary>Index of the leftmost piece; starts 0.</summary>
    public int MostLeftIndex { get; private set; }

    /// <summary>Enough pieces to cover a lane <paramref name="laneWidth"/> wide with one to spare.</summary>
    public static int CoverCount(float laneWidth, float pieceWidth) =>
        pieceWidth > 0f ? (int)MathF.Ceiling(laneWidth / pieceWidth) + 1 : 0;

    /// <summary>Clears <paramref name="strip"/> of its children and fills it with <paramref name="count"/> copies of <paramref name="template"/>, sized (width, strip height).</summary>
    public static List<RectTransform> Fill(RectTransform strip, GameObject template, int count, float pieceWidth)
    {
        for (var i = strip.childCount - 1; i >= 0; i--) GameObject.DestroyImmediate(strip.GetChild(i).gameObject);
        var height = strip.rect.height;
        var made = new List<RectTransform>(count);
        for (var i = 0; i < count; i++)
        {
            var piece = (RectTransform)GameObject.Instantiate(template, strip).transform;
            piece.gameObject.name = $"{template.name}{i}";
            piece.gameObject.SetActive(true);
            piece.anchorMin = piece.anchorMax = piece.pivot = new Vector2(0.5f, 0.5f);
            piece.sizeDelta = new Vector2(pieceWidth, height);
            made.Add(piece);
        }
        return made;
    }

    /// <summary>Moves every piece <paramref name="dx"/> along the lane, leaving the order as it is.</summary>
    public void Shift(float dx)
    {
        foreach (var piece in pieces) piece.anchoredPosition += new Vector2(dx, 0f);
    }

    /// <summary>Puts piece i at x = <paramref name="firstX"/> + i × width, y 0.</summary>
    public void Place(float firstX)
    {
        for (var i = 0; i < pieces.Count; i++) pieces[i].anchoredPosition = new Vector2(firstX + i * PieceWidth, 0f);
        MostLeftIndex = 0;
    }

    public float X(int index) => pieces[index].anchoredPosition.X;

    /// <summary>
    /// Moves every piece <paramref name="distance"/> to the left, then recycles the leftmost piece if it is
    /// wholly off the left edge. Returns the recycled piece's index, or −1.
    /// </summary>
    public int Move(float distance)
    {
        if (pieces.Count == 0) return -1;
        foreach (var piece in pieces) piece.anchoredPosition -= new Vector2(distance, 0f);
        var left = MostLeftIndex;
        if (X(left) >= -LaneWidth / 2f - PieceWidth / 2f) return -1;
        var before = (left - 1 + pieces.Count) % pieces.Count;
        pieces[left].anchoredPosition = new Vector2(X(before) + PieceWidth, 0f);
        MostLeftIndex = (left + 1) % pieces.Count;
        return left;
    }
}
