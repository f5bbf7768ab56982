namespace Vyr.Scripts.Core;

/// <summary>Starts one of the agent's active skills.</summary>
public sealed class SendSkillEvent : ActionTask
{
    public GraphValue<string> id = "";

    /// <summary>Succeed when the skill is complete rather than at once.</summary>
    public bool waitFinish = true;

    private Action? succeed;

    public override string Caption => $"Send Skill {id}";

    protected override void OnStart()
    {
        Agent.Require<Character>().ActiveSkill(Read(id), waitFinish ? succeed ??= () => End() : null);
        if (!waitFinish) End();
    }
}
