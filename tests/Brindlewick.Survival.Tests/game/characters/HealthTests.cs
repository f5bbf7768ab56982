/*
 * Checks what a hit, a heal or a changed maximum does to health, covering armour, criticals,
 * dodging, immortality, regeneration and boosters. Damage goes in either through CalculateDamage,
 * which applies the stats, or straight through CauseDamage. Results are read from the health
 * itself, from recorded events and from the texts that pop up in the scene. The hero starts each
 * test with 100 health, on which the expected numbers rest.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class HealthTests : IDisposable
{
    /// <summary>
    /// Enemy900 has an armour of 0, so a booster in a test is its whole armour.
    /// </summary>
    private readonly Battle battle = new("Enemy900: !EnemyCharacterItem {Models: DustBunny, stats: {Health: 1, Armor: 0}}");

    private Health HeroHealth => battle.Hero.Health;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(10, 12.0, 1.0)]  // armour never blocks the last point
    [InlineData(10, 8.5, 1.5)]
    [InlineData(10, -2.0, 12.0)]
    [InlineData(-10, 0.0, 0.0)]  // the formula does not heal
    public void Armour_reduces_a_hit(int damage, double armour, double taken)
    {
        var enemy = battle.Dummy(5, id: "Enemy900");
        Battle.Boost(enemy, STAT_ARMOR_ID, armour);

        // Armour is subtracted from the hit: 10 − 8.5 = 1.5, and a negative armour adds, 10 + 2 =
        // 12. A result below 1 is raised to 1, as 10 − 12 shows.
        VyrUltis.CalculateDamage(enemy.Health, damage, null, null, null);

        Assert.Equal(taken, Battle.HealthLost(enemy));
    }

    [Fact]
    public void A_critical_multiplies_what_the_armour_lets_through()
    {
        var enemy = battle.Dummy(5, id: "Enemy900");
        var hits = Battle.Record<VyrUltis.DamageEvent>();
        Battle.Boost(enemy, STAT_ARMOR_ID, 2);
        Battle.Boost(battle.Hero, STAT_CRITICAL_ID, 45);
        Battle.Boost(battle.Hero, STAT_CRITICAL_DAMAGE_ID, 50);

        for (var i = 0; i < 60; i++) VyrUltis.CalculateDamage(enemy.Health, 10, battle.Hero, null, null);

        // Armour leaves 10 − 2 = 8 and a critical doubles that to 16. Doubling first would give
        // 18.
        Assert.All(hits, hit => Assert.Equal(hit.isCritical ? 16 : 8, hit.damage));
        // Criticals are drawn at random, so the range is wide enough for luck but still shuts out
        // none and all.
        Assert.InRange(hits.Count(hit => hit.isCritical), 18, 42);
        Assert.Equal(hits.Sum(hit => hit.damage), Battle.HealthLost(enemy));
    }

    [Fact]
    public void Dodging_is_capped_and_a_dodged_hit_is_no_hit()
    {
        var (hits, dodges) = (Battle.Record<VyrUltis.DamageEvent>(), Battle.Record<VyrUltis.DodgeEvent>());
        Battle.Boost(battle.Hero, STAT_DODGE_ID, 500);

        for (var i = 0; i < 80; i++) VyrUltis.CalculateDamage(HeroHealth, 1, null, null, null);

        // An attempt ends as a hit or as a dodge, never as both. With 500 added to the stat, at
        // most 75 dodges in 80 shows that a cap holds.
        Assert.Equal(80, hits.Count + dodges.Count);
        Assert.InRange(dodges.Count, 30, 75);
        Assert.Equal(hits.Count, Battle.HealthLost(battle.Hero));
    }

    [Fact]
    public void A_fatal_hit_shows_its_whole_amount_and_is_reported_once()
    {
        var enemy = battle.Dummy(5, health: 5);
        List<string> reports = [];
        EventBus.AddListener<SceneObjectDeathEvent>(_ => reports.Add("object"));
        EventBus.AddListener<CharacterDeathEvent>(_ => reports.Add("character"));

        // The hit exceeds the 5 health left, yet the text shows 10, which is 10.9 without its
        // fraction. The second blow meets a dead enemy and must add neither a report nor a text.
        enemy.Health.CauseDamage(10.9);
        enemy.Health.CauseDamage(10);

        Assert.Equal(["object", "character"], reports);
        Assert.Equal(["10"], Texts());
        Assert.Equal([enemy.Data], battle.Run.CacheDataEnemy);
        battle.Test.Run(1);
        Assert.False(enemy.SceneObject.IsActive);
    }

    [Fact]
    public void Immortality_counts_its_requests_and_lets_healing_through()
    {
        HeroHealth.CauseDamage(40);
        HeroHealth.ExtraWhenHeal = 5;
        HeroHealth.SetImmortal(true);
        HeroHealth.SetImmortal(true);
        // Two requests less one release leave one in force, so the next hit does nothing.
        HeroHealth.SetImmortal(false);

        HeroHealth.CauseDamage(10);
        // The heal of 50 gains the extra 5 and shows as +55, but health stops at the maximum: 60 +
        // 55 gives 100.
        HeroHealth.CauseDamage(-50);
        Assert.Equal(100, HeroHealth.currentHealth);
        Assert.Equal(["-40", "+55"], Texts());

        HeroHealth.SetImmortal(false);
        HeroHealth.CauseDamage(10);
        Assert.Equal(90, HeroHealth.currentHealth);
    }

    [Theory]
    [InlineData(10, 60)]
    [InlineData(-200, 1)]
    public void Regeneration_comes_every_five_seconds_and_never_kills(double rate, double health)
    {
        Battle.Boost(battle.Hero, STAT_HEAL_HEALTH_ID, rate);
        HeroHealth.CauseDamage(50);

        // Stops just short of the five seconds, and the next 0.2 carries time past them once. From
        // 50, a rate of 10 gives 60, and a rate of -200 stops at 1.
        battle.Test.Run(4.9f);
        Assert.Equal(50, HeroHealth.currentHealth);
        battle.Test.Run(0.2f);
        Assert.Equal(health, HeroHealth.currentHealth, 0.1);
    }

    [Theory]
    [InlineData(GameState.Playing, 50, 80)]
    [InlineData(GameState.PrePlay, 50, 30)]
    [InlineData(GameState.Upgrade, -20, 10)]
    [InlineData(GameState.Upgrade, -60, 1)]  // a falling maximum does not kill
    public void Health_follows_a_changing_maximum(GameState state, double change, double health)
    {
        // Leaves 30 of 100. While playing, a rise of 50 is added to health, giving 80, but in
        // PrePlay health stays at 30. A fall of 20 leaves 10, and a fall of 60 would go below zero
        // and stops at 1.
        HeroHealth.CauseDamage(70);
        Battle.Shared.gameState.Value = state;

        Battle.Boost(battle.Hero, STAT_HEALTH_ID, change);

        Assert.Equal((100 + change, health), (HeroHealth.MaxHealth, HeroHealth.currentHealth));
    }

    [Fact]
    public void A_percent_booster_is_a_share_of_the_base_value_only()
    {
        Battle.Boost(battle.Hero, STAT_HEALTH_ID, 50, percent: true);
        Battle.Boost(battle.Hero, STAT_HEALTH_ID, 20);
        Battle.Boost(battle.Hero, STAT_ARMOR_ID, 3);

        // 100 + 50% of 100 + 20 = 170. Taking the share after the flat booster would give 180, and
        // the armour booster must not count here.
        Assert.Equal(170, VyrUltis.GetStatValue(battle.Hero, STAT_HEALTH_ID));
    }

    private string[] Texts() => [.. battle.Test.World.Scenes.FindAll<TextRenderer>().Select(text => text.Text)];
}
