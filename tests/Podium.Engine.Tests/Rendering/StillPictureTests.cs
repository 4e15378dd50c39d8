/*
 * Checks how commands that stay the same from frame to frame are found and gathered into one
 * picture that need not be drawn again each frame. StillCommands is fed whole frames through Next
 * and tells which commands held still and where they moved. StillPicture builds its pick from a
 * frame in Plan; when MustDraw is set, the caller draws the picture and reports it with Drawn. Run
 * plays that caller for several frames. Picked holds places in the latest frame's command list, so
 * the order of the arrays in these tests matters.
 */
using System.Numerics;
using System.Reflection;
using Podium.Engine;

namespace Podium.Engine.Tests;

public class StillPictureTests
{
    private const int Frames = 3;
    private static readonly Rect Canvas = new(-50, -50, 100, 100);
    /// <summary>
    /// Must stand above Background: static fields are set in the order they are written, and Quad
    /// reads this one.
    /// </summary>
    private static readonly Sprite Picture = Sprite.Create("picture", 8, 8, p => p.Circle(p.Center, 3, Color.white));

    private static DrawCommand Quad(Rect rect, Sprite sprite = null) =>
        new() { op = DrawOp.Quad, transform = Matrix3x2.Identity, rect = rect, color = Color.white, sprite = sprite ?? Picture };

    private static DrawCommand Clip(Rect rect) => new() { op = DrawOp.PushClip, transform = Matrix3x2.Identity, rect = rect };

    private static readonly DrawCommand EndClip = new() { op = DrawOp.PopClip, transform = Matrix3x2.Identity };

    private static readonly DrawCommand Background = Quad(Canvas);

    /// <summary>A small sprite that moves one unit to the right each frame.</summary>
    private static DrawCommand Mover(int frame, float x = -40, float y = -40) => Quad(new Rect(x + frame, y, 10, 10));

    /// <summary>
    /// Shares are of the canvas, 100 by 100 = 10000 units. A quad of 5 by 5 is 0.0025 and falls
    /// below pickShare, while one of 10 by 20 is 0.02 and passes.
    /// </summary>
    private static StillPicture Planner() => new(Frames, pickShare: 0.01f, worthShare: 0.5f, gainShare: 0.25f);

    /// <summary>Plans <paramref name="frames"/> frames of what <paramref name="frame"/> draws; returns the last plan's pick.</summary>
    private static IReadOnlyList<int> Run(StillPicture planner, int frames, Func<int, DrawCommand[]> frame, Func<int, int[]> skipped = null)
    {
        // Frame numbers start at 0 on each call, so a test that goes on with the same planner adds
        // its own offset to keep sprites moving.
        for (var f = 0; f < frames; f++)
        {
            planner.Plan(frame(f), 0, skipped?.Invoke(f) ?? Array.Empty<int>(), Canvas, 0.5f);
            // Stands for the renderer: the planner learns that the picture is up to date only
            // through Drawn.
            if (planner.MustDraw) planner.Drawn();
        }
        return planner.Picked;
    }

    public static TheoryData<string, Action<DrawCommand[]>> Changes
    {
        get
        {
            var data = new TheoryData<string, Action<DrawCommand[]>>();
            // every field of a command counts: one left out would keep a picture that no longer shows what is drawn
            foreach (var member in typeof(DrawCommand).GetFields(BindingFlags.Public | BindingFlags.Instance))
                data.Add(member.Name, run =>
                {
                    // Reflection sets the field on a boxed copy, so the copy has to be written
                    // back into the array.
                    object boxed = run[0];
                    member.SetValue(boxed, Different(member.FieldType, member.GetValue(boxed)));
                    run[0] = (DrawCommand)boxed;
                });
            // The array stays the same object here, so a check that only compares references would
            // miss the change.
            data.Add("a line's point moved in place", run => run[0].points[1] = new Vector2(9, 9));
            return data;
        }
    }

