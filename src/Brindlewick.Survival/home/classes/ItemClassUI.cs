namespace Brindlewick.Scripts.UI;

/// <summary>A class with the number of its heroes that the player owns.</summary>
public sealed class ItemClassUI : BaseItem<ClassItemInfo>
{
    public Image icon = null!;
    public Label countUnlockTxt = null!;

    public override void setData(ClassItemInfo data)
    {
        base.setData(data);
        icon.Sprite = data.item.Icon;
        countUnlockTxt.SetNumber(data.unlockedCharacters.Count);
    }

    public void OnClickEvent() => Data.Show();
}
