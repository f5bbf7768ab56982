namespace Vyr.Scripts.Core;

/// <summary>Strengthens each status effect of one kind that the owner casts.</summary>
public abstract class CastEffectBooster<T, TEffect> : BaseUseItemController<T> where T : CastEffectBooster<T, TEffect>, new()
{
    public override void OnStart() => Owner?.CastEffectEvent += OnCast;

    public override void OnDestroy() => Owner?.CastEffectEvent -= OnCast;

    protected abstract void Strengthen(TEffect effect);

    private void OnCast(CastEffectInfo cast)
    {
        if (cast.controllerEffect is TEffect effect) Strengthen(effect);
    }
}

public sealed class BoosterBurnHealth : CastEffectBooster<BoosterBurnHealth, BurnHealthEffect>
{
    /// <summary>The share that is added: 2 makes a burn three times as strong.</summary>
    public float factorDamage = 2;

    protected override void Strengthen(BurnHealthEffect effect) => effect.damageBurn *= 1 + factorDamage;

    protected override void CopyTo(BoosterBurnHealth copy) => copy.factorDamage = factorDamage;
}

public sealed class BoosterSlowEffect : CastEffectBooster<BoosterSlowEffect, SlowEffect>
{
    /// <summary>The share that is added, 0 to 1.</summary>
    public float percentIncreaseValue = 0.2f;

    protected override void Strengthen(SlowEffect effect) => effect.downSpeedPercent = effect.DownSpeedPercent * (1 + percentIncreaseValue);

    protected override void CopyTo(BoosterSlowEffect copy) => copy.percentIncreaseValue = percentIncreaseValue;
}
