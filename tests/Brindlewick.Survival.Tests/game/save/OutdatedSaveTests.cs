/*
 * Plays through the home screens and a resumed run with a save that names things missing from the
 * data, and checks that the game carries on. AtHome.Veteran starts a game at the home screen from
 * a profile altered by the test, and the tests then press buttons by name as a player would.
 * OutdatedRun builds the stored run that both tests put into the save.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>A save written when the data had a hero, a weapon, an item and a stat that it has no longer.</summary>
public sealed class OutdatedSaveTests
{
    private const string Hero = "Character999", Weapon = "Weapon999", Item = "Item999";

    /// <summary>
    /// The chosen hero is unknown in one case and known in the other; in both, the saved weapon is
    /// unknown.
    /// </summary>
    [Theory]
    [InlineData(Hero)]
    [InlineData("Character1")]
    public void The_home_screens_open_and_a_new_run_starts_armed(string selected)
    {
        using var game = AtHome.Veteran(profile =>
        {
            profile.chooseCharacter = selected;
            profile.listCharacter.Add(new() { characterId = Hero, characterLevelUpgrade = 3 });
            profile.listCharacterPieces.Add(new() { characterPiecesId = Hero + PiecesId, piecesQuantity = 5 });
            profile.characterConfigs.Add(new() { characterID = selected, weaponID = Weapon, unlockWeapon = [Weapon] });
            profile.achievementInstances.Add(new() { achievementID = "Gone", current = 3 });
            profile.inventory.slots.Add(new() { item = "Gone", quantity = 2 });
            profile.listZoneSave[0].characterInstanceSave = OutdatedRun(Hero);
            profile.listZoneSave[0].listBestDayInZone.Add(new() { characterId = Hero, bestOfDay = 10 });
            profile.listZoneSave[0].listCharacterClearZone.Add(new() { characterId = Hero });
        });

        foreach (var tab in new[] { "home/heroes", "home/shop", "home/chapters", "home/battle", AtHome.Play }) game.Click(tab);
        game.WaitForBattle();

        // The unknown weapon gives way to Weapon1, and the run starts with that alone.
        Assert.Equal("Weapon1", Assert.Single(game.Register.userDataVariable.Value.weaponInstances).weaponID);
        // The entry of the unknown hero is passed over but not deleted from the profile.
        Assert.Contains(game.Profile.listCharacter, owned => owned.characterId == Hero);
    }

    /// <summary>
    /// Story and endless runs are stored under separate keys, each with a flag that says there is a
    /// run to continue.
    /// </summary>
    [Theory]
    [InlineData(AtHome.Play, SaveDataContinueStory, SaveCanContinue)]
    [InlineData("Endless", SaveDataContinueEndless, SaveCanContinueEndless)]
    public void A_stored_run_goes_on_through_the_pause_box_and_the_shop(string entry, string runKey, string flagKey)
    {
        var run = new ZoneInstanceSave { currentLevelInZone = 2 };
        // The story case keeps the defaults for mode and zone.
        if (entry != AtHome.Play) (run.playMode, run.currentZoneIndex) = (PlayMode.Endless, ZoneInstanceSave.EndlessZoneIndex);
        using var game = AtHome.Veteran(profile => profile.listZoneSave.Insert(0, run), () =>
        {
            // The character must be in the run before the run is saved on the next line.
            run.characterInstanceSave = OutdatedRun("Character1");
            SaveStore.Current.Save(runKey, run);
            SaveStore.Current.Save(flagKey, true);
            SaveStore.Current.Save(SaveLastLevelPlayStoryMode, 2);
        });

        game.Click(entry);
        game.Click("Question/Yes");
        game.WaitForBattle();
        game.FinishTransition();
        game.Click("Pause");
        game.Run(0.5f);
        game.Tap(Control.Escape);
        // Ending the day early takes both steps: the pending spawns are cancelled, and the
        // countdown is left at the smallest positive float, so it runs out through the normal
        // update.
        Tweens.Kill(GameCoreManager.SpawnTimelines);
        GameCoreManager.Instance!.timeCountDown.Value = float.Epsilon;
        game.RunUntil(() => game.CanPress("Continue"));
        game.Click("Continue");
        game.WaitForBattle();

        // The stored run was on day 2, so leaving the shop must lead to day 3.
        Assert.Equal(3, game.Register.currentLevel.Value);
    }

    /// <summary>
    /// Mixes known and unknown content: the starting weapon, a stat and an item are missing from
    /// the data, while Weapon1 is there and leaves the hero something to fight with.
    /// </summary>
    private static CharacterInstanceSave OutdatedRun(string hero)
    {
        var run = CharacterInstanceSave.NewRun(hero, Weapon);
        run.statInstances.Add(new() { StatID = "Gone", levelStat = 2, historyUpLevel = [new(1, 0)] });
        run.inventory.slots.Add(SlotInventory.OfWeapon("Weapon1"));
        // An ItemInstance keeps the item's id in weaponID, so the unknown id has to stand in both
        // places.
        run.inventory.slots.Add(new() { item = Item, cateGory = CategoryItem.ItemEquip, quantity = 1, dataExtend = new ItemInstance { weaponID = Item } });
        return run;
    }
}
