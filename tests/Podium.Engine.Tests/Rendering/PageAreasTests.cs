/*
 * Checks how PageAreas shares out a 64 by 64 page with a gap of 1 around each image. Fill asks for
 * one image size until TryPlace refuses, and two tests then give an area back and ask again to see
 * what its slot can hold. They keep their list of placed areas in step with the page, because
 * AssertApart compares the areas in it pair by pair.
 */
using Podium.Engine;

namespace Podium.Engine.Tests;

public class PageAreasTests
{
    private const int Size = 64, Gap = 1;

    /// <summary>Places images of <paramref name="width"/> by <paramref name="height"/> until the page is full.</summary>
    private static List<PageArea> Fill(PageAreas page, int width, int height)
    {
        var placed = new List<PageArea>();
        while (page.TryPlace(width, height, out var area)) placed.Add(area);
        return placed;
    }

    /// <summary>Every area with its gap lies inside the page and clear of every other.</summary>
    private static void AssertApart(IReadOnlyList<PageArea> areas)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            var a = areas[i];
            Assert.True(a.x - Gap >= 0 && a.y - Gap >= 0 && a.x + a.width + Gap <= Size && a.y + a.height + Gap <= Size, $"{a} leaves the page");
            for (var j = i + 1; j < areas.Count; j++)
            {
                var b = areas[j];
                // Being apart on one axis is enough. Both gaps count: after an image at x 1 that
                // is 14 wide, the next may start at x 17, since 1 + 14 + 1 = 17 - 1.
                var clear = a.x + a.width + Gap <= b.x - Gap || b.x + b.width + Gap <= a.x - Gap
                    || a.y + a.height + Gap <= b.y - Gap || b.y + b.height + Gap <= a.y - Gap;
                Assert.True(clear, $"{a} and {b} overlap or share a gap");
            }
        }
    }

    [Fact]
    public void A_full_page_refuses_more_and_its_areas_keep_their_gaps()
    {
        var page = new PageAreas(Size, Gap);
        var placed = Fill(page, 14, 6);
        Assert.Equal(placed.Count, page.InUse);
        Assert.NotEmpty(placed);
        AssertApart(placed);
        // With its gaps a single pixel takes 3 by 3, so the 16 by 8 slots must leave no such hole.
        Assert.False(page.TryPlace(1, 1, out _));
    }

    [Fact]
    public void An_area_given_back_is_handed_out_again_on_a_full_page()
    {
        var page = new PageAreas(Size, Gap);
        var placed = Fill(page, 14, 14);
        var back = placed[1];
        page.GiveBack(back);
        placed.RemoveAt(1);

        // Asked before the fitting image takes the slot: 15 wide needs 17 with its gaps, and the
        // freed slot has 16.
        Assert.False(page.TryPlace(15, 14, out _));
        Assert.True(page.TryPlace(14, 14, out var again));
        Assert.Equal(back, again);
        placed.Add(again);
        AssertApart(placed);
    }

    [Fact]
    public void A_large_area_given_back_holds_several_smaller_ones()
    {
        var page = new PageAreas(Size, Gap);
        var placed = Fill(page, 30, 30);
        page.GiveBack(placed[0]);
        placed.RemoveAt(0);

        // the freed slot is 32 by 32 with its gaps: four slots of 16 by 16
        for (var i = 0; i < 4; i++)
        {
            Assert.True(page.TryPlace(14, 14, out var small), $"small image {i + 1}");
            placed.Add(small);
        }
        Assert.False(page.TryPlace(14, 14, out _));
        AssertApart(placed);
    }
}
