/*
 * Shows one tab and, shortly after it is enabled, sets its button from the data's enable flag.
 */
namespace Brindlewick.Scripts.UI;

public sealed class ItemTab : BaseItem<InformationTab>
{
    private const float SettleSeconds = 0.1f;

    public TabConfigs[] tabConfigs = [];

    public override void setData(InformationTab data)
    {
        base.setData(data);
        Log.Info($"{data.index}");
    }

    protected override void OnEnable()
    {
        // A tab with no data at this moment is skipped. The flag is read after the wait, so a
        // change made meanwhile counts.
        if (Data is not null) After(Wait.Seconds(SettleSeconds), () => Require<Button>().Interactable = Data.enable);
    }
}

public sealed class TabConfigs
{
    public int index;
}
