using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

public static class objExtend
{
    private const string NamedSuffixes = "KMBT";
    private const string SuffixLetters = "abcdefghijklmnopqrst";

    /// <summary>5400 gives 1.5H. Whole days are not counted.</summary>
    public static string toTimeHour(this double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{span.Hours + (span.Minutes / 60.0):.0#}H");
    }

    /// <summary>Shortens an integer of any size with K, M, B, T, and then aa, ab and so on.</summary>
    public static string ToKMBTA(this string text)
    {
        if (!BigInteger.TryParse(text.clearDot(), CultureInfo.InvariantCulture, out var amount) || amount < 1000) return text;

        var (whole, thousandths, divisions) = StringUtils.InThousands(amount);
        if (divisions <= NamedSuffixes.Length) return StringUtils.Shortened(whole, thousandths, NamedSuffixes[divisions - 1].ToString());

        var (first, second) = Math.DivRem(divisions - NamedSuffixes.Length - 1, SuffixLetters.Length);
        return first < SuffixLetters.Length ? StringUtils.Shortened(whole, thousandths, $"{SuffixLetters[first]}{SuffixLetters[second]}") : text;
    }

    public static string clearDot(this string text) => text.Replace(".", "");

    /// <summary>Removes the closing tags, and with <paramref name="isStart"/> the opening ones too.</summary>
    public static string RemoveRichTextTag(this string input, string tag, bool isStart = true) =>
        (isStart ? input.Replace($"<{tag}>", "") : input).Replace($"</{tag}>", "");

    /// <summary>Removes a tag that carries a value, such as a colour.</summary>
    public static string RemoveRichTextDynamicTag(this string input, string tag) =>
        Regex.Replace(input, $"<{Regex.Escape(tag)}=[^>]*>", "").RemoveRichTextTag(tag, isStart: false);

    public static void CopyAllTo<T>(this T source, T target) where T : class
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        foreach (var property in typeof(T).GetProperties(Public))
        {
            if (property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [])
            {
                property.SetValue(target, property.GetValue(source));
            }
        }

        foreach (var field in typeof(T).GetFields(Public)) field.SetValue(target, field.GetValue(source));
    }
}
