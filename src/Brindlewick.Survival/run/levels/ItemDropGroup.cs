namespace Vyr.Scripts.Core;

/// <summary>Items of which an enemy drops at most one.</summary>
public sealed class ItemDropGroup
{
    public ItemDropConfig[] items = [];

    /// <summary>That the group drops anything.</summary>
    public float chance = 1;

    public ItemWithQuantity? Roll()
    {
        if (Rng.Value > chance || Rng.WeightedIndex(items, static drop => drop.weight) is not (>= 0 and var index)) return null;

        var picked = items[index];
        return new ItemWithQuantity { item = picked.item, quantity = Rng.Range(picked.quantityFrom, picked.quantityTo) };
    }
}

public sealed class ItemDropConfig
{
    public BaseItem item = null!;
    public int quantityFrom;

    /// <summary>Never reached.</summary>
    public int quantityTo;

    public float weight = 1;
}
