/*
 * Adds search, filter, resize and shuffle helpers to arrays, lists and sequences. Adding to or
 * removing from an array builds a new one, so the caller must store the result, while Shuffle and
 * addFromList change the list they are given. Remove looks up the index and leaves the copying to
 * RemoveAt; checkExist relies on the findIndex that compares references.
 */
using System.Diagnostics.CodeAnalysis;

public static class ArrayExtension
{
    /// <summary>Skips null elements, and takes a missing array as empty.</summary>
    public static T? Find<T>(this T[]? array, Predicate<T> predicate)
    {
        foreach (var element in array ?? [])
        {
            if (element is not null && predicate(element)) return element;
        }

        // For a value type this is its zero value, so a miss among ints looks the same as a found
        // 0.
        return default;
    }

    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? FindAll<T>(this T[]? array, Predicate<T> predicate) =>
        array is null ? null : Array.FindAll(array, element => element is not null && predicate(element));

    /// <summary>0, not -1, for a text that is absent.</summary>
    public static int findIndex(this string[] strings, string text) => Math.Max(0, Array.IndexOf(strings, text));

    /// <summary>The position of that very object, or -1.</summary>
    public static int findIndex<T>(this T[] array, T element) where T : class => Array.FindIndex(array, other => ReferenceEquals(other, element));

    /// <summary>
    /// Inside this generic method the call binds to the findIndex that returns -1, even when T is
    /// string; the string overload's 0 would make an absent text count as present.
    /// </summary>
    public static bool checkExist<T>(this T[] array, T element) where T : class => array.findIndex(element) >= 0;

    /// <summary>
    /// An empty sequence gives int.MaxValue, and a tie goes to the earlier number: 3 and 7 with
    /// target 5 give 3. Widening to long keeps the subtraction and Math.Abs from overflowing for
    /// far-apart values.
    /// </summary>
    public static int ClosestTo(this IEnumerable<int> integers, int target) =>
        integers.DefaultIfEmpty(int.MaxValue).MinBy(number => Math.Abs((long)number - target));

    /// <summary>
    /// The stop test comes before the match test, so the element that stops the walk is left out
    /// even if it matches.
    /// </summary>
    public static List<T> FindAllUntil<T>(this List<T> list, int startIndex, Predicate<T> match, Predicate<T> stop) =>
        [.. list.Skip(startIndex).TakeWhile(element => !stop(element)).Where(match.Invoke)];

    /// <summary>A quantity of 0 or less sets no limit.</summary>
    public static List<T> FindQuantity<T>(this List<T> list, int quantity, Predicate<T> predicate) =>
        [.. list.Where(predicate.Invoke).Take(quantity > 0 ? quantity : list.Count)];

    /// <summary>
    /// Replaces the caller's variable only; other references to the old array don't see the new
    /// element.
    /// </summary>
    public static void AddTo<T>(T element, ref T[] array) => array = [.. array, element];

    /// <summary>
    /// From [a, b, c], index 1 joins [a] and [c]. An index outside the array throws.
    /// </summary>
    public static T[] RemoveAt<T>(this T[] array, int index) => [.. array[..index], .. array[(index + 1)..]];

    /// <summary>The element must be present.</summary>
    public static T[] Remove<T>(this T[] array, T element) => array.RemoveAt(Array.IndexOf(array, element));

    /// <summary>
    /// Works from the end: each pass swaps a picked element into place n - 1, which later passes
    /// leave alone. Lists of 0 or 1 elements stay as they are.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var picked = Rng.Range(0, n);
            (list[picked], list[n - 1]) = (list[n - 1], list[picked]);
        }
    }

    /// <summary>
    /// With checkExist, elements added earlier in the same call count too, so [1, 1] into an empty
    /// list adds a single 1. The callback runs only for elements really added, once they are in the
    /// list.
    /// </summary>
    public static void addFromList<T>(this List<T> list, IEnumerable<T> others, Action<T>? callback = null, bool checkExist = false)
    {
        foreach (var element in others)
        {
            if (checkExist && list.Contains(element)) continue;

            list.Add(element);
            callback?.Invoke(element);
        }
    }
}
