using System.Numerics;
using System.Runtime.InteropServices;

namespace Podium.Engine;

/// <summary>
/// Tells which commands of a run of draw commands came out the same over the last few frames: equal in every
/// field, texts by their characters and lines by their points (a drawer may move the points of one array in
/// place). Each command is matched with the last run's in order, past commands that came or went in between
/// (an arrow shot, a hint shown), so one more or one less command does not count everything after it as
/// changed. Its copy of the last run is reused frame to frame.
/// </summary>
public sealed class StillCommands
{
    /// <summary>How far ahead in the last run a command is looked for when the next one there differs.</summary>
    public const int LookAhead = 16;

    private readonly int frames;
    private List<DrawCommand> last = new(), current = new();
    /// <summary>For each command, the frames in a row it came out the same, the latest included.</summary>
    private List<int> lastSameFor = new(), sameFor = new();
    private List<Vector2> lastPoints = new(), points = new();
    private List<int> lastPointsAt = new(), pointsAt = new();
    /// <summary>For each command of the run before the latest, its place in the latest, or -1 when it went or changed.</summary>
    private readonly List<int> movedTo = new();

    /// <param name="frames">The frames in a row, the latest included, a command must come out the same in to be still.</param>
    public StillCommands(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        this.frames = frames;
    }

    /// <summary>Takes this frame's <paramref name="run"/>.</summary>
    public void Next(ReadOnlySpan<DrawCommand> run)
    {
        current.Clear();
        sameFor.Clear();
        points.Clear();
        pointsAt.Clear();
        movedTo.Clear();
        for (var k = 0; k < last.Count; k++) movedTo.Add(-1);
        var j = 0;
        for (var i = 0; i < run.Length; i++)
        {
            ref readonly var c = ref run[i];
            pointsAt.Add(points.Count);
            if (c.points != null) points.AddRange(c.points);
            current.Add(c);
            var match = Find(c, j);
            if (match >= 0)
            {
                movedTo[match] = i;
                sameFor.Add(Math.Min(lastSameFor[match] + 1, frames));
                j = match + 1;
                continue;
            }
            // new or changed: the next command is looked for from the same place, past this one's old self if it had one
            sameFor.Add(1);
        }
        (last, current) = (current, last);
        (lastSameFor, sameFor) = (sameFor, lastSameFor);
        (lastPoints, points) = (points, lastPoints);
        (lastPointsAt, pointsAt) = (pointsAt, lastPointsAt);
    }

    /// <summary>True when the command at <paramref name="index"/> of the latest run came out the same in each of the last frames.</summary>
    public bool IsStill(int index) => lastSameFor[index] >= frames;

    /// <summary>The place in the latest run of the command at <paramref name="index"/> of the run before it, or -1 when it went or changed.</summary>
    public int MovedTo(int index) => index < movedTo.Count ? movedTo[index] : -1;

    /// <summary>Drops the runs seen so far: the next one counts as new.</summary>
    public void Forget()
    {
        last.Clear();
        lastSameFor.Clear();
        lastPoints.Clear();
        lastPointsAt.Clear();
        movedTo.Clear();
    }

    /// <summary>The place of <paramref name="c"/> in the last run from <paramref name="from"/> on, within <see cref="LookAhead"/>, or -1.</summary>
    private int Find(in DrawCommand c, int from)
    {
        var end = Math.Min(last.Count, from + LookAhead);
        for (var k = from; k < end; k++)
            if (Same(c, k)) return k;
        return -1;
    }

    /// <summary>Whether <paramref name="c"/> equals the last run's command at <paramref name="index"/>.</summary>
    private bool Same(in DrawCommand c, int index)
    {
        ref readonly var kept = ref CollectionsMarshal.AsSpan(last)[index];
        return SameFields(c, kept)
            && (c.points == null || c.points.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(lastPoints).Slice(lastPointsAt[index], c.points.Length)));
    }

    /// <summary>Every field but the points' values, which <see cref="Same"/> compares with its own copy.</summary>
    private static bool SameFields(in DrawCommand a, in DrawCommand b) =>
        a.op == b.op && a.transform == b.transform && a.rect == b.rect && a.color == b.color && ReferenceEquals(a.sprite, b.sprite)
        && a.imageType == b.imageType && a.fillMethod == b.fillMethod && a.fillOrigin == b.fillOrigin && a.fillAmount == b.fillAmount
        && a.borderScale == b.borderScale && a.text == b.text && a.fontSize == b.fontSize && a.bold == b.bold
        && a.points?.Length == b.points?.Length && a.lineWidth == b.lineWidth;
}
