/*
 * Follows coins and other drops from a kill to the player's purse. Carrier makes an enemy with a
 * known number of coins, a blow with or without an attacker kills it, and the tests then count the
 * pickups lying about and the coins earned. Other tests spawn a pickup or call the collector
 * directly, to look at collecting and the bonus alone.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly Battle battle = new("EnemyNoel900: !EnemyCharacterItem {Models: DustBunny, stats: {Health: 1}}");
    private readonly int coinsAtStart;

    /// <summary>
    /// Field initialisers run before this body, so the battle already exists. Earned then leaves
    /// out whatever the purse held at the start.
    /// </summary>
    public PickupTests() => coinsAtStart = battle.Coins;

    private int Earned => battle.Coins - coinsAtStart;

    private static BaseItem Coin => VyrUltis.GetItem(COIN_ID, CategoryItem.Currency)!;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_kill_gives_experience_and_its_coins_fly_in_even_in_a_pause()
    {
        Carrier(1, coins: 3).Health.CauseDamage(9999, battle.Hero);
        Assert.Equal(1, battle.Hero.Data.currentExp);

        // One step of running time comes before the pause, and the flight itself has to finish
        // while game time stands still.
        battle.Test.Step();
        Time.Scale = 0;
        battle.Test.Run(1);

        Assert.Equal((3, 0), (Earned, Battle.Pickups.Count));
    }

    [Fact]
    public void Only_an_attacker_brings_drops_and_only_a_collector_gains_experience()
    {
        // Kill names no attacker, so nothing drops. The second carrier falls to another dummy,
        // which brings drops but gives the hero no experience.
        Carrier(10, coins: 1).Health.Kill();
        Assert.Empty(Battle.Pickups);

        Carrier(10, coins: 1, id: "EnemyNoel900").Health.CauseDamage(9999, battle.Dummy(15));
        Assert.Equal(["Coin", "NoelHat"], Battle.Pickups.Select(pickup => pickup.Name));
        Assert.Equal(0, battle.Hero.Data.currentExp);
    }

    /// <summary>
    /// The limit is 100 pickups. With 99 lying, the new coin makes 100; with 100, its amount joins
    /// a lying coin; among 100 hats there is none to join, so it becomes number 101.
    /// </summary>
    [Theory]
    [InlineData("Coin", 99, 100)]
    [InlineData("Coin", 100, 100)]
    [InlineData("NoelHat", 100, 101)]  // there is no coin to join
    public void On_a_crowded_field_coins_join_one_that_lies_there(string litter, int lying, int afterwards)
    {
        for (var i = 0; i < lying; i++) battle.Test.World.Assets.Load<Template>(litter).SpawnFromPool(POOL_DROP_ITEM).Transform.Position2D = new Vector2(30);

        Carrier(10, coins: 7).Health.CauseDamage(9999, battle.Hero);

        Assert.Equal(afterwards, Battle.Pickups.Count);
        // The litter is spawned without SetData and adds nothing to the sum, so the 7 dropped
        // coins must be found in full.
        Assert.Equal(7, Battle.Pickups.Sum(pickup => pickup.Require<PickAbleItem>().quantity));
    }

    [Fact]
    public void A_touched_pickup_is_collected_at_once_and_once()
    {
        var pickup = PickupTemplates.Coin.SpawnFromPool(POOL_DROP_ITEM).Require<PickAbleItem>();
        pickup.SetData(Coin, 3);
        pickup.FactorReceive = 0.5f;
        pickup.OnCompleteEvent = pickup.OnCollect;
        pickup.AddForce(new Vector3(0.1f, 0, 0));

        battle.Test.Step(3);

        // 3 × 0.5 = 1.5 pays 1 coin. Three steps are run, so collecting again in a later one would
        // show as more.
        Assert.Equal(1, Earned);
    }

    [Fact]
    public void Drops_can_ride_out_on_an_emitter()
    {
        var enemy = Carrier(10, coins: 4);
        var drops = enemy.Require<DropItem>();
        var riders = new EH_ObjectAttachedToPosition { autoRegister = true, templateObject = PickupTemplates.Coin };
        // Switched off while the emitter is hung in, so that the part is enabled again with
        // spawnerCoin already set.
        drops.Enabled = false;
        drops.spawnerCoin = new ParticleSystem { Bursts = [new(1)], Speed = 3 };
        enemy.SceneObject.AddChild(new SceneObject("Fountain", drops.spawnerCoin, new ParticleEventDispatcher(), riders));
        drops.Enabled = true;

        enemy.Health.CauseDamage(9999, battle.Hero);
        battle.Test.Run(0.3f);

        var pickup = Assert.Single(Battle.Pickups).Require<PickAbleItem>();
        Assert.Equal((Coin, 4, true), (pickup.item, pickup.quantity, pickup.readyToPull));
        // The enemy died at 10, so a coin beyond 10.5 has been carried along by its particle.
        Assert.True(pickup.Transform.Position.X > 10.5f);
    }

    [Fact]
    public void The_bonus_pays_on_the_coins_of_this_day_only()
    {
        var collector = battle.Hero.Require<CharacterCollectItem>();
        Battle.Boost(battle.Hero, STAT_COIN_BONUS_ID, 10);
        collector.Collect(Coin, 500);
        Battle.Shared.gameState.Value = GameState.PrePlay;
        collector.Collect(Coin, 25);

        collector.Bonus();
        battle.Test.Run(2.2f);

        // 500 + 25 coins and a bonus of 10% of 25, 2.5 cut to 2, make 527. The 500 came before the
        // change to PrePlay and earn no bonus.
        Assert.Equal(527, Earned);
        Assert.Equal(0, Pools.Get(POOL_COMMON).SpawnedCount);
    }

    /// <summary>
    /// Replaces the enemy's whole list of drops with a single entry of coins, so the amount a test
    /// expects does not depend on the game's data.
    /// </summary>
    private Character Carrier(float x, int coins, string id = "Enemy1")
    {
        var enemy = battle.Dummy(x, id: id);
        enemy.Require<DropItem>().items = [new ItemWithQuantity { item = Coin, quantity = coins }];
        return enemy;
    }
}
