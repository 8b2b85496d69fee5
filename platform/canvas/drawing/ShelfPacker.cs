/*
 * Fills shelves from left to right and stacks new ones upwards from the bottom of the band. A
 * taken place stays taken, as nothing here gives one back.
 */
namespace Platform;

/// <summary>Hands out places in a band of an atlas, on shelves of things of about the same height.</summary>
internal sealed class ShelfPacker(int width, int bottom, int top)
{
    private const int HeightStep = 8;

    private readonly List<(int Y, int Height, int Used)> shelves = [];

    public (int X, int Y)? Take(int neededWidth, int neededHeight)
    {
        // Rounds up to a multiple of 8: a height of 17 becomes 24, which fits shelves 24 to 36
        // high.
        var height = (neededHeight + HeightStep - 1) / HeightStep * HeightStep;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height < height || shelf.Height > height * 3 / 2 || shelf.Used + neededWidth > width)
                continue;
            shelves[i] = shelf with { Used = shelf.Used + neededWidth };
            return (shelf.Used, shelf.Y);
        }

        var y = shelves is [.., var last] ? last.Y + last.Height : bottom;
        if (y + height > top)
            return null;
        shelves.Add((y, height, neededWidth));
        return (0, y);
    }
}
