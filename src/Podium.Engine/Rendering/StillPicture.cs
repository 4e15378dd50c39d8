using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Picks the quads of a frame that a renderer may draw once into a kept picture and show from it while they hold
/// still: large quads that came out the same over the last frames (see <see cref="StillCommands"/>) and that
/// nothing drawn before them and left out overlaps, so that drawing the picture first and the rest over it, in
/// order, puts the same layers on every pixel in the same order. Drawing a picture costs a frame about one layer
/// more, so the pick already in the picture is kept while it is still right unless a new one holds clearly more,
/// and a new pick that changes from frame to frame is drawn at most once in <see cref="StillCommands"/>' frames.
/// </summary>
public sealed class StillPicture
{
    /// <summary>
    /// What a plain quad (a colour, or rectangles of colour) is worth against a textured one of its size: a
    /// renderer fills it far faster.
    /// </summary>
    public const float PlainWorth = 1f / 3f;

    private readonly StillCommands still;
    private readonly int frames;
    private readonly float pickShare, worthShare, gainShare;
    /// <summary>This frame's pick and the last frame's, shown or not, and what the picture holds: places in the run from the start given.</summary>
    private List<int> pick = new(), lastPick = new();
    private readonly List<int> taken = new();
    /// <summary>What shows from the picture: places in the whole list.</summary>
    private readonly List<int> shown = new();
    /// <summary>
    /// This frame's commands that draw: place, canvas bounds, and for those still and large enough to pick, the
    /// visible area they are worth (0 for the others).
    /// </summary>
    private readonly List<(int index, Rect bounds, float worth)> drawn = new();
    private readonly List<Rect> left = new();
    private readonly Stack<Rect> clips = new();
    private bool hasTaken;
    private bool mustDraw;
    private int sinceDrawn;

    /// <param name="frames">The frames in a row a command must come out the same in to be picked.</param>
    /// <param name="pickShare">The least share of the shown canvas a quad must cover to be picked: smaller ones cost little drawn each frame.</param>
    /// <param name="worthShare">The least share the picked quads must be worth together (plain ones at <see cref="PlainWorth"/> of their area) for the picture to be shown.</param>
    /// <param name="gainShare">How much more a new pick must be worth than the one in the picture for the picture to be drawn again.</param>
    public StillPicture(int frames, float pickShare, float worthShare, float gainShare)
    {
        still = new StillCommands(frames);
        this.frames = frames;
        this.pickShare = pickShare;
        this.worthShare = worthShare;
        this.gainShare = gainShare;
        sinceDrawn = frames;
    }

    /// <summary>The commands to show from the picture this frame, as places in the list, in order; empty when no picture is shown.</summary>
    public IReadOnlyList<int> Picked => shown;

    /// <summary>True when the picture is shown and must be drawn this frame, with <see cref="Picked"/>, before it is.</summary>
    public bool MustDraw => mustDraw;

    /// <summary>
    /// Takes this frame's <paramref name="commands"/> from <paramref name="start"/> on and picks. <paramref name="skipped"/>
    /// holds, in order, the places of commands the renderer folds into the others instead of drawing (a dim): while
    /// one of them changes, nothing is shown. <paramref name="visible"/> is the part of the canvas shown and
    /// <paramref name="margin"/> how far (canvas units) anything may reach past its rectangle.
    /// </summary>
    public void Plan(ReadOnlySpan<DrawCommand> commands, int start, ReadOnlySpan<int> skipped, Rect visible, float margin)
    {
        still.Next(commands[start..]);
        if (sinceDrawn < frames) sinceDrawn++;
        (lastPick, pick) = (pick, lastPick);
        pick.Clear();
        // commands that came or went in between move the others
        hasTaken &= Follow(taken);
        Follow(lastPick);
        shown.Clear();
        mustDraw = false;
        foreach (var s in skipped)
            if (!still.IsStill(s - start)) return;
        Measure(commands, start, skipped, visible, margin);

        var visibleArea = Area(visible);
        var pickArea = 0f;
        left.Clear();
        foreach (var (index, bounds, worth) in drawn)
        {
            if (worth > 0f && !OverlapsLeft(bounds))
            {
                pick.Add(index);
                pickArea += worth;
            }
            else left.Add(bounds);
        }
        var takenArea = hasTaken ? StillRight(taken) : -1f;
        if (takenArea >= 0f && (pickArea - takenArea < gainShare * visibleArea || !SameList(pick, lastPick)))
        {
            if (takenArea >= worthShare * visibleArea) Show(taken, start);
            return;
        }
        if (pickArea < worthShare * visibleArea || (!SameList(pick, lastPick) && sinceDrawn < frames)) return;
        Show(pick, start);
        mustDraw = true;
    }

