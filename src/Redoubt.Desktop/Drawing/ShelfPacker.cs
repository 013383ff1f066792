using System.Drawing;

namespace Redoubt.Desktop;

/// <summary>Hands out and takes back rectangles of a square page, keeping those of like height side by side on shelves.</summary>
public sealed class ShelfPacker(int side)
{
    private const int HeightGrain = 8;

    private readonly List<Shelf> shelves = [];

    public bool IsEmpty => shelves.Count == 0;

    /// <summary>A free rectangle of the given size, or null when the page has no room for one.</summary>
    public Rectangle? Take(int width, int height)
    {
        var shelfHeight = (height + HeightGrain - 1) / HeightGrain * HeightGrain;
        foreach (var shelf in shelves)
        {
            var wastesLittle = shelf.Height <= shelfHeight * 3 / 2 || shelf.Taken.Count == 0;
            if (shelf.Height >= height && wastesLittle && TakeFrom(shelf, width, height) is { } area) return area;
        }

        var top = IsEmpty ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + shelfHeight > side || width > side) return null;
        shelves.Add(new Shelf(top, shelfHeight, []));
        return TakeFrom(shelves[^1], width, height);
    }

    public void GiveBack(Rectangle area)
    {
        foreach (var shelf in shelves)
            if (shelf.Top == area.Top) shelf.Taken.Remove(area);
        while (!IsEmpty && shelves[^1].Taken.Count == 0) shelves.RemoveAt(shelves.Count - 1);
    }

    private Rectangle? TakeFrom(Shelf shelf, int width, int height)
    {
        var (left, index) = (0, 0);
        while (index < shelf.Taken.Count && shelf.Taken[index].Left - left < width) left = shelf.Taken[index++].Right;
        if (left + width > side) return null;
        shelf.Taken.Insert(index, new Rectangle(left, shelf.Top, width, height));
        return shelf.Taken[index];
    }

    /// <param name="Taken">From left to right.</param>
    private sealed record Shelf(int Top, int Height, List<Rectangle> Taken);
}
