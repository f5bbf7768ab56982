/*
 * Adds a clone of each template to the owner's stats at the start, not at activation, and removes
 * those clones at completion.
 */
namespace Vyr.Scripts.Core;

/// <summary>Boosts the owner's stats from the skill's start to its completion.</summary>
public sealed class SkillHulk : BaseSkillActiveController<SkillHulk>
{
    public BoosterStat[] boosterStats = [];

    private readonly List<BoosterStat> boosters = [];

    public override void OnExecuteController(Action OnFinishCallBack)
    {
        base.OnExecuteController(OnFinishCallBack);
        foreach (var template in boosterStats)
        {
            var booster = template.Clone();
            // The level is fixed here; a later change of Level waits for the next start.
            booster.Level = Level;
            Owner.statsInstance.Add(booster);
            boosters.Add(booster);
        }

        Owner.RefreshData();
    }

    public override void OnComplete()
    {
        base.OnComplete();
        foreach (var booster in boosters) Owner.statsInstance.Remove(booster);
        // Emptied so that the next completion starts clean; a restart before completion adds a
        // second set, and both go together.
        boosters.Clear();
        if (Owner.Exists()) Owner.RefreshData();
    }

    protected override void CopyTo(SkillHulk copy) => copy.boosterStats = boosterStats;
}