    private void Show(List<int> places, int start)
    {
        foreach (var place in places) shown.Add(place + start);
    }

    /// <summary>Moves <paramref name="places"/> of the last run to their places in this one, dropping those that went or changed; false when any did.</summary>
    private bool Follow(List<int> places)
    {
        var all = true;
        var kept = 0;
        for (var i = 0; i < places.Count; i++)
        {
            var now = still.MovedTo(places[i]);
            if (now < 0) all = false;
            else places[kept++] = now;
        }
        places.RemoveRange(kept, places.Count - kept);
        return all;
    }

    /// <summary>The picture now holds <see cref="Picked"/>, drawn as <see cref="MustDraw"/> asked.</summary>
    public void Drawn()
    {
        taken.Clear();
        taken.AddRange(pick);
        hasTaken = true;
        sinceDrawn = 0;
    }

    /// <summary>What was drawn into the picture no longer shows as it would now (the target changed or went).</summary>
    public void Forget() => hasTaken = false;

    private void Measure(ReadOnlySpan<DrawCommand> commands, int start, ReadOnlySpan<int> skipped, Rect visible, float margin)
    {
        drawn.Clear();
        clips.Clear();
        var next = 0;
        for (var i = start; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (next < skipped.Length && skipped[next] == i)
            {
                next++;
                continue;
            }
            switch (c.op)
            {
                case DrawOp.PushClip:
                    var clip = Bounds(c.rect, c.transform);
                    clips.Push(clips.TryPeek(out var outer) ? Intersect(clip, outer) : clip);
                    continue;
                case DrawOp.PopClip:
                    clips.TryPop(out _);
                    continue;
                case DrawOp.Line when c.points is not { Length: >= 2 }:
                    continue;
            }
            var bounds = Reach(c, margin);
            if (clips.TryPeek(out var within)) bounds = Intersect(bounds, within);
            if (bounds.width <= 0 || bounds.height <= 0) continue;
            var shows = Area(Intersect(bounds, visible));
            var pickable = c.op == DrawOp.Quad && still.IsStill(i - start) && shows >= pickShare * Area(visible);
            drawn.Add((i - start, bounds, pickable ? shows * (c.sprite == null || c.sprite.rectanglesOnly ? PlainWorth : 1f) : 0f));
        }
    }

    /// <summary>What <paramref name="held"/> is worth when drawing it first is still right this frame, else -1.</summary>
    private float StillRight(List<int> held)
    {
        var area = 0f;
        var next = 0;
        left.Clear();
        foreach (var (index, bounds, worth) in drawn)
        {
            if (next < held.Count && held[next] < index) return -1f;
            if (next < held.Count && held[next] == index)
            {
                if (worth <= 0f || OverlapsLeft(bounds)) return -1f;
                next++;
                area += worth;
            }
            else left.Add(bounds);
        }
        return next == held.Count ? area : -1f;
    }

    private bool OverlapsLeft(Rect bounds)
    {
        foreach (var r in left)
            if (r.xMin < bounds.xMax && bounds.xMin < r.xMax && r.yMin < bounds.yMax && bounds.yMin < r.yMax) return true;
        return false;
    }

    /// <summary>The canvas area the command may paint: its rectangle, or its line's points, grown by what reaches past them.</summary>
    private static Rect Reach(in DrawCommand c, float margin)
    {
        Rect local;
        if (c.op == DrawOp.Line)
        {
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var p in c.points)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            local = Grow(new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y), c.lineWidth / 2f);
        }
        // glyphs may reach past the em box, accents above it and descenders below
        else local = c.op == DrawOp.Text ? Grow(c.rect, c.fontSize / 2f) : c.rect;
        return Grow(Bounds(local, c.transform), margin);
    }

    private static Rect Bounds(Rect r, Matrix3x2 transform)
    {
        var a = Vector2.Transform(r.min, transform);
        var b = Vector2.Transform(r.max, transform);
        var c = Vector2.Transform(new Vector2(r.xMin, r.yMax), transform);
        var d = Vector2.Transform(new Vector2(r.xMax, r.yMin), transform);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static Rect Grow(Rect r, float by) => new(r.x - by, r.y - by, r.width + 2 * by, r.height + 2 * by);

    private static Rect Intersect(Rect a, Rect b)
    {
        var x0 = MathF.Max(a.xMin, b.xMin);
        var y0 = MathF.Max(a.yMin, b.yMin);
        return new Rect(x0, y0, MathF.Max(0f, MathF.Min(a.xMax, b.xMax) - x0), MathF.Max(0f, MathF.Min(a.yMax, b.yMax) - y0));
    }

    private static float Area(Rect r) => r.width * r.height;

    private static bool SameList(List<int> a, List<int> b)
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (a[i] != b[i]) return false;
        return true;
    }
}
