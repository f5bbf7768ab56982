using System.Reflection;
using System.Text.RegularExpressions;

namespace Vyr.Scripts.Core;

/// <summary>Brings the authored data into the current world.</summary>
public static partial class GameData
{
    [GeneratedRegex(@"^Weapon\d+$")]
    private static partial Regex HeroWeaponId { get; }

    /// <summary>Such as <c>name/cork-popper</c>.</summary>
    [GeneratedRegex(@"^[A-Za-z]+/\S+$")]
    private static partial Regex TextKey { get; }

    /// <summary>The engine's and the game's kinds and checks, and those of <paramref name="more"/>. Worth keeping.</summary>
    public static DataSchema NewSchema(params Assembly[] more) =>
        new DataSchema([typeof(GameData).Assembly, typeof(World).Assembly, .. more]).Parse(ParseText);

    /// <summary>The pictures and templates that the data names must be among the world's assets already.</summary>
    /// <exception cref="FaultyDataException">Lists every fault.</exception>
    public static DataSet Load(DataFiles files, DataSchema schema)
    {
        var textFaults = TextFaults.Of(World.Current.Settings.ContentFolder);
        var data = new DataSet(files, schema);
        foreach (var fault in textFaults) data.AddFault(fault);
        FillCollections(data);
        AddMissingTables();

        // A file need only name a status effect to cast it with the definition's own numbers.
        foreach (var cast in data.All<EffectInstance>()) cast.effectController ??= cast.effect?.effectController;
        data.Verify();
        return data;
    }

    /// <summary>The id tells: any other weapon is an enemy's or a skill's, and no shop offers it.</summary>
    public static bool IsHeroWeapon(WeaponItem weapon) => HeroWeaponId.IsMatch(weapon.ID);

    private static LocalizeString ParseText(string text)
    {
        if (!TextKey.IsMatch(text)) return LocalizeString.Literal(text);

        return TextKeyAttribute.ProblemWithKey(text) is { } problem ? throw new FormatException(problem) : LocalizeString.Key(text);
    }

    private static void FillCollections(DataSet data)
    {
        Table<AchievementCollection>().achievements = [.. data.All<AchievementItem>()];
        Table<CharacterCollection>().characters = [.. data.All<CharacterItem>()];
        Table<CharacterPiecesCollection>().listPieces = [.. data.All<CharacterPieces>()];
        Table<ClassItemCollection>().classCharacters = [.. data.All<ClassItem>()];
        Table<CommonItemCollection>().items = [.. data.All<BaseItem>().Where(item => item is not (EquipmentItem or CharacterPieces))];
        Table<EquipmentItemCollection>().items =
            [.. data.All<EquipmentItem>().Where(item => item is not WeaponItem weapon || IsHeroWeapon(weapon))];
        Table<WeaponCollection>().weapons = [.. data.All<WeaponItem>()];
        Table<StatCollection>().collectionStat = [.. data.All<StatItem>()];
        Table<WeaponStatCollection>().collectionStat = [.. data.All<WeaponStatItem>()];
    }

    private static void AddMissingTables()
    {
        Table<VariablesAndEventsRegister>();
        Table<GameConfig>();
        Table<LevelDataContainer>();
        Table<RewardGameDataContainer>();
        Table<DailyRewardContainer>();
        Table<IapContainer>();
        Table<NoelEventDataContainer>();
        Table<AudioDatabase>();
        Table<WebHosts>();
    }

    /// <summary>The world's table, which starts with its defaults when no file has it.</summary>
    private static T Table<T>() where T : GlobalConfig<T>, new()
    {
        if (GlobalConfig<T>.Instance is null) World.Current.Assets.Add(typeof(T).Name, new T { AssetName = typeof(T).Name }).OnLoaded();
        return GlobalConfig<T>.Instance!;
    }
}
