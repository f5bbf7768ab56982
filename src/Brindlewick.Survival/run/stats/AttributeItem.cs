/*
 * Shows one AttributeInfo as a row, either as a weapon's stat with its value or as a bonus text
 * for the holder. setData turns on the layer that matches the data and fills it, handing weapon
 * stats to ShowWeaponStat.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

public sealed class AttributeItem : BaseItem<AttributeInfo>
{
    /// <summary>A shot with more lives than this passes through everything.</summary>
    private const int MostCountedLives = 100;

    public SceneObject bg = null!;
    public Image? icon;
    public Label nameStat = null!;
    public Label valueStat = null!;
    public SceneObject layerStat = null!;
    public SceneObject layerWeaponStat = null!;
    public Label boosterStat = null!;

    public override void setData(AttributeInfo data)
    {
        // Comes first because ShowWeaponStat reads the value and the weapon from Data.
        base.setData(data);
        layerWeaponStat.SetActive(data.weaponStat is not null);
        layerStat.SetActive(data.stat is not null);
        // Gives rows 0, 2, 4 and so on a background, which stripes the list.
        bg.SetActive(Index % 2 == 0);
        icon?.Sprite = data.weaponStat?.Icon ?? data.stat?.Icon;
        if (data.weaponStat is not null) ShowWeaponStat(data.weaponStat);
        if (data.stat is not null) boosterStat.Text = AttributeInfo.BonusText(data.stat, data.value, data.percent);
    }

    private void ShowWeaponStat(WeaponStatItem stat)
    {
        // The range stat also says melee or ranged, provided that the data names its weapon.
        nameStat.Text = stat.ID == STAT_RANGE_ATTACK_ID && Data.WeaponItem is { } weapon
            ? $"{stat.Name}<color=#0062FF>({Translations.Get(weapon.meleeWeapon ? "des/txt_stat_melee" : "des/txt_stat_ranged")})</color>"
            : stat.Name;

        // A value of 100 is still shown as a number; 101 becomes the text.
        if (stat.ID == STAT_LIVES_PROJECTILE_ID && Data.value > MostCountedLives) valueStat.Key = "cards/all";
        else valueStat.SetNumber(Data.value, "G15");
    }
}
