/*
 * Writes a save with an advanced profile and an unfinished run for the next launch to load. Save
 * picks a hero and a zone, lets RunPlan store a basic profile, loads that back, adds the run from
 * LateRun and the riches from FillThePurse, and stores it again. The run also goes under the key
 * for continuing its mode. Save must finish before the game is relaunched, and the caller presses
 * the control it returns.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Playtest;

/// <summary>The save of a player who has come far, and has left a well-armed run shortly before its end.</summary>
internal sealed class Veteran(Dice dice)
{
    private const int EndlessFromZone = 2;
    private const int CardRanks = 3;

    private static SaveStore Store => SaveStore.Current;

    /// <summary>Gives the control on the front page that leads back into the run.</summary>
    public string Save()
    {
        var (hero, zone) = (dice.Pick([.. Cast.Heroes]), dice.Next(Chapters.Zones.Length));
        // Zones 0 and 1 always give a story run; from zone 2 on, four in ten are endless. The
        // upgrade level lies between 5 and 10.
        var plan = new RunPlan { Zone = zone, IsEndless = zone >= EndlessFromZone && dice.Chance(0.4), Character = hero.ID, Upgrade = dice.Next(5, 11) };
        plan.SaveProfile();

        var profile = Store.Load<MainGameData>(SAVE_TAG_SAVE_MAIN_DATA)!;
        var run = LateRun(plan, hero);
        // Any save with the same index goes first, so that the zone has a single entry.
        profile.listZoneSave.RemoveAll(save => save.currentZoneIndex == run.currentZoneIndex);
        profile.listZoneSave.Add(run);
        FillThePurse(profile);

        Store.Save(SAVE_TAG_SAVE_MAIN_DATA, profile);
        // The run and its flag must be stored for the same mode, which the returned control also
        // depends on.
        Store.Save(plan.IsEndless ? SaveDataContinueEndless : SaveDataContinueStory, run);
        Store.Save(plan.IsEndless ? SaveCanContinueEndless : SaveCanContinue, true);
        Store.Save(SaveCurrentZoneStoryPlay, zone);
        Store.Save(SaveLastLevelPlayStoryMode, plan.IsEndless ? 1 : run.currentLevelInZone);
        return plan.IsEndless ? "Endless" : "shell/play";
    }

    private ZoneInstanceSave LateRun(RunPlan plan, CharacterItem hero)
    {
        var character = CharacterInstanceSave.NewRun(hero.ID, hero.FirstWeapon.ID, plan.Upgrade);
        // The upper bound is exclusive, so at most WeaponSlots - 1 weapons are added here.
        for (var left = dice.Next(3, RunInventory.WeaponSlots); left > 0; left--)
        {
            var slot = SlotInventory.OfWeapon(dice.Pick([.. Cast.Weapons]).ID);
            // The + 1 lets the highest merge level come up.
            slot.dataExtend!.Level = dice.Next(2, Inventory.MaxMergeLevel + 1);
            character.inventory.slots.Add(slot);
        }

        // Sorting by random keys shuffles the items, so the 3 to 8 taken are different entries.
        foreach (var item in Cast.Items.OrderBy(_ => dice.Next()).Take(dice.Next(3, 9))) character.inventory.AddItem(item, 1);
        foreach (var stat in hero.stats) TakeCards(character.GetOrAddStat(stat.StatID));
        character.inventory.AddItem(COIN_ID, CategoryItem.Currency, dice.Next(5000));

        // Endless runs count their days in a list of their own. With 20 days, the run stands at
        // day 18, 19 or 20.
        var days = (plan.IsEndless ? Playthrough.Register.levelData.endlessData.zoneEndless : Chapters.Zones[plan.Zone]).levels.Length;
        return new ZoneInstanceSave
        {
            playMode = plan.IsEndless ? PlayMode.Endless : PlayMode.Story,
            currentZoneIndex = plan.IsEndless ? ZoneInstanceSave.EndlessZoneIndex : plan.Zone,
            currentLevelInZone = days - dice.Next(3),
            characterInstanceSave = character,
            listCharacterClearZone = [],
            listBestDayInZone = [],
        };
    }

    private void TakeCards(StatInstance stat)
    {
        // Each card records the level before it and then raises it: two cards from level 1 record
        // 1 and 2 and leave 3. The ranks are 0 to 2.
        for (var left = dice.Next(2, 7); left > 0; left--) stat.historyUpLevel.Add(new IntPair(stat.levelStat++, dice.Next(CardRanks)));
    }

    private void FillThePurse(MainGameData profile)
    {
        profile.inventory.AddItem(Account.ItemOf(RewardType.Currency), (int)dice.OfAnyMagnitude(100, 20000));
        profile.inventory.AddItem(Account.ItemOf(RewardType.UpgradeCard), dice.Next(500));
        profile.inventory.AddItem(Account.ItemOf(RewardType.NoelHat), dice.Next(3000));
        // Pieces go only to heroes whose earning rule asks for them; a hero without a rule is
        // passed over.
        foreach (var hero in Cast.Heroes.Where(hero => hero.EarningRule?.unlockRule == UnlockRule.PiecesCharacter))
        {
            profile.AddPieces(hero.ID + PiecesId, dice.Next(80));
        }
    }
}
