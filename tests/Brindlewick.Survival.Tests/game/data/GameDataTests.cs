/*
 * Checks the loading of game data: what a new profile contains, how items are sorted into
 * categories and looked up, and which faults make loading fail. GameWorld.Create loads the game's
 * data together with an optional piece of YAML, which is reported under the name extra.yaml. Valid
 * additions are then read through the loaded world, while faulty ones make Create throw an
 * exception that lists the faults with their lines.
 */
namespace Brindlewick.Survival.Tests;

public sealed class GameDataTests
{
    [Fact]
    public void A_new_profile_starts_the_first_hero_on_day_one_with_the_starting_coins()
    {
        using var game = GameWorld.Create();

        var profile = MainGameData.NewProfile();

        var run = profile.GetListZoneSave(PlayMode.Story, 0)!;
        Assert.Equal("Character1", Assert.Single(profile.listCharacter).characterId);
        Assert.Equal(1, run.currentLevelInZone);
        Assert.Equal("Captain Tin", run.characterInstanceSave.CharacterItem!.Name);
        Assert.Equal(GameConfig.Instance.coinStartInGame, run.characterInstanceSave.inventory.GetQuantity("Coin", CategoryItem.Currency));
        // Only the story has a stored zone at first; asking for the endless one gives null.
        Assert.Null(profile.GetListZoneSave(PlayMode.Endless, 0));
    }

    [Fact]
    public void Only_a_heros_weapon_joins_the_equipment()
    {
        using var game = GameWorld.Create("{Weapon900: !WeaponItem {}, TestClaw: !WeaponItem {}}");

        // Both items are of the same type, so only their ids differ: the one named like a hero's
        // weapon is also found as equipment, the claw only as a weapon.
        Assert.NotNull(VyrUltis.GetItem("Weapon900", CategoryItem.ItemEquip));
        Assert.NotNull(VyrUltis.GetItem("TestClaw", CategoryItem.Weapon));
        Assert.Null(VyrUltis.GetItem("TestClaw", CategoryItem.ItemEquip));
    }

    [Fact]
    public void A_lookup_by_state_falls_back_on_the_first_row()
    {
        using var game = GameWorld.Create("Thing: !BaseItem {Icons: currency/gem, Descriptions: {Default: plain, Level2: better}}");
        var thing = VyrUltis.GetItem("Thing", CategoryItem.Common)!;

        Assert.Equal("better", thing.GetDescription("Level2"));
        // Level3 has no row, so the first one, Default, answers.
        Assert.Equal("plain", thing.GetDescription("Level3"));
        // Asking by name falls back on the only icon, but GetIconDict and a position past the end
        // give null.
        Assert.Same(game.World.Assets.Load<Sprite>("currency/gem"), thing.GetIcon("UI"));
        Assert.Null(thing.GetIconDict("UI"));
        Assert.Null(thing.GetIcon(1));
    }

    /// <summary>
    /// Each text is the start of the expected message. Three rows share the data "Character900:
    /// !CharacterItem {}" and expect different problems, because loading collects faults instead of
    /// stopping at the first. In the row with costs {1: 0, 3: 5} and three levels, the cost for
    /// level 2 is missing.
    /// </summary>
    [Theory]
    [InlineData("Thing: !BaseItem {Names: name/nonesuch}", "there is no text \"name/nonesuch\"")]
    [InlineData("Thing: !BaseItem {Icons: no/picture}", "there is no Sprite \"no/picture\"")]
    [InlineData("Thing: !BaseItem {Models: Nonesuch}", "there is no Template \"Nonesuch\"")]
    [InlineData("Item900: !EquipmentItem {characterStatsBooster: [{stat: [Luck, 1]}]}", "there is no StatItem \"Luck\"")]
    [InlineData("Item900: !EquipmentItem {rank: 7}", "there is no rank 7")]
    [InlineData("Item900: !EquipmentItem {weightInventory: 0}", "equipment weighs 1")]
    [InlineData("Hat: !EquipmentItem {}", "an item's id")]
    [InlineData("TestClaw: !WeaponItem {rank: 1}", "only a hero's weapon")]
    [InlineData("{Weapon900: !WeaponItem {}, Enemy900: !EnemyCharacterItem {weapon: Weapon900}}", "this is a hero's weapon")]
    [InlineData("Character900: !CharacterItem {stats: {Health: 1}}", "Character900 lacks the stat Dodge")]
    [InlineData("Character900: !CharacterItem {}", "Character900 needs Character900_Pieces")]
    [InlineData("Character900: !CharacterItem {}", "Character900 needs a weapon")]
    [InlineData("Character900: !CharacterItem {}", "Character900 needs a model")]
    [InlineData("Character900: !CharacterItem {maxLevelWithPieces: 3, listPieceConfig: {1: 0, 3: 5}}", "expected a cost for each level")]
    [InlineData("Luck: !StatItem {statController: DodgeStatController}", "Luck needs 3 card ranks")]
    [InlineData("Days: !LevelDataContainer {zoneData: [{zoneId: 90, levels: [{}, {}]}]}", "listReward has no row for zone 90 on day 1, 2")]
    [InlineData("Days: !LevelDataContainer {zoneData: [{}, {}, {}]}", "the story has Boss6")]
    public void Faulty_data_is_refused_with_its_place(string data, string problem)
    {
        var error = Assert.Throws<FaultyDataException>(() => GameWorld.Create(data));

        Assert.Contains(error.Faults, fault => fault.StartsWith($"extra.yaml:1: {problem}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rank_that_the_shop_can_draw_needs_something_to_offer()
    {
        var error = Assert.Throws<FaultyDataException>(() => GameWorld.Create("""
            Weapon900: !WeaponItem {}
            Days: !LevelDataContainer {zoneData: [{levels: [{}]}]}
            Config: !GameConfig {rateDropWeaponRank: {0: {1: [1, 0, 0, 0, 0, 0, 0, 0, 1]}}}
            """));

        Assert.Equal("extra.yaml:3: the shop has no weapon of rank 8 to draw", Assert.Single(error.Faults, fault => fault.Contains("shop")));
    }
}
