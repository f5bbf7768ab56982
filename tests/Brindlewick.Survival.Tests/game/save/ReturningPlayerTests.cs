using static Brindlewick.Survival.Tests.GiftScreens;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>
/// A save written by the game itself, by a player who had been at it for a while: three heroes, an upgrade, a weapon bought,
/// a stored story run and a stored endless run, a day of the calendar, a spin, a seasonal hat, a pack video and an achievement claimed.
/// Every returning player's profile has this shape, so the file is never written again: a field added later gets its default here.
/// </summary>
public sealed class ReturningPlayerTests
{
    private static readonly string Written = Path.Combine(AppContext.BaseDirectory, "saves", "ReturningPlayer.json");

    [Fact]
    public void The_account_heroes_weapons_and_achievements_come_back()
    {
        using var game = Comeback();
        var profile = game.Profile;

        Assert.Equal([("Character1", 3), ("Character2", 1), ("Character3", 1)], profile.listCharacter.Select(hero => (hero.characterId, hero.characterLevelUpgrade)));
        Assert.Equal((3060L, 880, 5), (game.Register.currentGem.Value, Held(game, UPGRADE_CARD_ID), Held(game, NOEL_HAT_ID)));
        var tin = VyrUltis.GetCharacter("Character1")!;
        Assert.Equal(("Weapon2", true), (tin.WeaponConfig!.weaponID, tin.HasUnlocked(tin.defaultWeapons[1])));
        Assert.True(Achievement("HardToPlease", 1).claimed);
        Assert.Equal((3.0, false), (Achievement("JumbleSale", 1).current, Achievement("JumbleSale", 1).claimed));
        Assert.True(game.Register.isUnlockZone2.Value && game.Register.isUnlockFeatureModeEndless.Value);
        Assert.True(game.Register.isUnlockFeatureLuckySpin.Value && game.Register.isUnlockFeatureAchievement.Value);
        var story = profile.GetListZoneSave(PlayMode.Story, 0)!;
        Assert.Equal(("Character2", 1), (Assert.Single(story.listBestDayInZone).characterId, story.listBestDayInZone[0].bestOfDay));

        game.Click("home/heroes");
        Assert.Equal("Barnaby Bear", game.Find<BoxChooseCharacter>().nameCharacter.Text);
        game.Click("Character10");
        Assert.True(game.Shows("12/30"));
    }

    [Fact]
    public void The_calendar_the_wheel_the_seasonal_shop_and_the_packs_remember_today()
    {
        using var game = Comeback();

        Assert.Equal(2, DailyCalendar.NextDay);
        Assert.False(DailyCalendar.HasCooledDown(DailyCalendar.LastClaim));

        Open(game, "home/wheel");
        var wheel = game.Find<BoxLuckySpin>();
        Assert.True(wheel.txtCountDown.SceneObject.IsActive, "A spin was used today.");
        Assert.StartsWith("23:", wheel.txtCountDown.Text);
        Assert.True(game.CanPress("Spin"), "The second free spin is still there.");
        game.Click("Lucky wheel/Close");

        game.Run(1);
        Open(game, "home/seasonal");
        Assert.True(game.Shows(Translations.Format("seasonal/free_claims", 2, NoelEventDataContainer.Instance.freeVideoWatchInDay)), "One of the day's free hats was claimed.");
        game.Tap(Control.Escape);

        game.Run(1);
        game.Click("home/shop");
        var daily = game.Find<BoxIap>().Items.Single(card => card.Data.iapInfo.packageId == PackageIdIap.DailyPack);
        Assert.Equal("1/8", daily.txtCurrentPrice.Text);
    }

    [Theory]
    [InlineData(AtHome.Play, PlayMode.Story)]
    [InlineData("Endless", PlayMode.Endless)]
    public void Both_stored_runs_go_on_where_they_were_left(string entry, PlayMode mode)
    {
        using var game = Comeback();

        game.Click(entry);
        game.Click("Question/Yes");
        game.WaitForBattle();

        var run = game.Register.userDataVariable.Value;
        Assert.Equal((mode, 2, "Character2"), (game.Register.modeGame.Value, game.Register.currentLevel.Value, run.characterID));
        Assert.Contains(run.inventory.slots, slot => slot.item == "Weapon10");
        Assert.Equal(mode == PlayMode.Story ? 167 : 159, RunInventory.Current.GetQuantity(COIN_ID, CategoryItem.Currency));
    }

    private static AchievementData Achievement(string id, int level) => AchievementVariables.Current.Rows.Single(row => row.id == id && row.level == level);

    /// <summary>Half an hour after the last write, on the same day.</summary>
    private static TestWorld Comeback()
    {
        var game = GameWorld.Create();
        game.DeviceClock.Now = game.DeviceClock.Now.AddMinutes(30);
        game.Restart(folder => File.Copy(Written, Path.Combine(folder, "save.json"), overwrite: true));
        return game;
    }
}
