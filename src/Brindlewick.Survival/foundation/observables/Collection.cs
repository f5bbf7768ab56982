/*
 * Holds a list that many objects can share and observe. OnLoaded copies _list into _runtimeList,
 * and the members work on that copy, so changes during play leave the starting content alone. Add
 * and Remove first change the list, then call onChangeCollection, then the event for the element.
 * The other ways of writing are silent, and a caller that wants listeners to know must call Raise.
 * A foreach walks a pooled snapshot instead of the live list.
 */
using System.Buffers;
using System.Collections;

namespace QuobEngine.Observables;

/// <summary>A shared list with listeners. Only <see cref="Add"/>, <see cref="Remove"/> and <see cref="Clear"/> tell them.</summary>
public class Collection<T> : ConfigObject, IReadOnlyList<T>
{
    /// <summary>What each launch starts from.</summary>
    public List<T> _list = [];

    public Action? onChangeCollection;
    public Action<T>? onAddElement;
    public Action<T>? onRemoveElement;

    private List<T> _runtimeList = [];

    /// <summary>
    /// Both ways share the list itself, not a copy: edits through the getter are silent, and a list
    /// that is set stays tied to whoever passed it.
    /// </summary>
    public List<T> Value { get => _runtimeList; set => _runtimeList = value; }
    public IList List => _runtimeList;
    public int Count => _runtimeList.Count;
    public Type Type => typeof(T);

    public T this[int index] { get => _runtimeList[index]; set => _runtimeList[index] = value; }

    /// <summary>
    /// Copies the list but not its elements, so elements of a reference type are shared with _list.
    /// </summary>
    public override void OnLoaded() => _runtimeList = [.. _list];

    /// <summary>Does nothing for an element that is listed already.</summary>
    public void Add(T element)
    {
        if (Contains(element)) return;

        _runtimeList.Add(element);
        Raise();
        onAddElement?.Invoke(element);
    }

    public void Remove(T element)
    {
        // An element that isn't listed raises no event.
        if (!_runtimeList.Remove(element)) return;

        Raise();
        onRemoveElement?.Invoke(element);
    }

    /// <summary>
    /// Raises the change event even if the list was empty already, and doesn't call onRemoveElement
    /// for the elements dropped.
    /// </summary>
    public void Clear()
    {
        _runtimeList.Clear();
        Raise();
    }

    public void Raise() => onChangeCollection?.Invoke();

    public bool Contains(T element) => _runtimeList.Contains(element);

    public int IndexOf(T element) => _runtimeList.IndexOf(element);

    public void RemoveAt(int index) => _runtimeList.RemoveAt(index);

    /// <summary>
    /// Unlike Add, this doesn't look for a duplicate, so an element can end up listed twice.
    /// </summary>
    public void Insert(int index, T element) => _runtimeList.Insert(index, element);

    public T[] ToArray() => [.. _runtimeList];

    /// <summary>
    /// A foreach over the collection's own type binds to this struct; code that goes through
    /// IEnumerable, LINQ included, gets the array copies below, which do allocate.
    /// </summary>
    public Snapshot GetEnumerator() => new(_runtimeList);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => ToArray().AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ToArray().GetEnumerator();

    public override string ToString() => $"Collection<{typeof(T).Name}>({Count})";

    /// <summary>Walks a borrowed copy, so the loop may change the collection and still allocates nothing.</summary>
    public struct Snapshot : IDisposable
    {
        private readonly T[] elements;
        /// <summary>
        /// A rented array can be longer than requested, so this count, not the array's length, ends
        /// the walk.
        /// </summary>
        private readonly int count;
        private int index = -1;

        internal Snapshot(List<T> source)
        {
            count = source.Count;
            elements = ArrayPool<T>.Shared.Rent(count);
            source.CopyTo(elements);
        }

        public readonly T Current => elements[index];

        public bool MoveNext() => ++index < count;

        /// <summary>
        /// Clearing keeps the pool from holding on to the elements. Call this once per snapshot, as
        /// foreach does: after it the array may be rented by someone else.
        /// </summary>
        public readonly void Dispose() => ArrayPool<T>.Shared.Return(elements, clearArray: true);
    }
}

public sealed class SceneObjectCollection : Collection<SceneObject>;
