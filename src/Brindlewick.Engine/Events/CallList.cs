namespace Brindlewick.Engine;

/// <summary>
/// A list that the code it is calling may change. An entry removed during a walk is not visited; one added during
/// a walk waits for the next. Walking allocates nothing.
/// </summary>
public sealed class CallList<T> where T : class
{
    private readonly List<T?> entries = [];
    private int walks;
    private int holes;

    public int Count => entries.Count - holes;

    public bool Contains(T entry) => entries.Contains(entry);

    public void Add(T entry) => entries.Add(entry);

    /// <summary>Adds the entry unless it is listed already.</summary>
    public void AddOnce(T entry)
    {
        if (!Contains(entry)) Add(entry);
    }

    /// <summary>Removes the entry's latest occurrence, if it has one.</summary>
    public bool Remove(T entry)
    {
        var index = entries.LastIndexOf(entry);
        if (index < 0) return false;

        entries[index] = null;
        holes++;
        CloseHoles();
        return true;
    }

    public void Clear()
    {
        for (var i = 0; i < entries.Count; i++) entries[i] = null;
        holes = entries.Count;
        CloseHoles();
    }

    public Walk GetEnumerator() => new(this, newestFirst: false);

    public Walk NewestFirst() => new(this, newestFirst: true);

    private void CloseHoles()
    {
        if (walks > 0 || holes == 0) return;

        entries.RemoveAll(static entry => entry is null);
        holes = 0;
    }

    /// <summary>One pass over the list, for <c>foreach</c>.</summary>
    public struct Walk : IDisposable
    {
        private readonly CallList<T> list;
        private readonly int stride;
        private int index;
        private int left;

        internal Walk(CallList<T> list, bool newestFirst)
        {
            this.list = list;
            list.walks++;
            left = list.entries.Count;
            (index, stride) = newestFirst ? (left, -1) : (-1, 1);
        }

        public readonly T Current => list.entries[index]!;

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            while (left-- > 0)
            {
                index += stride;
                if (list.entries[index] is not null) return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            list.walks--;
            list.CloseHoles();
        }
    }
}
