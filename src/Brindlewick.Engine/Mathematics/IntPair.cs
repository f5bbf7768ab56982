/*
 * Pairs two integers, compared by value, in fields writable in place.
 */
namespace Brindlewick.Engine;

public record struct IntPair(int X, int Y)
{
    public int X = X;
    public int Y = Y;
}
