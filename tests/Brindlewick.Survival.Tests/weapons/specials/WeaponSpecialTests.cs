/*
 * Tests the special behaviour of single weapons in a Battle with targets that are kept in place.
 * Most tests arm the hero, listen to the weapon's or hero's events, let time run until enough hits
 * are recorded, and then compare the record. Two of them are about pooling: they give a weapon up
 * and call TakeAgain until the same copy returns, because a fresh copy would pass without proving
 * anything. Listeners are attached before time runs, so that the first hit is in the record as
 * well.
 */
namespace Brindlewick.Survival.Tests;

public class WeaponSpecialTests
{
    [Fact]
    public void Every_third_thrust_is_doubled_and_only_then_are_the_other_effects_on()
    {
        // A critical hit would distort the damage ratios that are compared below.
        using var battle = Battle.Uncritical();
        var weapon = Battle.Arm(battle.Hero, "Weapon27");
        // Arming the weapon puts its effect among the hero's controllers, so this must come after
        // Arm. Single also asserts that there is just one.
        var stun = battle.Hero.useItemControllers.OfType<CastEffectOnImpact>().Single();
        List<(double, bool)> hits = [];
        // Dividing by the weapon's damage leaves the multiplier, and IsActive is read at the
        // moment of the hit, since it changes from thrust to thrust.
        weapon.OnDamageEvent += hit => hits.Add((hit.damage / weapon.CurrentDamage, stun.IsActive));
        battle.Rooted(new Vector2(3, 0));

        // Six hits cover two rounds of three, which shows that the count starts over after a
        // doubled thrust.
        battle.Test.RunUntil(() => hits.Count == 6);

        Assert.Equal([(1, false), (1, false), (2, true), (1, false), (1, false), (2, true)], hits);
    }

    [Theory]
    [InlineData("Weapon26")]
    [InlineData("Weapon27")]
    [InlineData("Weapon29")]
    [InlineData("Weapon30")]
    public void A_weapon_given_up_in_mid_special_comes_back_as_new(string id)
    {
        using var battle = new Battle();
        var weapon = (BoomerangWeapon)Battle.Arm(battle.Hero, id);
        var dummy = battle.Rooted(new Vector2(3, 0), health: 5000);
        // Waits until the hit box has grown past one and a half times its size, so the weapon is
        // given up while the special is under way.
        battle.Test.RunUntil(() => weapon.hitBox.Transform.LocalScale.X > 1.5f);

        battle.GiveUp(weapon);
        // The target dies only after the weapon is gone. Without a target, the returned weapon has
        // no reason to start a new special during the wait below.
        dummy.Health.Kill();
        TakeAgain(battle, weapon, id);

        Assert.Equal((Vector3.One, 0), (weapon.hitBox.Transform.LocalScale, weapon.usingTime));
        // A clean state right after arming is not enough: an animation left running would change
        // the scale a little later, or a bullet could still be out.
        battle.Test.Run(0.6f);
        Assert.Equal((Vector3.One, 0), (weapon.hitBox.Transform.LocalScale, Pools.Get(VyrUltis.Constant.POOL_BULLET).SpawnedCount));
    }

    [Fact]
    public void The_sickle_grows_with_its_own_kills_until_the_day_ends()
    {
        using var battle = new Battle();
        var (sickle, gun) = (Battle.Arm(battle.Hero, "Weapon30", level: 4), Battle.Arm(battle.Hero, "Weapon1"));
        var listed = sickle.CurrentDamage;

        // Two of the three kills are the sickle's and one is the gun's, so the sickle gains 2
        // times 0.5 and the gun's kill adds nothing.
        foreach (var weapon in new[] { sickle, gun, sickle }) battle.Dummy(30).Health.CauseDamage(1000, battle.Hero, weapon);
        Assert.Equal(listed + (2 * 0.5), sickle.CurrentDamage, precision: 5);

        Battle.Shared.gameState.Value = GameState.EndGame;
        // The damage is worked out again here, now that the day has ended, and must be back at the
        // listed value.
        sickle.RefreshData();
        Assert.Equal(listed, sickle.CurrentDamage);
    }

    [Theory]
    [InlineData("Weapon19")]
    [InlineData("Weapon20")]
    public void A_pooled_laser_weapon_shines_only_the_beams_of_its_new_level(string id)
    {
        using var battle = new Battle();
        var weapon = Battle.Arm(battle.Hero, id, level: 4);
        battle.GiveUp(weapon);
        // The copy was first used at level 4 and comes back at the default level, still holding
        // the beams of the higher one.
        TakeAgain(battle, weapon, id);
        HashSet<SceneObject?> beams = [];
        weapon.OnDamageEvent += hit => beams.Add(hit.damageObject);
        battle.Rooted(new Vector2(4, 0));

        battle.Test.Run(2.5f);

        // The copy still holds five damaging parts, but only two different ones may have hit. The
        // set ignores repeated hits by the same beam.
        Assert.Equal((5, 2), (weapon.CacheDamageAble.Length, beams.Count));
    }