    /// <summary>
    /// Gives a value unlike the one the test's first command holds. A field of a type not listed
    /// throws when its row runs, so a new kind of field can't go untested unnoticed.
    /// </summary>
    private static object Different(Type type, object value) => type switch
    {
        _ when type == typeof(DrawOp) => DrawOp.Line,
        _ when type == typeof(Matrix3x2) => Matrix3x2.CreateTranslation(1, 0),
        _ when type == typeof(Rect) => new Rect(0, 0, 2, 1),
        _ when type == typeof(Color) => Color.black,
        _ when type == typeof(Sprite) => Sprite.Create("other", 8, 8, p => p.Rect(p.Full, Color.black)),
        _ when type == typeof(ImageType) => ImageType.Filled,
        _ when type == typeof(FillMethod) => FillMethod.Radial360,
        _ when type == typeof(int) => (int)value + 1,
        _ when type == typeof(float) => (float)value + 0.5f,
        _ when type == typeof(bool) => !(bool)value,
        _ when type == typeof(string) => value + "!",
        _ when type == typeof(Vector2[]) => new[] { Vector2.Zero, Vector2.One, Vector2.UnitX },
        _ => throw new InvalidOperationException($"a draw command field of type {type} has no different value here"),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_command_that_changes_in_any_way_is_not_still(string change, Action<DrawCommand[]> apply)
    {
        // With 2, a command is still once two frames in a row have shown it.
        var still = new StillCommands(2);
        DrawCommand[] Run() => new[]
        {
            new DrawCommand
            {
                op = DrawOp.Quad, transform = Matrix3x2.Identity, rect = new Rect(0, 0, 1, 1), color = Color.white, sprite = Picture,
                text = "a", fontSize = 1, points = new[] { Vector2.Zero, Vector2.One }, lineWidth = 1,
            },
            Quad(new Rect(5, 5, 1, 1)),
        };
        // The same array is passed each time and changed in place, so StillCommands has to keep
        // its own copy of the last frame to notice.
        var run = Run();
        still.Next(run);
        still.Next(run);
        Assert.True(still.IsStill(0) && still.IsStill(1));
        apply(run);
        still.Next(run);
        Assert.False(still.IsStill(0), change);
        Assert.True(still.IsStill(1), change);
    }

    /// <summary>
    /// The last array gives, for each old command, its new place, or -1 when it is gone. With 9 put
    /// in at place 1, the commands 1, 2 and 3 move to 2, 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("one comes in between", new[] { 0, 1, 2, 3 }, new[] { 0, 9, 1, 2, 3 }, new[] { 0, 2, 3, 4 })]
    [InlineData("one goes", new[] { 0, 1, 2, 3 }, new[] { 0, 2, 3 }, new[] { 0, -1, 1, 2 })]
    [InlineData("one changes in place", new[] { 0, 1, 2, 3 }, new[] { 0, 9, 2, 3 }, new[] { 0, -1, 2, 3 })]
    [InlineData("two come at the front", new[] { 0, 1, 2 }, new[] { 8, 9, 0, 1, 2 }, new[] { 2, 3, 4 })]
    public void Commands_that_come_or_go_leave_the_others_still_in_their_new_places(string change, int[] before, int[] after, int[] movedTo)
    {
        // commands told apart by where they draw; 9 and 8 are new ones
        static DrawCommand[] Run(int[] ids) => ids.Select(id => Quad(new Rect(id * 10, 0, 5, 5))).ToArray();
        var still = new StillCommands(2);
        still.Next(Run(before));
        still.Next(Run(before));
        still.Next(Run(after));
        // MovedTo is asked by the place in the old frame, IsStill below by the place in the new
        // one.
        for (var i = 0; i < before.Length; i++) Assert.True(still.MovedTo(i) == movedTo[i], $"{change}: command {i}");
        for (var i = 0; i < after.Length; i++) Assert.True(still.IsStill(i) == before.Contains(after[i]), $"{change}: place {i}");
    }

    [Fact]
    public void A_picture_stays_right_when_a_small_sprite_comes_in_between_its_layers()
    {
        var planner = Planner();
        var top = Quad(new Rect(-50, 0, 100, 50));
        Run(planner, 2 * Frames, _ => new[] { Background, top });
        Assert.Equal(new[] { 0, 1 }, planner.Picked);
        // an arrow shot low on the background, drawn before the top layer, which it does not reach
        planner.Plan(new[] { Background, Quad(new Rect(-10, -40, 4, 10)), top }, 0, Array.Empty<int>(), Canvas, 0.5f);
        // The top layer is now at place 2. The picture's content is the same, so only the places
        // change and no new drawing is due.
        Assert.Equal(new[] { 0, 2 }, planner.Picked);
        Assert.False(planner.MustDraw);
    }

    [Fact]
    public void A_still_background_under_a_moving_sprite_is_picked_once_it_has_held_still_and_drawn_once()
    {
        var planner = Planner();
        // Two frames are one short of the three a command must hold still.
        Assert.Empty(Run(planner, Frames - 1, f => new[] { Background, Mover(f) }));
        // Planned by hand, since Run would call Drawn before MustDraw could be checked.
        planner.Plan(new[] { Background, Mover(Frames) }, 0, Array.Empty<int>(), Canvas, 0.5f);
        Assert.Equal(new[] { 0 }, planner.Picked);
        Assert.True(planner.MustDraw);
        planner.Drawn();
        Assert.Equal(new[] { 0 }, Run(planner, 5, f => new[] { Background, Mover(f + Frames + 1) }));
        Assert.False(planner.MustDraw);
    }

