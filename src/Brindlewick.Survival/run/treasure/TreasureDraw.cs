namespace Brindlewick.Scripts.UI.LuckyTreasure;

/// <summary>The two draws of the lucky treasure. Each picks only among what is still allowed, so neither can go on for ever.</summary>
public static class TreasureDraw
{
    private const int MostCopies = 2;

    /// <summary>A table with too few prizes gives a smaller board.</summary>
    public static List<LuckyTreasureItem> Board(IReadOnlyList<LuckyTreasureItem> table, int cells)
    {
        var board = new List<LuckyTreasureItem>();
        while (board.Count < cells && Rng.WeightedIndex(table, WeightToAppear) is >= 0 and var drawn) board.Add(table[drawn]);
        return board;

        float WeightToAppear(LuckyTreasureItem entry) => board.Count(placed => placed.item.ID == entry.item.ID) < MostCopies ? entry.weightAppear : 0;
    }

    /// <summary>
    /// The winning cell: the first that holds its prize, and not one already won. When none of those has any weight they are all
    /// as likely, and when there is none the answer is -1.
    /// </summary>
    public static int PrizeCell(List<LuckyTreasureItem> board, Predicate<int> isWon)
    {
        var open = board.Distinct().Select(entry => board.IndexOf(entry)).Where(cell => !isWon(cell)).ToArray();
        if (open.Length == 0) return -1;

        return Rng.WeightedIndex(open, cell => board[cell].weight) is >= 0 and var drawn ? open[drawn] : Rng.Pick(open);
    }
}
