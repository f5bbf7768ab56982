/*
 * Holds a wheel's settings as plain public fields. The lists start empty and the numbers without
 * an initial value at 0. The classes after it are data holders as well, three of them being the
 * element types of its lists.
 */
namespace Brindlewick.Scripts.UI.LuckySpin;

/// <summary>Settings for a wheel with missions. Nothing reads them: the wheel at home follows <see cref="SpinSetting"/>.</summary>
public sealed class WheelConfig : GlobalConfig<WheelConfig>
{
    public float maxSpeed = 600;
    public int countRoll = 7;
    public List<SpinItemInfo> listItems = [];
    public List<MissionRewardData> missionData = [];
    public List<ConfigPrizeIcon> configIcon = [];
    public int numberSpinOfDay;
    public int countResetDaily;
    public int freeNumberSpinOfDay;
    public int timeResetFreeSpin;
    /// <summary>
    /// Null until someone subscribes, so whoever raises it has to check.
    /// </summary>
    public Action? OnChangeData;
}

public sealed class ConfigPrizeIcon
{
    public RewardType prizeType;
    public Sprite? icon;
}

public sealed class SpinItemInfo
{
    public string id = "";
    public string description = "";
    public Color color;
    public Sprite? icon;
}

public sealed class MissionRewardData
{
    public BaseItem? item;
    public int claimAt;

    /// <summary>
    /// Taken from the item at each read; null when no item is set.
    /// </summary>
    public Sprite? Icon => item?.Icon;
}

public sealed class ItemWithQuantity
{
    public BaseItem? item;
    public int quantity;
}
