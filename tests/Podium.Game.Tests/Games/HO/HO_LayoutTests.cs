/*
 * Compares canvas rectangles of the live hockey screen, read inside Host.Use while the match
 * exists. Others gathers the table, counts, hint words and key-caps, and the pause test checks
 * each against the parts of the pause button. Shrunk and Grown turn the two tolerances into plain
 * overlap tests. The last test checks the turn of the goal counts instead.
 */
using Podium.Engine;
using Podium.Game.Games.Table.HO;

namespace Podium.Game.Tests.Games.HO;

/// <summary>The pause button, the counts and the key hints sit beside the table and keep clear of each other.</summary>
public sealed class HO_LayoutTests
{
    /// <summary>Edges may touch.</summary>
    private const float Tolerance = 2f;
    /// <summary>The least room between a hint's words and the key-caps before them, so a long translation never touches a cap.</summary>
    private const float LabelGap = 16f;

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER)]
    [InlineData(PlayerAmount.TWO_PLAYERS)]
    public void Pause_button_and_its_key_cap_keep_off_the_table_counts_and_hints(PlayerAmount players)
    {
        using var m = new HockeyMatch(players);
        m.Host.Use(() =>
        {
            var pause = CanvasRects.PauseButton();
            // Others is a lazy iterator, so its canvas lookups run during this loop and must stay
            // inside Host.Use.
            foreach (var other in Others())
                foreach (var part in pause)
                    Assert.False(Shrunk(part).Overlaps(other.rect), $"the pause button's {part} overlaps {other.name} {other.rect}");
        });
    }

    [Theory]
    [InlineData("P1Keys")]
    [InlineData("P2Keys")]
    public void Hint_label_keeps_a_gap_from_its_key_caps(string row)
    {
        using var m = new HockeyMatch(PlayerAmount.TWO_PLAYERS);
        m.Host.Use(() =>
        {
            var hints = CanvasRects.Named(row).Single();
            var label = UiProbe.CanvasBounds(hints.Find("What") as RectTransform);
            // Growing the cap by the gap makes a label that is merely too near count as an
            // overlap. Inactive caps are checked as well.
            foreach (var cap in hints.gameObject.GetComponentsInChildren<KeyCap>(includeInactive: true))
                Assert.False(Grown(cap.CanvasBounds, LabelGap).Overlaps(label), $"the key-cap {cap.DisplayText} {cap.CanvasBounds} crowds the label {label}");
        });
    }

    private static IEnumerable<(string name, Rect rect)> Others()
    {
        foreach (var name in new[] { "Table", "P1Score", "P2Score", "What" })
            foreach (var rt in CanvasRects.Named(name))
                yield return (name, UiProbe.CanvasBounds(rt));
        foreach (var row in new[] { "P1Keys", "P2Keys" })
            foreach (var cap in CanvasRects.Named(row).Single().gameObject.GetComponentsInChildren<KeyCap>(includeInactive: true))
                yield return (row + " " + cap.DisplayText, cap.CanvasBounds);
    }

    /// <summary>
    /// A negative growth pulls each edge in by 2 units, so an overlap of less than that passes.
    /// </summary>
    private static Rect Shrunk(Rect r) => Grown(r, -Tolerance);

    /// <summary>
    /// The size grows by twice the amount because both sides move: x 10 and width 20 grown by 16
    /// become x -6 and width 52.
    /// </summary>
    private static Rect Grown(Rect r, float by) => new(r.x - by, r.y - by, r.width + 2 * by, r.height + 2 * by);

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 0f)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 180f)]
    public void Top_goal_count_faces_player_2_only_when_a_player_sits_there(PlayerAmount players, float rotation)
    {
        using var m = new HockeyMatch(players);
        m.Frames(1);
        // txtPuntos1 is the top player's count, so ToMatch is needed to put the pair in seat
        // order, bottom first.
        var (bottom, top) = m.Host.Use(() => HO_Game.Seats.ToMatch(m.Match.txtPuntos1, m.Match.txtPuntos2));
        Assert.Equal(rotation, m.Host.Use(() => top.transform.rotationZ), 3);
        Assert.Equal(0f, m.Host.Use(() => bottom.transform.rotationZ), 3);
    }
}
