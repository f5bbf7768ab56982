namespace Brindlewick.Scripts.UI.InfoItems;

/// <summary>The label of one category of weapon, or of everything that is not a weapon.</summary>
public sealed class WeaponItemCategoryDataSo
{
    public bool isWeapon = true;
    public WeaponCategory weaponCategory;

    /// <summary>The end of the label's text key.</summary>
    public string textDescription = "";

    public Color textColor = Color.White;
}