    [Fact]
    public void Each_xylophone_note_casts_its_own_effect_however_fast_the_notes_follow()
    {
        using var battle = new Battle();
        Battle.Boost(battle.Hero, VyrUltis.Constant.STAT_SPEED_ATTACK_ID, 200);
        var xylophone = Battle.Arm(battle.Hero, "Weapon28");
        // Maps each effect to the name of the projectile whose note casts it. ToDictionary throws
        // if two notes share an effect, so a cast always points back to one note.
        var noteOf = battle.Hero.useItemControllers.OfType<SkillHarp>().Single().configs
            .SelectMany(note => note.effects, (note, entry) => (entry.effect.effect, note.projectile.Name)).ToDictionary();
        List<(string Fired, string Cast)> notes = [];
        string striking = "";

        // The weapon hears of a hit before the note that made it does.
        xylophone.OnImpactTargetCallback += (_, note) => striking = note.Name;
        battle.Hero.CastEffectEvent += cast =>
        {
            // Casts of effects that belong to no note are passed over.
            if (noteOf.TryGetValue(cast.controllerEffect.DataEffect, out var note)) notes.Add((striking, note));
        };
        // Eight targets stand in a ring of radius 6, 45 degrees apart, with enough health to last
        // through every hit.
        for (var i = 0; i < 8; i++) battle.Rooted(Vector2.FromHeading(45 * i) * 6, health: 1e6);

        battle.Test.RunUntil(() => notes.Count >= 60);

        // If only one or two kinds of note had been fired, fired and cast could agree by mere
        // luck.
        Assert.True(notes.DistinctBy(note => note.Fired).Count() >= 4, "Too few kinds of note were fired to tell.");
        Assert.DoesNotContain(notes, note => note.Fired != note.Cast);
    }

    /// <summary>
    /// Runs at normal and at greatly raised attack speed, as notes that overlap in flight could
    /// take over each other's strength or effect.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    public void Each_xylophone_note_strikes_with_its_own_strength_and_its_own_effect(double attackSpeedBonus)
    {
        using var battle = Battle.Uncritical();
        Battle.Boost(battle.Hero, VyrUltis.Constant.STAT_SPEED_ATTACK_ID, attackSpeedBonus);
        var xylophone = Battle.Arm(battle.Hero, "Weapon28");
        var notes = battle.Hero.useItemControllers.OfType<SkillHarp>().Single().configs;
        var effectOf = notes.SelectMany(note => note.effects, (note, entry) => (entry.effect.effect, note.projectile.Name)).ToDictionary();
        var (striking, strikes, casts) = ("", new List<(string Note, double Damage)>(), new List<(string Fired, string Cast)>());
        xylophone.OnImpactTargetCallback += (_, note) => striking = note.Name;
        xylophone.OnDamageEvent += hit =>
        {
            // Hits without a damage object can't be assigned to a note and are left out.
            if (hit.damageObject is { } note) strikes.Add((note.Name, hit.damage));
        };
        battle.Hero.CastEffectEvent += cast =>
        {
            if (effectOf.TryGetValue(cast.controllerEffect.DataEffect, out var note)) casts.Add((striking, note));
        };
        for (var i = 0; i < 8; i++) battle.Rooted(Vector2.FromHeading(45 * i) * 6, health: 1e6);

        // Waits for 40 casts and for every kind of note to have struck, so none goes unchecked.
        // The long limit leaves room for the slow case.
        battle.Test.RunUntil(() => casts.Count >= 40 && strikes.Select(strike => strike.Note).Distinct().Count() == notes.Length, withinSeconds: 120);

        Assert.DoesNotContain(casts, cast => cast.Fired != cast.Cast);
        var strength = notes.ToDictionary(note => note.projectile.Name, note => note.factorDamage.GetValueLevel(1));
        // Each note must deal one and the same damage throughout, which lets the next check look
        // at its first strike alone.
        Assert.All(strikes.GroupBy(strike => strike.Note), note => Assert.Single(note.Select(strike => strike.Damage).Distinct()));
        // A note with factor 0.5 on a weapon of 20 damage should strike for 10, give or take 1.
        Assert.All(strikes.GroupBy(strike => strike.Note), note => Assert.Equal(strength[note.Key] * xylophone.CurrentDamage, note.First().Damage, tolerance: 1));
    }

    /// <summary>Goes through the pool until this very copy comes out.</summary>
    private static void TakeAgain(Battle battle, Weapon weapon, string id)
    {
        while (Battle.Arm(battle.Hero, id) is var other && other != weapon) battle.GiveUp(other);
    }
}
