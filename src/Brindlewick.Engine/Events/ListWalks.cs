namespace Brindlewick.Engine;

public static class ListWalks
{
    /// <summary>Walks backwards over a list that the loop may shorten or append to. It copies nothing, and skips what is appended.</summary>
    public static Backwards<T> LastToFirst<T>(this List<T> list) where T : class => new(list);

    public struct Backwards<T>(List<T> list) where T : class
    {
        private int index = list.Count;

        public T Current { get; private set; } = null!;

        public readonly Backwards<T> GetEnumerator() => this;

        public bool MoveNext()
        {
            // When an earlier entry has gone, the one just visited has slid down a place.
            var hasMoved = Current is not null && (index >= list.Count || list[index] != Current);
            if (hasMoved && list.IndexOf(Current!) is >= 0 and var place) index = Math.Min(index, place);

            index = Math.Min(index, list.Count) - 1;
            if (index >= 0) Current = list[index];
            return index >= 0;
        }
    }
}
