/*
 * Turns amounts into player-facing text, either in full with dots between the thousands or
 * shortened with a suffix. InThousands splits an amount and Shortened formats the pieces; both are
 * internal because objExtend uses them for its longer range of suffixes. Digits are cut off and
 * never rounded up.
 */
using System.Globalization;

/// <summary>How amounts are shown to players.</summary>
public static class StringUtils
{
    private const long SmallestShortened = 10_000;
    /// <summary>
    /// Indexed by the number of divisions less one: one division gives K, three give B.
    /// </summary>
    private const string Suffixes = "KMB";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly NumberFormatInfo DotGroups = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    /// <summary>9.999, 10K, 12.34K, 1.23M, 2.50B; the plain digits beyond the billions.</summary>
    public static string convertMoneyAndAddText(long amount)
    {
        // Negative amounts also end here, so -50000 is shown in full as -50.000.
        if (amount < SmallestShortened) return addDotMoney(amount);

        // 1234567 becomes 1234 and then 1 with remainder 234 after two divisions, hence 1.23M. A
        // trillion takes four divisions, one more than there are suffixes, and is written as plain
        // digits.
        var (whole, thousandths, divisions) = InThousands(amount);
        return divisions > Suffixes.Length ? amount.ToString(Invariant) : Shortened(whole, thousandths, Suffixes[divisions - 1].ToString());
    }

    public static string convertMoneyAndAddDot(int amount) => addDotMoney(amount);

    public static string convertMoneyAndAddDot(long amount) => addDotMoney(amount);

    /// <summary>1.234.567</summary>
    public static string addDotMoney(long amount) => amount.ToString("N0", DotGroups);

    /// <summary>0 for a text that is not an integer.</summary>
    public static int toInt(this string? text) => int.TryParse(text, Invariant, out var number) ? number : 0;

    /// <summary>
    /// Removes only the space character; tabs and line breaks stay.
    /// </summary>
    public static string clearWhiteSpace(this string text) => text.Replace(" ", "");

    public static string ReplaceTag(this string input, string tag, string valueTag) => input.Replace(tag, valueTag);

    /// <summary>Divides by 1000 until less than 1000 is left, and at least once.</summary>
    internal static (int Whole, int Thousandths, int Divisions) InThousands<T>(T amount) where T : IBinaryInteger<T>
    {
        var thousand = T.CreateChecked(1000);
        for (var divisions = 1; ; divisions++)
        {
            (amount, var remainder) = T.DivRem(amount, thousand);
            // Only the last remainder is kept, and both parts are below 1000 for a non-negative
            // amount, so they fit an int even when T is a BigInteger.
            if (amount < thousand) return (int.CreateChecked(amount), int.CreateChecked(remainder), divisions);
        }
    }

    /// <summary>
    /// Below 10 thousandths the two decimals would read 00, so they are left out: 12005 gives 12K,
    /// but 12050 gives 12.05K.
    /// </summary>
    internal static string Shortened(int whole, int thousandths, string suffix) => thousandths < 10
        ? string.Create(Invariant, $"{whole}{suffix}")
        : string.Create(Invariant, $"{whole}.{thousandths / 10:00}{suffix}");
}
