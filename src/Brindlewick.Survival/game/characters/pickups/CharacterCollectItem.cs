/*
 * Lets a character gather pickups and counts the coins for its bonus. EveryFrame claims what lies
 * in reach, after which PickAbleItem flies by itself and calls Collect on arrival; OnTriggerEnter
 * collects on touch, without the flight. Experience is no pickup and comes straight from DropItem
 * through CollectExp. The coin count runs until the game state turns to PrePlay, and Bonus pays on
 * it.
 */
namespace Vyr.Scripts.Core;

/// <summary>Pulls pickups in, banks them and experience, and pays the day's coin bonus.</summary>
public class CharacterCollectItem : CharacterAbility, ITriggerListener
{
    private const float BonusTextSeconds = 2;
    private const float BonusFadeSeconds = 0.5f;

    public Template? templateBonusCoin;
    public float radiusCollectItem;
    public SceneObjectCollection itemCollection = null!;
    public bool triggerEventOnCollect;

    private int cacheCoinCollect;

    public Action<float>? OnCollectExpEvent { get; set; }
    public Action<ItemWithQuantity>? OnCollectItem { get; set; }

    private static GameStateVariable State => VariablesAndEventsRegister.Instance.gameState;

    public override void EveryFrame()
    {
        var position = Transform.Position2D;
        // Claiming only sets the pickup's owner; collecting inside this loop would take it out of
        // the collection being walked.
        foreach (var pickup in itemCollection.Value)
        {
            if (Vector2.Distance(pickup.Transform.Position2D, position) < radiusCollectItem)
                pickup.Get<PickAbleItem>()?.PullToCharacter(CharacterOnwer);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<PickAbleItem>() is not { } pickup || !itemCollection.Contains(other.SceneObject)) return;

        pickup.PullToCharacter(CharacterOnwer);
        // A pickup that another character claimed first is left alone. Touch does not wait for
        // readyToPull.
        if (pickup.Owner == CharacterOnwer) pickup.OnCollect();
    }

    public void Collect(BaseItem item, int quantity)
    {
        if (item.ID == VyrUltis.Constant.COIN_ID) cacheCoinCollect += quantity;
        CharacterOnwer.Data.inventory.AddItem(item, quantity, null);
        OnCollectItem?.Invoke(new ItemWithQuantity { item = item, quantity = quantity });
        Announce(item, quantity);
    }

    public void CollectExp(float exp)
    {
        CharacterOnwer.Data.CurrentExp += exp;
        OnCollectExpEvent?.Invoke(exp);
    }

    /// <summary>Pays the owner's percentage on the coins collected since the day began.</summary>
    public void Bonus()
    {
        var percent = VyrUltis.GetStatValue(CharacterOnwer, VyrUltis.Constant.STAT_COIN_BONUS_ID);
        if (percent <= 0 || VyrUltis.GetItem(VyrUltis.Constant.COIN_ID, CategoryItem.Currency) is not { } coin) return;

        // Rounded down: 15 percent of 37 coins is 5.55 and pays 5. The bonus bypasses Collect, so
        // it is not counted itself, but the count stays, so a second call on the same day pays
        // again.
        var coins = (int)(percent / 100 * cacheCoinCollect);
        CharacterOnwer.Data.inventory.AddItem(coin, coins, null);
        Announce(coin, coins);
        showText(templateBonusCoin, FormattableString.Invariant($"+{coins}"));
    }

    public void showText(Template? template, string text)
    {
        if (template is null) return;

        var copy = FloatingText.Spawn(template, Transform.Position, out var label);
        label.Text = text;
        // The copy may have been used before, and a despawn timer left from then would cut this
        // text short. The tweens below carry the copy as their id so that this call can find them.
        Tweens.Kill(copy);
        copy.Transform.TweenLocalPosition(copy.Transform.LocalPosition + (Vector3.UnitY * 2), BonusTextSeconds).WithId(copy);
        // Fades from 1.5 to 2 seconds, ending as the copy is despawned.
        Tweens.Value(copy, 1f, 0f, BonusFadeSeconds, alpha => label.Color = label.Color.WithAlpha(alpha))
            .Delayed(BonusTextSeconds - BonusFadeSeconds)
            .WithId(copy);
        Tweens.After(copy, BonusTextSeconds, copy.Despawn).WithId(copy);
    }

    protected override void OnEnable() => State.AddListener(RestartCountAtDawn);

    protected override void OnDisable() => State.RemoveListener(RestartCountAtDawn);

    private void RestartCountAtDawn()
    {
        if (State.Value == GameState.PrePlay) cacheCoinCollect = 0;
    }

    private void Announce(BaseItem item, int quantity)
    {
        if (triggerEventOnCollect) EventBus.Trigger(new CollectItemEvent(CharacterOnwer, item, quantity));
    }
}

public readonly record struct CollectItemEvent(Character owner, BaseItem item, int quantity);
