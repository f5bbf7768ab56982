/*
 * Shows a stat's total, worked out from the character's level value and its boosters. setData
 * writes the total at once, while UpdateData counts up to it from _currentValue, the total last
 * shown, and lights the arrow. Both end in ShowTotal, which applies the cap notice, and both
 * refresh the colour.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>One stat with its total, in purple once anything has raised it.</summary>
public sealed class ItemStatUI : BaseItem<StatInfo>
{
    private const float CountSeconds = 1.5f;

    private static readonly Color Raised = new(0.58f, 0, 1, 1);
    private static readonly Color Plain = new(0, 0, 0, 1);

    public Image icon = null!;
    public Label value = null!;
    public Label labelNameStat = null!;
    public SceneObject bg = null!;
    public SceneObject arrow = null!;

    private double _currentValue;
    private Tween? counter;

    /// <summary>
    /// Percentages apply to the stat's own value and do not compound: 50 with boosters of 10% and a
    /// flat 5 gives 50 + 5 + 5 = 60.
    /// </summary>
    private double Total
    {
        get
        {
            var upgradeLevel = GameCoreManager.InstanceRaw is null
                ? 1
                : VariablesAndEventsRegister.Instance.userDataVariable.Value.levelCharacterUpgrade;
            // A stat without an instance is valued as a newly made one.
            var own = Data.stat.GetValueAtLevel(Data.statInstance ?? new StatInstance(), upgradeLevel);
            return own + Data.BoosterStats.Sum(booster => booster.percent ? own * booster.CurrentStatValue / 100 : booster.CurrentStatValue);
        }
    }

    public override void setData(StatInfo data)
    {
        base.setData(data);
        icon.Sprite = data.stat.statItem.Icon;
        labelNameStat.Text = data.stat.statItem.Name;
        bg.SetActive(Index % 2 == 0);
        ShowTotal();
        ShowColor();
    }

    public void UpdateData(StatInfo data)
    {
        // Ends a count still running, so that two never write to the same label.
        counter?.Complete();
        base.setData(data);
        // The count shows whole numbers and ShowTotal then writes the exact value: 12.5 to 15.75
        // runs from 12 to 15 and ends on 15.75.
        counter = Tweens.Value(this, (float)(int)_currentValue, (int)Total, CountSeconds, count => value.SetNumber((int)count, "N0"))
            .InRealTime().OnComplete(ShowTotal);
        ShowColor();
        arrow.SetActive(true);
    }

    protected override void OnDisable() => arrow.SetActive(false);

    private void ShowTotal()
    {
        _currentValue = Total;
        var cap = Array.Find(GameConfig.Instance.maxStatConfig, limit => limit.StatID == Data.stat.StatID);
        // The total is not cut down to the cap, which is only shown beside it once reached. A stat
        // with no cap fails this comparison and shows the plain number.
        if (_currentValue >= cap?.maxStat) value.Text = FormattableString.Invariant($"{_currentValue:0.##}<color=red> I {cap.maxStat}</color>");
        else value.SetNumber(_currentValue, "0.##");
    }

    private void ShowColor()
    {
        var isRaised = Data.statInstance is { levelStat: > 1 } || Data.BoosterStats.Length > 0 || Data.stat.highlight;
        labelNameStat.Color = value.Color = isRaised ? Raised : Plain;
    }
}
