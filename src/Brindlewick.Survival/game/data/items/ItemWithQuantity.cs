/*
 * Pairs an item with a count, which starts at 0.
 */
namespace Vyr.Scripts.Core;

public sealed class ItemWithQuantity
{
    public BaseItem item = null!;
    public int quantity;
}
