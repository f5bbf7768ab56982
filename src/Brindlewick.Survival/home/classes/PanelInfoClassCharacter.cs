/*
 * Reads the class that ClassItemInfo.Show stored in the shared variable, and builds one row per
 * bonus tier. That variable must be set before the popup is enabled, since it is read only then.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>The bonuses of the class that was asked for when the popup opened.</summary>
public sealed class PanelInfoClassCharacter : BaseBox<InfoClassCharacterItem, InfoClassCharacterItemData>
{
    public Image icon = null!;
    public Label txtName = null!, txtMotto = null!;

    protected override void OnEnable()
    {
        if (VariablesAndEventsRegister.Instance.infoClassCharacterEventDataVariable.Value?.classItemInfo is not { } info) return;

        (icon.Sprite, txtName.Text, txtMotto.Text) = (info.item.Icon, info.item.Name, info.item.Description);
        // The first description is not a tier: four descriptions give three rows, numbered 1/3 to
        // 3/3.
        var tiers = info.item.Descriptions.Skip(1).ToList();
        DataSource = [.. tiers.Select((tier, index) => new InfoClassCharacterItemData
        {
            itemDesInfo = tier.Value.Value,
            totalCountUnlockCharacter = info.unlockedCharacters.Count,
            totalDes = tiers.Count,
            currentIndex = index,
        })];
    }
}
