namespace Brindlewick.Scripts.UI;

/// <summary>Asks for the lucky upgrade to be offered for the weapon just bought.</summary>
public readonly record struct ShowUpgradeEvent(SlotWeaponInventoryBehaviour slot);
