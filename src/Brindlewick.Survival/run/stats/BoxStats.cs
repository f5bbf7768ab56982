namespace Brindlewick.Scripts.UI;

/// <summary>A character's stats. A row counts up when its stat gains a level.</summary>
public sealed class BoxStats : BaseBox<ItemStatUI, StatInfo>
{
    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    /// <summary>Lists the run's hero with its boosters. For one that the data lacks, the list stays as it is.</summary>
    public void ShowRunCharacter()
    {
        if (Register.userDataVariable.Value is not { CharacterItem.stats: { Length: > 0 } stats } hero) return;

        var boosters = GameCoreManager.InstanceRaw?.MainPlayer?.statsInstance.OfType<BoosterStat>() ?? [];
        DataSource =
        [
            .. stats.Select(stat => new StatInfo
            {
                stat = stat,
                statInstance = hero.statInstances?.Find(instance => instance.StatID == stat.StatID),
                BoosterStats = [.. boosters.Where(booster => booster.StatID == stat.StatID)],
            }),
        ];
    }

    protected override void OnEnable() => Register.levelUpStatInfoDataSoVariable.AddListener(OnUpdateDataStat);

    protected override void OnDisable() => Register.levelUpStatInfoDataSoVariable.RemoveListener(OnUpdateDataStat);

    private void OnUpdateDataStat()
    {
        var raised = Register.levelUpStatInfoDataSoVariable.Value?.statInfo?.stat.StatID;
        if (DataSource.Find(info => info.stat.StatID == raised) is { } own) Item[own].UpdateData(own);
    }
}
