/*
 * Checks the static helpers of VyrUltis for day indexes, prices, hero unlocks and asset loading.
 * The tests share nothing: each builds its own world, puts in just the data it needs and disposes
 * the world at the end. The game's registries and event bus are reached statically, so the world
 * must exist before anything is loaded, set or listened to.
 */
namespace Brindlewick.Survival.Tests;

public sealed class VyrUltisTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 9)]
    [InlineData(11, 0)]
    [InlineData(25, 14)]
    [InlineData(26, 0)]
    public void A_story_day_is_counted_inside_its_zone(int day, int index)
    {
        using var test = new TestWorld();
        new LevelDataContainer { zoneData = [new() { levels = new LevelData[10] }, new() { levels = new LevelData[15] }] }.OnLoaded();

        // Zones of 10 and 15 days end at days 10 and 25. Day 11 is therefore index 0 of the second
        // zone, and day 26, past both, also gives 0.
        Assert.Equal(index, VyrUltis.GetIndexFromLevelInZone(day));
    }

    [Fact]
    public void Prices_rise_with_the_day()
    {
        using var game = GameWorld.Create();
        new GameConfig { priceIncreaseBindLevel = 50, priceIncreaseEachRoll = 25 }.OnLoaded();
        VariablesAndEventsRegister.Instance.currentLevel.Value = 3;
        var item = new EquipmentItem { price = 7 };

        // Day 0 stands for the current day: 7 + 50 × 3 = 157, while day 5 gives 7 + 50 × 5 = 257.
        Assert.Equal((157, 257, 125), (VyrUltis.GetPriceItem(item, 0), VyrUltis.GetPriceItem(item, 5), VyrUltis.GetPriceRoll(2)));
    }

    [Fact]
    public void A_hero_is_unlocked_and_announced_once()
    {
        using var game = GameWorld.Create();
        var profile = VariablesAndEventsRegister.Instance.mainGameSaveData.Value = new MainGameData();
        List<UnlockCharacterEvent> announced = [];
        EventBus.AddListener<UnlockCharacterEvent>(announced.Add);

        VyrUltis.UnlockCharacter("Character2", showPanel: true);
        VyrUltis.UnlockCharacter("Character2", showPanel: true);

        Assert.Equal(1, Assert.Single(profile.listCharacter).characterLevelUpgrade);
        Assert.Equal([new UnlockCharacterEvent("Character2", true)], announced);
    }

    [Fact]
    public void An_asset_comes_next_frame_the_first_time_and_at_once_after_that()
    {
        using var test = new TestWorld();
        test.World.Assets.AddSource(SpriteFiles.Of(test.World));
        var gem = new AssetReference<Sprite>("currency/gem");
        List<Sprite?> answers = [];

        VyrUltis.LoadAsyncAssets(gem, answers.Add);
        Assert.Empty(answers);
        test.Step();
        VyrUltis.LoadAsyncAssets(gem, answers.Add);

        Assert.Equal([gem.Load(), gem.Load()], answers);
    }
}
