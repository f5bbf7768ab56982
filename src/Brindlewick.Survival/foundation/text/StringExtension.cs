public static class StringExtension
{
    /// <summary>Replaces, wherever it occurs, the text that stands between the first <paramref name="a"/> and the first <paramref name="b"/>.</summary>
    public static string ReplaceStringBetween(this string main, string a, string b, string replacement)
    {
        var opening = main.IndexOf(a, StringComparison.Ordinal);
        var (start, end) = (opening + a.Length, main.IndexOf(b, StringComparison.Ordinal));
        return opening < 0 || end <= start ? main : main.Replace(main[start..end], replacement);
    }
}