    [Fact]
    public void A_still_quad_drawn_over_a_moving_one_it_overlaps_is_not_picked_but_one_elsewhere_is()
    {
        // Spans x -45 to -5 and y -45 to 15, across the sprite's path. In a picture drawn beneath
        // the sprite it would wrongly end up under it. The other quad starts at x 10, while the
        // sprite gets no further than x -25.
        var over = Quad(new Rect(-45, -45, 40, 60));
        var elsewhere = Quad(new Rect(10, 0, 40, 50));
        Assert.Equal(new[] { 0, 3 }, Run(Planner(), 2 * Frames, f => new[] { Background, Mover(f), over, elsewhere }));
    }

    [Fact]
    public void A_moving_sprite_only_blocks_within_its_clip()
    {
        // Starts at y -10. The moving quad reaches y 15, but its clip ends at y -20, so nothing of
        // it shows over this one.
        var later = Quad(new Rect(-50, -10, 100, 60));
        // the sprite reaches up into the later quad, but its clip ends below it
        var clipped = new[] { Clip(new Rect(-50, -50, 100, 30)), Quad(new Rect(-40, -45, 10, 60)), EndClip };
        Assert.Equal(new[] { 0, 4 }, Run(Planner(), 2 * Frames, f =>
        {
            clipped[1].rect = clipped[1].rect with { x = -40 + f };
            return new[] { Background, clipped[0], clipped[1], clipped[2], later };
        }));
    }

    [Fact]
    public void Small_quads_and_texts_stay_out_of_the_picture()
    {
        // Text and badge hold still for all the frames, so it is not movement that keeps them out.
        var text = new DrawCommand { op = DrawOp.Text, transform = Matrix3x2.Identity, rect = new Rect(20, 20, 20, 5), color = Color.white, text = "60", fontSize = 5 };
        var badge = Quad(new Rect(-5, -5, 5, 5));
        Assert.Equal(new[] { 0 }, Run(Planner(), 2 * Frames, _ => new[] { Background, text, badge }));
    }

    [Fact]
    public void No_picture_while_what_it_would_hold_is_worth_less_than_asked()
    {
        // Built by hand because Quad would put in Picture for a missing sprite.
        var plain = new DrawCommand { op = DrawOp.Quad, transform = Matrix3x2.Identity, rect = Canvas, color = Color.white };
        // a plain fill costs a renderer a third of a textured one: a whole canvas of it is worth less than half in textures
        Assert.Empty(Run(Planner(), 2 * Frames, f => new[] { plain, Mover(f) }));
        // Textured, but 100 by 40 is only 0.4 of the canvas, below the worthShare of 0.5.
        Assert.Empty(Run(Planner(), 2 * Frames, f => new[] { Quad(new Rect(-50, -50, 100, 40)), Mover(f) }));
    }

    [Fact]
    public void Nothing_shows_from_the_picture_while_a_folded_dim_changes()
    {
        var planner = Planner();
        DrawCommand Dim(int frame) => new() { op = DrawOp.Quad, transform = Matrix3x2.Identity, rect = Canvas, color = new Color(0, 0, 0, 0.1f * frame) };
        // The dim at place 1 is passed as skipped: it is not picked itself, and while its alpha
        // stays 0.5 the background is.
        Assert.Equal(new[] { 0 }, Run(planner, 2 * Frames, _ => new[] { Background, Dim(5) }, _ => new[] { 1 }));
        // Only the dim's alpha changes, to 0.6, yet the unchanged background must drop out as
        // well.
        planner.Plan(new[] { Background, Dim(6) }, 0, new[] { 1 }, Canvas, 0.5f);
        Assert.Empty(planner.Picked);
    }

    [Fact]
    public void A_picture_still_right_is_kept_when_more_turns_still_and_drawn_again_when_it_changes()
    {
        var planner = Planner();
        var top = Quad(new Rect(-50, 0, 100, 50));
        var small = Quad(new Rect(-50, -50, 10, 20));
        Run(planner, 2 * Frames, _ => new[] { Background, small, top });
        Assert.Equal(new[] { 0, 1, 2 }, planner.Picked);

        // the small quad starts moving: the picture that holds it is wrong at once
        planner.Plan(new[] { Background, Mover(0), top }, 0, Array.Empty<int>(), Canvas, 0.5f);
        Assert.Equal(new[] { 0, 2 }, planner.Picked);
        Assert.True(planner.MustDraw);
        planner.Drawn();

        // it stops again: the picture without it is still right and kept
        Assert.Equal(new[] { 0, 2 }, Run(planner, 2 * Frames, _ => new[] { Background, small, top }));
        Assert.False(planner.MustDraw);
    }
}
