/*
 * Adds healExtra to the owner's extra healing on start and subtracts it on end, so healExtra must
 * stay unchanged in between.
 */
namespace Vyr.Scripts.Core;

/// <summary>Adds to every heal that the owner gets.</summary>
public sealed class BoosterHeal : BaseUseItemController<BoosterHeal>
{
    public float healExtra = 2;

    public override void OnStart() => Owner?.Health.ExtraWhenHeal += healExtra;

    public override void OnDestroy() => Owner?.Health.ExtraWhenHeal -= healExtra;

    protected override void CopyTo(BoosterHeal copy) => copy.healExtra = healExtra;
}
