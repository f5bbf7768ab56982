/*
 * Compares two floats by a method that is chosen as data, and gives the sign of that method as
 * text.
 */
namespace Vyr.Scripts.Core;

public static partial class VyrUltis
{
    public enum CompareMethod
    {
        EqualTo,
        GreaterThan,
        LessThan,
        GreaterOrEqualTo,
        LessOrEqualTo,
    }

    /// <param name="floatingPoint">How far apart two values may be and still count as equal.</param>
    public static bool Compare(float a, float b, CompareMethod cm, float floatingPoint) => cm switch
    {
        CompareMethod.EqualTo => Math.Abs(a - b) <= floatingPoint,
        CompareMethod.GreaterThan => a > b,
        CompareMethod.LessThan => a < b,
        CompareMethod.GreaterOrEqualTo => a >= b,
        CompareMethod.LessOrEqualTo => a <= b,
        _ => true,
    };

    /// <summary>
    /// The spaces let the sign stand between two operands, as in "3 &gt;= 2". A value outside the
    /// enum gives an empty text, while Compare answers true for it.
    /// </summary>
    public static string GetCompareString(CompareMethod cm) => cm switch
    {
        CompareMethod.EqualTo => " == ",
        CompareMethod.GreaterThan => " > ",
        CompareMethod.LessThan => " < ",
        CompareMethod.GreaterOrEqualTo => " >= ",
        CompareMethod.LessOrEqualTo => " <= ",
        _ => "",
    };
}
