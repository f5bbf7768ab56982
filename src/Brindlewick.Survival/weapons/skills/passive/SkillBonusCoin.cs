/*
 * Subscribes to the owner's collector and tops up the coins after each collected item, passing the
 * item on to Owner.TopUpCoins.
 */
namespace Vyr.Scripts.Core;

/// <summary>Adds to every coin pickup, whatever its size.</summary>
public sealed class SkillBonusCoin : BaseSkillController<SkillBonusCoin>
{
    public double extraCoin = 2;
    public IMathUpLevel? mathLevelExtraCoin;

    private CharacterCollectItem? collector;

    public override void OnStart()
    {
        // An owner without a collector gets no bonus, and OnDestroy then has nothing to detach.
        collector = Owner.Get<CharacterCollectItem>();
        collector?.OnCollectItem += OnCollect;
    }

    public override void OnDestroy() => collector?.OnCollectItem -= OnCollect;

    protected override void CopyTo(SkillBonusCoin copy) => (copy.extraCoin, copy.mathLevelExtraCoin) = (extraCoin, mathLevelExtraCoin);

    /// <summary>
    /// The cast drops the fraction: 2.9 adds 2.
    /// </summary>
    private void OnCollect(ItemWithQuantity collected) => Owner.TopUpCoins(collected.item, (int)AtLevel(extraCoin, mathLevelExtraCoin));
}
