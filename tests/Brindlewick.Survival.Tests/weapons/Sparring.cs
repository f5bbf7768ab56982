/*
 * Checks that an item does in battle what its effect controllers promise. The constructor
 * subscribes to the hero's casts and to damage events and fills shared logs; Prove empties those
 * logs, then runs the battle in short turns against eight rooted dummies until the slot's
 * controllers have been crossed off. HasWorked names the mark to look for by controller type and
 * reads it from the logs, from live stats, or by provoking the effect itself. Finish comes after
 * the proofs and leaves the field empty for whatever follows.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>A wounded hero in a ring of dummies that are replaced as they fall, and the marks that each kind of effect leaves there.</summary>
internal sealed class Sparring
{
    private const double DummyHealth = 150;
    /// <summary>
    /// Each turn puts the hero back to exactly this much below full health, and Healed recognises a
    /// heal by that starting point.
    /// </summary>
    private const double Wound = 50;

    private readonly Battle battle;
    private readonly Character?[] ring = new Character?[8];
    private readonly List<HealthChange> changes = Battle.Record<HealthChange>();
    private readonly List<IBaseEffectController> casts = [];
    private readonly List<Hit> hits = [];
    /// <summary>
    /// One entry for each attack, holding the number of projectiles spawned since that attack began
    /// and before the next.
    /// </summary>
    private readonly List<int> shotsByAttack = [];

    public Sparring(Battle battle)
    {
        this.battle = battle;
        Hero.CastEffectEvent += cast => casts.Add(cast.controllerEffect);
        EventBus.AddListener<VyrUltis.DamageEvent>(hit =>
        {
            if (hit is not { weapon: { } weapon, damageObject: { } part }) return;
            // Factor and scale are read at the moment of the hit, so later changes to the part
            // cannot alter the record. A part without a damage behavior counts as factor 1.
            hits.Add(new(weapon, hit.healthAffected, part, part.Get<Projectile>()?.Spawner, part.Get<IDamageBehavior>()?.factorDamage ?? 1, part.Transform.LocalScale.Y));
        });
    }

    private Character Hero => battle.Hero;

    private List<Weapon> Held => Hero.Require<CharacterHandleWeapon>().currentHandleWeapons;

    /// <summary>Fights until the slot's weapon has hit and each of the slot's effects has left its own mark.</summary>
    public void Prove(SlotInventory slot)
    {
        var item = VyrUltis.GetEquipmentItem(slot)!;
        var weapon = Hero.Require<CharacterEquipmentController>().weaponEquip.GetValueOrDefault(slot);
        // A copy, so that crossing off proven effects leaves the hero's own controllers alone.
        var unproven = Hero.GetUseItemController(slot).ToList();
        Assert.Equal(item.useItemControllers.Length, unproven.Count);
        // Marks left while an earlier slot was being proved would otherwise count for this one.
        Array.ForEach<System.Collections.IList>([changes, casts, hits, shotsByAttack], log => log.Clear());
        weapon?.OnAttackEvent += CountAttack;
        (weapon as ProjectileWeapon)?.OnSpawnProjectileEvent += CountShot;

        var hasHit = weapon is null;
        // At 0.25 s a turn, 240 turns give an effect at most 60 s of battle time to show itself.
        for (var turn = 0; turn < 240 && (unproven.Count > 0 || !hasHit); turn++)
        {
            // Works in both directions, because negative damage heals: with a maximum of 200 the
            // goal is 150, so a hero at 180 takes 30 and a hero at 120 takes -30.
            Hero.Health.CauseDamage(Hero.Health.currentHealth - (Hero.Health.MaxHealth - Wound));
            FillRing();
            battle.Test.Run(0.25f);
            hasHit |= hits.Exists(hit => hit.Weapon == weapon);
            // The weapon is null for an item that brings none, so only arms for effects that need
            // a weapon may read it. Some arms act on the battle (they heal, bite or collect a
            // coin), and they do so once a turn until their effect is proven.
            unproven.RemoveAll(effect => HasWorked(effect, weapon!));
        }

        // Without this, attacks of this weapon would still add entries while a later slot is being
        // proved.
        weapon?.OnAttackEvent -= CountAttack;
        (weapon as ProjectileWeapon)?.OnSpawnProjectileEvent -= CountShot;
        Assert.True(hasHit, "The weapon hit nothing.");
        Assert.Empty(unproven.Select(effect => effect.GetType().Name));
    }

    /// <summary>Clears the field and waits until everything in the air has gone.</summary>
    public void Finish()
    {
        foreach (var dummy in ring.Where(dummy => dummy is { IsDead: false })) dummy!.Health.Kill();
        battle.Test.Run(2.5f);
    }

    /// <summary>
    /// Counts that depend on one whole attack ask for a second entry in shotsByAttack, since only
    /// then is the first complete: CountProjectile 3 must show 1 + 2 * 3 = 7 shots for
    /// BaoVuLeHoaChamConfig. The flamethrower is judged within a single attack, where a burn of 2 s
    /// at 0.5 s intervals must hit one victim at least 2 / 0.5 - 1 = 3 times. A controller type
    /// without an arm throws, so a new effect needs its mark described here.
    /// </summary>
    private bool HasWorked(IBaseUseItemController effect, Weapon weapon) => effect switch
    {
        CastEffectOnImpact it => WereCast(it.effects),
        CastEffectOnDamage it => WereCast(it.effects),
        CastEffectAreaOnCritical it => WereCast(it.effects),
        CastEffectAreaOnKill it => WereCast(it.effects),
        SkillHarp it => it.configs.All(note => WereCast(note.effects) && hits.Exists(hit => hit.Factor == note.factorDamage.baseUnit)),
        BoosterBurnHealth => casts.Exists(cast => cast is BurnHealthEffect burn && burn.DamageBurn > Authored(burn).DamageBurn),
        BoosterSlowEffect => casts.Exists(cast => cast is SlowEffect slow && slow.DownSpeedPercent > Authored(slow).DownSpeedPercent),

        HealOnCritical it => Healed(it.HealValue),
        HealOverTime it => Healed(it.healValue.GetValueLevel(it.Level)),
        BoosterHeal it => Gain(() => Hero.Health.currentHealth, () => Hero.Health.CauseDamage(-1)) >= 1 + it.healExtra,
        LuckyMoney it => Gain(() => battle.Coins, CollectCoin) >= it.quantity,
        BackDamageOnDamage it => Gain(() => Battle.HealthLost(ring[0]!), Bite) >= it.damageBack,
        DamageAreaOverTime it => HurtWithoutWeapon(it.Damage),
        DamageAreaOnKill it => HurtWithoutWeapon(it.Damage),

        BoosterDamageWeaponRange or BoosterDamageWeaponCategory => Held.Exists(held => held.CurrentDamage > Listed(held, STAT_DAMAGE_ID)),
        BoosterStatWeapon it => Held.Exists(held => IsBoosted(held, it.booster.StatID)),
        BoosterStatWeaponBaseOnLevel it => IsBoosted(weapon, it.booster.StatID),
        BoosterStatCharacterOnWeaponCategory it => IsBoosted(it.booster.StatID),
        BoosterDamageBaseHealth => IsBoosted(STAT_DAMAGE_ID),

        ExplosionOnDamage or FirstDamageSpawnLightningProjectile => hits.Exists(hit => hit.Spawner == effect),
        WeaponActiveOverTime => weapon.mode == WeaponMode.Semi && shotsByAttack.Count > 0,
        FlamethrowerConfig it => shotsByAttack.Count == 1 && hits.CountBy(hit => hit.Victim).Any(row => row.Value >= (it.durationBurn / it.intervalDamage) - 1),
        SkillIceGun it => hits.DistinctBy(hit => hit.Part).Count() == it.CountActiveLaser,
        ItemLaser it => hits.DistinctBy(hit => hit.Part).Count() == it.CountActiveLaser,
        RocketLegend it => shotsByAttack.Contains(it.RocketRandomCountTo) && shotsByAttack.Contains(it.RocketRandomCountFrom),
        BurstCycleCircleConfig it => shotsByAttack is [var shots, _, ..] && shots == it.CountProjectile,
        BaoVuLeHoaChamConfig it => shotsByAttack is [var shots, _, ..] && shots == 1 + (2 * it.CountProjectile),
        ScytheOfDeath => hits.Exists(hit => hit.Scale > 1.5f) && IsBoosted(weapon, STAT_DAMAGE_ID),
        SkillGayNhuY it => hits.Exists(hit => hit.Scale > 1.5f && hit.Factor == it.damageFactor),
        SkillSwordLaser it => hits.Where(hit => hit.Factor == it.damageFactor).DistinctBy(hit => hit.Victim).Count() >= ring.Length - 1,
        SkillThor => hits.Exists(hit => hit.Spawner is SubWeaponSpawner),
        _ => throw new NotSupportedException($"What mark does a {effect.GetType().Name} leave?"),
    };

    /// <summary>
    /// The controller as the effect's data holds it, against which a boosted cast must come out
    /// higher. The cast fails if the data holds another type.
    /// </summary>
    private static T Authored<T>(T cast) where T : IBaseEffectController => (T)cast.DataEffect.effectController!;

    private static double Gain(Func<double> measure, Action act)
    {
        var before = measure();
        act();
        return measure() - before;
    }

    /// <summary>
    /// Matches by effect item, not by controller. An empty array counts as cast, since All holds
    /// for no entries.
    /// </summary>
    private bool WereCast(ImpactCastEffect[] effects) => effects.All(entry => casts.Exists(cast => cast.DataEffect == entry.effect.effect));

    /// <summary>
    /// Demands the exact step, so another change between the wound and the heal hides it until a
    /// later turn: with a maximum of 200 and an amount of 5, the log must hold 150 to 155.
    /// </summary>
    private bool Healed(double amount) =>
        changes.Exists(change => change.mainObject == Hero.SceneObject && change.previousHealth == Hero.Health.MaxHealth - Wound
            && change.currentHealth == change.previousHealth + amount);

    /// <summary>
    /// A missing weapon cause tells an effect's own damage from the hits of the weapon, even when
    /// the hero causes both.
    /// </summary>
    private bool HurtWithoutWeapon(double amount) =>
        changes.Exists(change => change.characterCause == Hero && change.weaponCause is null && change.previousHealth - change.currentHealth == amount);

    private bool IsBoosted(string stat) => VyrUltis.GetStatValue(Hero, stat) > VyrUltis.GetBaseStatValue(Hero, stat);

    /// <summary>
    /// Attack speed shows only as its inverse: a reload of 0.5 s is 2 attacks a second. The margins
    /// on range and speed keep float rounding from passing as a boost.
    /// </summary>
    private bool IsBoosted(Weapon weapon, string stat) => stat switch
    {
        STAT_DAMAGE_ID => weapon.CurrentDamage > Listed(weapon, stat),
        STAT_RANGE_ATTACK_ID => weapon.rangeAttack > Listed(weapon, stat) + 0.01,
        STAT_SPEED_ATTACK_ID => 1 / weapon.reloadTime > (Listed(weapon, stat) * 1.01),
        _ => throw new NotSupportedException($"Where does {stat} show?"),
    };

    /// <summary>The weapon's table with its owner's share, and no booster of its own.</summary>
    private double Listed(Weapon weapon, string stat)
    {
        // Single throws when the weapon's table lacks the stat or lists it twice.
        var (own, owners) = (weapon.Data!.WeaponItem!.StatsAtLevel(weapon.Data.Level).Single(row => row.StatID == stat).baseUnit, VyrUltis.GetStatValue(Hero, stat));
        // The owner's attack speed is a percentage and other stats are added: 2 with an owner's 50
        // gives 3, while damage 5 with an owner's 2.5 gives 7.5.
        return stat == STAT_SPEED_ATTACK_ID ? own * (1 + (owners / 100)) : own + owners;
    }

    private void CollectCoin() => EventBus.Trigger(new CollectItemEvent(Hero, VyrUltis.GetItem(COIN_ID, CategoryItem.Currency)!, 1));

    /// <summary>
    /// The first dummy is the attacker because the arm for returned damage measures the health lost
    /// by that same dummy.
    /// </summary>
    private void Bite() => VyrUltis.CalculateDamage(Hero.Health, 1, ring[0], null, null);

    private void CountAttack() => shotsByAttack.Add(0);

    private void CountShot(SceneObject shot)
    {
        // Shots that come before the first counted attack belong to no entry, and indexing the
        // empty list would throw.
        if (shotsByAttack.Count > 0) shotsByAttack[^1]++;
    }

    private void FillRing()
    {
        // The fallen first: a new dummy may be the pooled body of one of them.
        for (var i = 0; i < ring.Length; i++) ring[i] = ring[i] is { IsDead: false } standing ? standing : null;
        for (var i = 0; i < ring.Length; i++)
        {
            // Headings 45 degrees apart close the circle with eight dummies, 1.5 units from the
            // centre. Standing ones keep their place and their lost health.
            var dummy = ring[i] ??= battle.Rooted(Vector2.FromHeading(45 * i) * 1.5f, DummyHealth);
            dummy.Health.TriggerEventOnChangeHealth = true;
        }
    }

    private readonly record struct Hit(Weapon Weapon, Health Victim, SceneObject Part, object? Spawner, float Factor, float Scale);
}
