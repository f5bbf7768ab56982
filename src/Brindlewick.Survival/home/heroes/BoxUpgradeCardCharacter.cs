namespace Brindlewick.Scripts.UI.Characters;

/// <summary>The result of an upgrade: the old level beside the new one, and the weapon that it opens.</summary>
public sealed class BoxUpgradeCardCharacter : Component
{
    /// <summary>Stands for a colour in a level's description, round whatever that level improved.</summary>
    public const string Tag = "{tag}";

    public const string DefaultColor = "black";
    public const string LevelUpColor = "#0C9600";

    public SceneObject attachmentModel = null!;
    public Label txtInfo1 = null!, txtInfo2 = null!;
    public Label txtOldLevel = null!, txtNewLevel = null!;
    public SceneObject boxWeapon = null!;
    public Image boxRank = null!;
    public Image iconWeapon = null!;
    public Label txtNameOfWeapon = null!;

    /// <param name="currentLevel">The level before the upgrade.</param>
    public void ShowUpgradeCharacter(CharacterItem character, ListWeaponItem? weapon, int currentLevel)
    {
        character.ShowModel(attachmentModel);
        txtOldLevel.Text = Translations.Format("heroes/level_n", currentLevel);
        txtNewLevel.Text = Translations.Format("heroes/level_n", currentLevel + 1);
        txtInfo1.Text = DescriptionAt(character, Math.Max(currentLevel - 1, 0)).ReplaceTag(Tag, DefaultColor);
        txtInfo2.Text = DescriptionAt(character, currentLevel).ReplaceTag(Tag, LevelUpColor);

        boxWeapon.SetActive(weapon is not null);
        if (weapon?.defaultWeapon is not { } opened) return;

        (boxRank.Sprite, iconWeapon.Sprite) = (opened.bgRankIcon, opened.Icon);
        txtNameOfWeapon.Text = $"{Translations.Get("des/txt_upgrade_unlock_character")} {opened.Name}";
    }

    private static string DescriptionAt(CharacterItem character, int row) =>
        character.Descriptions.ElementAtOrDefault(row)?.Value.Value ?? character.Description;
}
