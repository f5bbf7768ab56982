namespace Brindlewick.Scripts.UI;

/// <summary>One bonus of a class, lit once enough of its heroes are owned.</summary>
public sealed class InfoClassCharacterItem : BaseItem<InfoClassCharacterItemData>
{
    public Label txtDes = null!;
    public Color normalColor, effectColor;
    public SceneObject reachedMark = null!, lockedMark = null!;

    public override void setData(InfoClassCharacterItemData data)
    {
        base.setData(data);
        var tier = data.currentIndex + 1;
        var isReached = data.totalCountUnlockCharacter >= tier;
        txtDes.Text = $"{tier}/{data.totalDes}: {data.itemDesInfo}";
        txtDes.Color = isReached ? effectColor : normalColor;
        reachedMark.SetActive(isReached);
        lockedMark.SetActive(!isReached);
    }
}

public sealed class InfoClassCharacterItemData
{
    public string itemDesInfo = "";

    /// <summary>The heroes of the class that are owned.</summary>
    public int totalCountUnlockCharacter;

    /// <summary>The number of tiers.</summary>
    public int totalDes;

    public int currentIndex;
}
