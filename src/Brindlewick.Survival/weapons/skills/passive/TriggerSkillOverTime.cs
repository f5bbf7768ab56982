namespace Vyr.Scripts.Core;

/// <summary>Starts one of the owner's active skills again and again.</summary>
public sealed class TriggerSkillOverTime : BaseSkillController<TriggerSkillOverTime>
{
    public string skillID = "";

    /// <summary>Seconds from that skill's completion to its next start.</summary>
    public float coolDown = 10;

    private float currentTime;

    public override void OnStart() => Rewind();

    public override void OnDestroy() => currentTime = 0;

    public override void Update()
    {
        if (currentTime > 0 && (currentTime -= Time.Delta) <= 0) Owner.ActiveSkill(skillID, Rewind);
    }

    protected override void CopyTo(TriggerSkillOverTime copy) => (copy.skillID, copy.coolDown) = (skillID, coolDown);

    private void Rewind() => currentTime = coolDown;
}
