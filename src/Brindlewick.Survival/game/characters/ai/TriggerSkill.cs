namespace Vyr.Scripts.Core.AI;

/// <summary>Starts an active skill, and is complete when the skill is.</summary>
public sealed class TriggerSkill : AIAction
{
    public string SkillID = "";

    private Action? complete;

    protected override void OnEnterState() => Brain.Require<Character>().ActiveSkill(SkillID, complete ??= () => IsComplete = true);
}
