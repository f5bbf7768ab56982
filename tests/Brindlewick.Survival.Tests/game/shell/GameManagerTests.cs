/*
 * Checks what the game manager reads at launch, keeps in step during play and writes back to the
 * save. The tests prepare the profile or the store through the callbacks of Launch.AtHome, change
 * state through the register, the profile or HeroChoice, and often restart to see what survives.
 * Anything held only in memory is lost by a restart, so a value found afterwards must have been
 * stored. OpenFeatures gathers four unlock flags in a fixed order for the test of feature rules.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class GameManagerTests
{
    [Fact]
    public void A_second_launch_is_counted_and_finds_what_was_saved_and_nothing_else()
    {
        using var game = Launch.AtHome();
        // The count starts at 0 on the first launch and is 1 after the restart below.
        Assert.Equal((0, true), (GameManager.playTimeSinceInstall, GameManager.IsHasFirstTimeValue));
        Assert.Equal(game.Register.gameConfig.coinStartInGame, game.Register.currentCoin.Value);
        game.Profile.inventory.AddItem(GEM_ID, CategoryItem.Currency, 40);
        game.Register.currentCoin.Value = 7;
        game.Register.currentLevel.Value = 4;
        GameManager.Instance.SaveLevel();
        GameManager.Instance.SaveMainData();
        // This comes after the save, so memory holds 40 - 15 = 25 gems while the file holds 40.
        // Finding 40 later shows that the restart went by the file.
        game.Profile.inventory.AddItem(GEM_ID, CategoryItem.Currency, -15);

        // Three days pass so that a first-open day rewritten at each launch would be noticed.
        game.DeviceClock.Now += TimeSpan.FromDays(3);
        game.Restart();

        Assert.Equal((1, "14/03/2026"), (GameManager.playTimeSinceInstall, GameManager.Instance.firstOpenDay));
        Assert.Equal((40, 7, 4), (game.Register.currentGem.Value, game.Register.currentCoin.Value, game.Register.currentLevel.Value));
    }

    [Fact]
    public void The_coin_variable_works_both_ways_and_only_the_profile_has_gems()
    {
        using var game = Launch.AtHome();
        var (coins, run) = (game.Register.currentCoin, game.Register.mainInventory.Value);

        // The amounts go down to zero and up again, so the variable has to set the coins in the
        // run's inventory and not add to them.
        foreach (var amount in new[] { 150, 0, 40 })
        {
            coins.Value = amount;
            Assert.Equal(amount, run.GetQuantity(COIN_ID, CategoryItem.Currency));
        }

        // Coins count only in the run's inventory and gems only in the profile's. That gives 40 +
        // 5 = 45 coins and 9 gems, and the two lots of 1000 put in the opposite inventories must
        // not show.
        run.AddItem(COIN_ID, CategoryItem.Currency, 5);
        game.Profile.inventory.AddItem(GEM_ID, CategoryItem.Currency, 9);
        game.Profile.inventory.AddItem(COIN_ID, CategoryItem.Currency, 1000);
        run.AddItem(GEM_ID, CategoryItem.Currency, 1000);
        Assert.Equal((45, 9), (coins.Value, game.Register.currentGem.Value));
    }

    [Fact]
    public void The_chosen_hero_and_weapon_come_back_and_an_index_out_of_range_is_ignored()
    {
        using var game = Launch.AtHome();
        var hero = game.Register.characterCollection.Heroes[1];
        var chosen = hero.defaultWeapons[1].defaultWeapon.ID;

        // Chained assignments run from right to left, so the hero is chosen first, then previewed,
        // and the weapon is set last, when it can be stored for that hero. With the index at -1
        // there is no hero to store for, so the first weapon set afterwards must not replace the
        // chosen one.
        HeroChoice.Current.previewCharacter.Value = HeroChoice.Current.chooseCharacter.Value = 1;
        HeroChoice.Current.weaponChoose.Value = chosen;
        HeroChoice.Current.previewCharacter.Value = HeroChoice.Current.chooseCharacter.Value = -1;
        HeroChoice.Current.weaponChoose.Value = hero.FirstWeapon.ID;
        game.Restart();

        Assert.Equal((1, chosen), (HeroChoice.Current.chooseCharacter.Value, HeroChoice.Current.weaponChoose.Value));
        // Choosing the second weapon does not unlock it: the list still holds the first weapon
        // alone.
        Assert.Equal([hero.FirstWeapon.ID], game.Profile.characterConfigs.Single(config => config.characterID == hero.ID).unlockWeapon);
    }

    /// <summary>
    /// The rule is zone 0, day 5. Day 5 itself is not enough, day 6 is, and day 6 of zone 1 does
    /// not count. The key of the second zone opens achievements and the wheel whatever the day, and
    /// the key of the third opens the endless mode.
    /// </summary>
    [Theory]
    [InlineData(0, 5, null, false, false, false)]
    [InlineData(0, 6, null, true, false, false)]
    [InlineData(1, 6, null, false, false, false)]
    [InlineData(0, 1, UnlockZone2, true, true, false)]
    [InlineData(0, 1, UnlockZone3, false, false, true)]
    public void A_feature_opens_by_day_or_zone_and_stays_open(int zone, int day, string? zoneKey, bool achievements, bool wheel, bool endless)
    {
        using var game = Launch.AtHome(saved: () =>
        {
            // Replacing the whole list leaves achievements as the only feature with a rule by day,
            // so the other flags can only come from the zone keys.
            GameConfig.Instance.listUnlockFeature = [new() { featureId = FeatureUnlock.Achievement, ruleUnlock = new(0, 5) }];
            SaveStore.Current.Save(SaveCurrentZonePlay, zone);
            SaveStore.Current.Save(SAVE_TAG_LEVEL, day);
            if (zoneKey is not null) SaveStore.Current.Save(zoneKey, true);
        });
        Assert.Equal((achievements, wheel, endless, false), OpenFeatures(game.Register));

        // With the causes deleted, a feature can only be open after the restart if its opening was
        // stored in its own right.
        foreach (var key in new[] { SaveCurrentZonePlay, SAVE_TAG_LEVEL, UnlockZone2, UnlockZone3 }) SaveStore.Current.Delete(key);
        game.Restart();

        Assert.Equal((achievements, wheel, endless, false), OpenFeatures(game.Register));
    }

    [Fact]
    public void A_profile_with_missing_parts_and_unknown_ids_loads_and_keeps_them()
    {
        using var game = Launch.AtHome(profile =>
        {
            var zone = profile.listZoneSave[0];
            (profile.inventory, zone.listBestDayInZone, zone.listCharacterClearZone) = (null!, null!, null!);
            zone.characterInstanceSave = CharacterInstanceSave.NewRun("Character999", "Weapon999");
            (profile.chooseCharacter, profile.characterConfigs) = ("Character999", null!);
            // The null entry must be dropped on loading. The checks below read index 0 and expect
            // the real zone there, with its missing list filled in as an empty one.
            profile.listZoneSave.Insert(0, null!);
        });
        GameManager.Instance.SaveMainData();
        game.Restart();

        Assert.Empty(game.Profile.listZoneSave[0].listBestDayInZone);
        Assert.Equal(1, game.Profile.listZoneSave[0].characterInstanceSave.inventory.GetQuantity("Weapon999", CategoryItem.Weapon));
        // The unknown hero falls back to index 0, although the unknown weapon is kept in the run.
        Assert.Equal(0, HeroChoice.Current.chooseCharacter.Value);
    }

    [Fact]
    public void The_continue_flags_are_stored_on_every_write_and_a_second_manager_does_nothing()
    {
        using var game = Launch.AtHome();

        // A second manager that did its start-up work would raise the stored launch count to 2.
        game.Spawn(new GameManager());
        game.Register.canContinue.Value = false;
        game.Register.canContinueEndless.Value = true;
        game.Step();

        var store = SaveStore.Current;
        // Each fallback is the opposite of the expected value, so a key that was never written
        // fails the check.
        Assert.Equal((false, true, 1), (store.Load(SaveCanContinue, true), store.Load(SaveCanContinueEndless, false), store.Load(PLAY_TIME_SINCE_INSTALL, 0)));
    }

    [Fact]
    public void Moving_the_device_clock_does_not_move_the_game_clock()
    {
        using var game = Launch.AtHome();
        var start = Time.DeviceNow;

        // The jump of five hours must not appear in the game's clock, which moves only by the two
        // seconds run. The tolerance of 0.05 seconds allows for whole frames.
        game.DeviceClock.Now += TimeSpan.FromHours(5);
        game.Run(2);

        Assert.Equal(start.AddSeconds(2), GameManager.Now, TimeSpan.FromSeconds(0.05));
    }

    private static (bool, bool, bool, bool) OpenFeatures(VariablesAndEventsRegister register) => (
        register.isUnlockFeatureAchievement.Value, register.isUnlockFeatureLuckySpin.Value,
        register.isUnlockFeatureModeEndless.Value, register.isUnlockFeatureLeaderBoard.Value);
}
