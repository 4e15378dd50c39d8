namespace Podium.Engine;

/// <summary>An area of a texture page in whole pixels, y down from the top.</summary>
public readonly record struct PageArea(int x, int y, int width, int height);

/// <summary>
/// Hands out areas of a square page that many small images share: in shelves, top to bottom, each with a free
/// <see cref="Gap"/> around it so filtering never reaches a neighbour. An area given back is handed out again,
/// whole or split, to an image that fits in it, so a page whose images come and go does not fill up with holes.
/// </summary>
public sealed class PageAreas(int size, int gap)
{
    public int Size { get; } = size;
    public int Gap { get; } = gap;
    /// <summary>Areas handed out and not yet given back.</summary>
    public int InUse { get; private set; }

    private int shelfTop, shelfHeight, cursor;
    /// <summary>Slots (areas with their gaps) given back and not yet handed out again.</summary>
    private readonly List<PageArea> freed = new();

    /// <summary>A free area of <paramref name="width"/> by <paramref name="height"/>, or false when the page has no room for it.</summary>
    public bool TryPlace(int width, int height, out PageArea area)
    {
        int slotWidth = width + 2 * Gap, slotHeight = height + 2 * Gap;
        if (TryReuse(slotWidth, slotHeight, out var slot) || TryShelf(slotWidth, slotHeight, out slot))
        {
            area = new PageArea(slot.x + Gap, slot.y + Gap, width, height);
            InUse++;
            return true;
        }
        area = default;
        return false;
    }

    /// <summary>Takes back an area handed out by <see cref="TryPlace"/>.</summary>
    public void GiveBack(PageArea area)
    {
        InUse--;
        freed.Add(new PageArea(area.x - Gap, area.y - Gap, area.width + 2 * Gap, area.height + 2 * Gap));
    }

    /// <summary>The smallest freed slot that holds the size; what is left of it is freed again, to the right and below.</summary>
    private bool TryReuse(int width, int height, out PageArea slot)
    {
        slot = default;
        var best = -1;
        for (var i = 0; i < freed.Count; i++)
            if (freed[i].width >= width && freed[i].height >= height && (best < 0 || Area(freed[i]) < Area(freed[best])))
                best = i;
        if (best < 0) return false;
        var found = freed[best];
        freed.RemoveAt(best);
        if (found.width > width) freed.Add(new PageArea(found.x + width, found.y, found.width - width, height));
        if (found.height > height) freed.Add(new PageArea(found.x, found.y + height, found.width, found.height - height));
        slot = found with { width = width, height = height };
        return true;

        static long Area(PageArea a) => (long)a.width * a.height;
    }

    private bool TryShelf(int width, int height, out PageArea slot)
    {
        slot = default;
        if (width > Size) return false;
        if (cursor + width > Size)
        {
            shelfTop += shelfHeight;
            shelfHeight = cursor = 0;
        }
        if (shelfTop + height > Size) return false;
        slot = new PageArea(cursor, shelfTop, width, height);
        cursor += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }
}
