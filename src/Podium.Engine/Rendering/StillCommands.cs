using System.Numerics;
using System.Runtime.InteropServices;

namespace Podium.Engine;

/// <summary>
/// Tells which commands of a run of draw commands came out the same, place for place, over the last few frames:
/// equal in every field, texts by their characters and lines by their points (a drawer may move the points of
/// one array in place). Its copy of the last run is reused frame to frame.
/// </summary>
public sealed class StillCommands
{
    private readonly int frames;
    private readonly List<DrawCommand> last = new();
    /// <summary>For each place, the frames in a row its command came out the same, the latest included.</summary>
    private readonly List<int> sameFor = new();
    private List<Vector2> lastPoints = new(), points = new();
    private List<int> lastPointsAt = new(), pointsAt = new();

    /// <param name="frames">The frames in a row, the latest included, a command must come out the same in to be still.</param>
    public StillCommands(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        this.frames = frames;
    }

    /// <summary>Takes this frame's <paramref name="run"/>.</summary>
    public void Next(ReadOnlySpan<DrawCommand> run)
    {
        points.Clear();
        pointsAt.Clear();
        for (var i = 0; i < run.Length; i++)
        {
            ref readonly var c = ref run[i];
            pointsAt.Add(points.Count);
            if (c.points != null) points.AddRange(c.points);
            var same = i < last.Count && SameFields(c, CollectionsMarshal.AsSpan(last)[i])
                && (c.points == null || c.points.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(lastPoints).Slice(lastPointsAt[i], c.points.Length)));
            if (i < last.Count)
            {
                last[i] = c;
                sameFor[i] = same ? Math.Min(sameFor[i] + 1, frames) : 1;
            }
            else
            {
                last.Add(c);
                sameFor.Add(1);
            }
        }
        last.RemoveRange(run.Length, last.Count - run.Length);
        sameFor.RemoveRange(run.Length, sameFor.Count - run.Length);
        (lastPoints, points) = (points, lastPoints);
        (lastPointsAt, pointsAt) = (pointsAt, lastPointsAt);
    }

    /// <summary>True when the command at <paramref name="index"/> of the latest run came out the same in each of the last frames.</summary>
    public bool IsStill(int index) => sameFor[index] >= frames;

    /// <summary>Drops the runs seen so far: the next one counts as new.</summary>
    public void Forget()
    {
        last.Clear();
        sameFor.Clear();
        lastPoints.Clear();
        lastPointsAt.Clear();
    }

    /// <summary>Every field but the points' values, which <see cref="Next"/> compares with its own copy.</summary>
    private static bool SameFields(in DrawCommand a, in DrawCommand b) =>
        a.op == b.op && a.transform == b.transform && a.rect == b.rect && a.color == b.color && ReferenceEquals(a.sprite, b.sprite)
        && a.imageType == b.imageType && a.fillMethod == b.fillMethod && a.fillOrigin == b.fillOrigin && a.fillAmount == b.fillAmount
        && a.borderScale == b.borderScale && a.text == b.text && a.fontSize == b.fontSize && a.bold == b.bold
        && a.points?.Length == b.points?.Length && a.lineWidth == b.lineWidth;
}
