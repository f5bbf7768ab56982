namespace Brindlewick.Engine.Drawing;

/// <summary>Shares out a square texture in rows, each filled from the left with pictures of about its height.</summary>
internal sealed class Shelves(int size)
{
    /// <summary>How much higher than a picture its shelf may be while there is room for a new one.</summary>
    private const float Slack = 1.3f;

    private readonly List<Shelf> shelves = [];

    /// <summary>Of all the shelves together.</summary>
    public int Height => shelves is [.., var last] ? last.Top + last.Height : 0;

    public void Clear() => shelves.Clear();

    /// <summary>The top left corner of a free place, or null.</summary>
    /// <param name="mostHeight">No new shelf takes <see cref="Height"/> beyond it.</param>
    public (int X, int Y)? Take(int width, int height, int mostHeight)
    {
        var shelf = LowestWithRoom(width, height);
        if (!(shelf?.Height <= height * Slack) && Height + height <= mostHeight) shelves.Add(shelf = new Shelf(Height, height));
        if (shelf is null) return null;

        shelf.Used += width;
        return (shelf.Used - width, shelf.Top);
    }

    private Shelf? LowestWithRoom(int width, int height)
    {
        Shelf? lowest = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Used + width <= size && !(lowest?.Height <= shelf.Height)) lowest = shelf;
        }

        return lowest;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
