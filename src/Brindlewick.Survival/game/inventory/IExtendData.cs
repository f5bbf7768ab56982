using System.Text.Json.Serialization;

namespace Vyr.Scripts.Core;

/// <summary>What one piece of equipment has of its own. A save can hold only the kinds listed here.</summary>
[JsonDerivedType(typeof(WeaponInstance), nameof(WeaponInstance))]
[JsonDerivedType(typeof(ItemInstance), nameof(ItemInstance))]
public interface IExtendData
{
    /// <summary>The place in the inventory view, from 1; 0 until the view has placed it.</summary>
    int IndexSlot { get; set; }

    /// <summary>The merge level.</summary>
    int Level { get; set; }

    /// <summary>On loan.</summary>
    bool TemporaryItem { get; }
}

public interface ISellItem
{
    /// <summary>The coins paid, summed over merged copies.</summary>
    int Price { get; set; }
}
