/*
 * Rewards the killer of an enemy and puts its items on the field. Health reports changes through
 * OnChangeHeath, which keeps the latest cause, so OnDeath finds the killer there and calls Drop.
 * Each item then joins a coin on the field, waits in queueDrop for the emitter, or is thrown at
 * once. OnSpawnObject gives the queued items to the emitted objects, in the order they were
 * queued.
 */
namespace Vyr.Scripts.Core;

/// <summary>Gives an enemy's killer its experience, and throws the drops that were rolled when it was spawned.</summary>
public class DropItem : Component, IHeathController
{
    /// <summary>With this many pickups on the field, currency joins a coin that is already there.</summary>
    private const int CrowdedField = 100;

    public List<ItemWithQuantity> items = [];
    public float forceFrom = 1;
    public float forceToo = 3;
    public SceneObjectCollection itemCollection = null!;

    /// <summary>When set, the drops ride out on this emitter's particles.</summary>
    public ParticleSystem? spawnerCoin;

    private readonly Queue<ItemWithQuantity> queueDrop = new();
    private Character? _characterCause;

    public Character MainCharacter => field ??= Require<Character>();

    public virtual void OnChangeHeath(double before, double after, Character? characterCause, Weapon? weaponCause) =>
        _characterCause = characterCause;

    /// <summary>An enemy that is merely swept off the field has no killer, and leaves nothing.</summary>
    public virtual void OnDeath()
    {
        if (!_characterCause.Exists()) return;

        _characterCause.Get<CharacterCollectItem>()?.CollectExp((float)VyrUltis.GetValueExp(MainCharacter));
        Drop(true);
    }

    /// <summary>
    /// Drops still queued from an earlier life must not come out in this one.
    /// </summary>
    public virtual void OnRevive() => queueDrop.Clear();

    public void Drop(bool limit)
    {
        foreach (var drop in items)
        {
            // A drop of 3 joining a coin of 5 makes it worth 8 and adds no object. Passing limit
            // as false skips the joining.
            if (limit && CoinToJoin(drop) is { } coin)
            {
                coin.quantity += drop.quantity;
            }
            else if (spawnerCoin is not null)
            {
                queueDrop.Enqueue(drop);
                spawnerCoin.Play();
            }
            else
            {
                Throw(drop.item, drop.quantity);
            }
        }

        // The hat comes on top of the items and is thrown directly, even with an emitter set.
        var wearsHat = MainCharacter.Data.characterID?.Contains("Noel", StringComparison.Ordinal) ?? false;
        if (wearsHat && VyrUltis.GetItem(VyrUltis.Constant.NOEL_HAT_ID, CategoryItem.Common) is { } hat) Throw(hat, 1);
    }

    public void OnSpawnObject(SceneObject spawned, int index)
    {
        // An emitted object that finds the queue empty is left as it is.
        if (!queueDrop.TryDequeue(out var drop)) return;

        var pickup = spawned.Require<PickAbleItem>();
        pickup.SetData(drop.item, drop.quantity);
        // These pickups are not pushed with AddForce, whose slide sets this at its end, so it is
        // set here to let them fly to their owner.
        pickup.readyToPull = true;
    }

    protected override void OnEnable() => spawnerCoin?.Get<EH_ObjectAttachedToPosition>()?.OnSpawnObject += OnSpawnObject;

    protected override void OnDisable() => spawnerCoin?.Get<EH_ObjectAttachedToPosition>()?.OnSpawnObject -= OnSpawnObject;

    private PickAbleItem? CoinToJoin(ItemWithQuantity drop)
    {
        if (drop.item.categoryItem != CategoryItem.Currency || itemCollection.Count < CrowdedField) return null;

        return itemCollection.Value.Find(static pickup => pickup.Name.Contains("Coin", StringComparison.Ordinal))?.Get<PickAbleItem>();
    }

    private void Throw(BaseItem item, int quantity)
    {
        var model = item.GetModel("Game") ?? throw new InvalidOperationException($"{item} has no pickup to drop.");
        var pickup = model.SpawnFromPool(VyrUltis.Constant.POOL_DROP_ITEM).Require<PickAbleItem>();
        // Placed before the push, because AddForce takes the current position as the start of the
        // slide.
        pickup.Transform.Position = Transform.Position;
        pickup.AddForce((Rng.InsideUnitCircle * Rng.Range(forceFrom, forceToo)).XYZ);
        pickup.SetData(item, quantity);
    }
}
