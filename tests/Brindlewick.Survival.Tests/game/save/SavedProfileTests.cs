/*
 * Checks that a player's main profile comes back from the save store with the content it was
 * written with. Both tests save a profile built by FullProfile under the same key, relaunch the
 * world and load it again, once under changing decimal separators and once with ids that the
 * game's data does not contain. Fields flattens an object graph into pairs of path and value, so
 * two profiles compare as lists and a difference deep inside shows with its path. DecimalSeparator
 * swaps the current culture for as long as it is in scope.
 */
using System.Globalization;

namespace Brindlewick.Survival.Tests;

public sealed class SavedProfileTests
{
    private const string Key = VyrUltis.Constant.SAVE_TAG_SAVE_MAIN_DATA;

    /// <summary>
    /// The last case saves under a comma and loads under a dot. Numbers such as 0.37f and 1234.56
    /// in the profile would come back changed if either side formatted them by the current culture.
    /// </summary>
    [Theory]
    [InlineData(".", ".")]
    [InlineData(",", ",")]
    [InlineData(",", ".")]
    public void A_full_profile_comes_back_equal(string separatorWhenSaved, string separatorWhenLoaded)
    {
        using var culture = new DecimalSeparator(separatorWhenSaved);
        using var game = GameWorld.Create();
        SaveStore.Current.Save(Key, FullProfile("Character1", "Weapon1", "Item1"));
        game.Relaunch();

        // Using variables are disposed in reverse order: this one puts the saving culture back,
        // then the first one puts back the culture from before the test.
        using var laterCulture = new DecimalSeparator(separatorWhenLoaded);
        var loaded = SaveStore.Current.Load(Key, new MainGameData());

        // The expected profile is built afresh, so a change that saving made to the first object
        // cannot hide in the comparison.
        Assert.Equal(Fields(FullProfile("Character1", "Weapon1", "Item1")), Fields(loaded));
    }

    [Fact]
    public void A_save_that_names_what_the_data_lacks_loads_and_loses_nothing()
    {
        using var game = GameWorld.Create();
        SaveStore.Current.Save(Key, FullProfile("Character999", "Weapon999", "Item999"));
        game.RelaunchGame();

        var run = SaveStore.Current.Load(Key, new MainGameData()).listZoneSave[0].characterInstanceSave;
        run.inventory.Init();
        run.inventory.AddItem("Coin", CategoryItem.Currency, 5);

        // An unknown id makes the lookups yield null, while the id itself stays in the slot. The
        // coin is therefore appended third, after the two unknown entries, and asking for a weight
        // gives 0 instead of failing.
        Assert.Null(run.CharacterItem);
        Assert.Null(Assert.Single(run.weaponInstances).WeaponItem);
        Assert.Equal(["Weapon999", "Item999", "Coin"], run.inventory.slots.Select(slot => slot.item));
        Assert.All(run.inventory.slots, slot => Assert.Equal(0, run.inventory.GetWeight(slot)));
    }

    /// <summary>
    /// The first zone entry and the first hero configuration are filled with telling values, so a
    /// field lost on the way differs from its default. The second ones stay nearly bare to cover
    /// defaults as well.
    /// </summary>
    private static MainGameData FullProfile(string hero, string weapon, string item) => new()
    {
        achievementInstances = [new() { achievementID = "Kills", current = 1234.56, level = 2, isClaimed = true, isNotify = true }],
        listZoneSave =
        [
            new()
            {
                currentZoneIndex = 2,
                currentLevelInZone = 7,
                characterInstanceSave = RunCharacter(hero, weapon, item),
                listCharacterClearZone = [new() { zoneId = 2, characterId = hero }],
                listBestDayInZone = [new() { bestOfDay = 20, characterId = hero }],
            },
            new() { currentZoneIndex = ZoneInstanceSave.EndlessZoneIndex, playMode = PlayMode.Endless },
        ],
        listCharacter = [new() { characterId = hero, characterLevelUpgrade = 4 }],
        inventory = { slots = [new() { item = "Gem", cateGory = CategoryItem.Currency, quantity = 1500 }] },
        listCharacterPieces = [new() { characterPiecesId = hero + "_Pieces", piecesQuantity = 12 }],
        chooseCharacter = hero,
        characterConfigs = [new() { characterID = hero, weaponID = weapon, unlockWeapon = [weapon] }, new()],
    };

    /// <summary>
    /// One slot carries a WeaponInstance in dataExtend and the other an ItemInstance. Fields also
    /// lists the runtime type of each record, so loading either as another type fails the
    /// comparison even when the values agree.
    /// </summary>
    private static CharacterInstanceSave RunCharacter(string hero, string weapon, string item)
    {
        var weaponData = new WeaponInstance { weaponID = weapon, Level = 3, Price = 64, IndexSlot = 1, dayLeft = 2 };
        weaponData.statWeaponInstances = [new() { StatID = "Damage", levelStat = 2 }];
        var itemData = new ItemInstance { weaponID = item, Level = 2, Price = 40, IndexSlot = 3 };
        return new CharacterInstanceSave
        {
            characterID = hero,
            currentExp = 812.75f,
            currentHealthPercentLeft = 0.37f,
            levelCharacter = 9,
            levelCharacterUpgrade = 4,
            statInstances = [new() { StatID = "Health", levelStat = 3, historyUpLevel = [new(1, 2), new(2, 1)] }],
            arrayIndexStatUpLevel = [4, 0, 7],
            inventory = new Inventory
            {
                slots =
                [
                    new() { item = weapon, cateGory = CategoryItem.Weapon, quantity = 1, dataExtend = weaponData },
                    new() { item = item, cateGory = CategoryItem.ItemEquip, quantity = 1, dataExtend = itemData },
                ],
            },
        };
    }

    /// <summary>Every field of a record at any depth, with the type of each record on the way.</summary>
    private static IEnumerable<(string Path, object? Value)> Fields(object? value, string path = "") => value switch
    {
        null or string or ValueType => [(path, value)],
        System.Collections.IList list => list.Cast<object>().SelectMany((item, i) => Fields(item, $"{path}[{i}]")).Append((path, list.Count)),
        _ => value.GetType().GetFields().SelectMany(field => Fields(field.GetValue(value), $"{path}.{field.Name}")).Append((path, value.GetType())),
    };

    private sealed class DecimalSeparator : IDisposable
    {
        /// <summary>
        /// A field initializer runs before the constructor's body, so this still captures the
        /// culture that the constructor is about to replace.
        /// </summary>
        private readonly CultureInfo before = CultureInfo.CurrentCulture;

        /// <summary>
        /// The group separator is a space so that it cannot coincide with the comma or the dot
        /// under test.
        /// </summary>
        public DecimalSeparator(string separator) =>
            CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = separator, NumberGroupSeparator = " " } };

        public void Dispose() => CultureInfo.CurrentCulture = before;
    }
}
