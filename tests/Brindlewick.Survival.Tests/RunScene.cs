using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>The whole game in a run, with the first-time dialogues already seen, handed over as the day starts.</summary>
public sealed class RunScene : IDisposable
{
    private static readonly string[] DialogueKeys = ["FirstDialogueFirstZone2", "FirstDialogueFirstZone3", "FirstDialogueMeetBoss6"];

    /// <param name="weapon">The hero's first when left out; "" for none.</param>
    /// <param name="profile">Changes the profile before the game starts.</param>
    /// <param name="prepare">Runs just before the scene is loaded, when the run's record is in the registry.</param>
    public RunScene(
        int zone = 0, int day = 1, string hero = "Character1", PlayMode mode = PlayMode.Story, string? weapon = null, bool canRevive = true,
        bool noAds = false, bool debug = false, int seed = 1, string? extraData = null, Action<MainGameData>? profile = null, Action? prepare = null)
    {
        Test = Launch.AtHome(profile, () => Array.ForEach(DialogueKeys, key => SaveStore.Current.Save(key, false)), noAds, debug, seed, extraData);
        weapon ??= VyrUltis.GetCharacter(hero)!.defaultWeapons.FirstOrDefault()?.defaultWeapon.ID;
        (Shared.modeGame.Value, Shared.currentZoneLevel.Value, Shared.currentLevel.Value, Shared.canRevive.Value) = (mode, zone, day, canRevive);
        SetUpRun(CharacterInstanceSave.NewRun(hero, weapon is "" ? null : weapon));
        prepare?.Invoke();

        Test.World.Scenes.Load(SceneName.BattleScene);
        RunUntil(GameState.Playing);
    }

    public static VariablesAndEventsRegister Shared => VariablesAndEventsRegister.Instance;

    public TestWorld Test { get; }
    public GameCoreManager Core => GameCoreManager.Instance!;
    public Character Hero => Core.MainPlayer!;
    public GameState State => Shared.gameState.Value;
    public List<Character> Enemies => [.. Shared.worldEntities.Select(entity => entity.Require<Character>()).Where(character => !character.IsMain)];

    public void RunUntil(GameState state, float withinSeconds = 30) => Test.RunUntil(() => State == state, withinSeconds);

    /// <summary>Ends the day's spawn rules, so that the field holds only what the test puts there.</summary>
    public void StopSpawning() => Tweens.Kill(GameCoreManager.SpawnTimelines);

    /// <summary>An enemy that arrives at once and can be hurt.</summary>
    public Character Spawn(string id, float x, float y = 0, bool isBoss = false, params List<ItemWithQuantity> drops)
    {
        var record = new EnemySelector { enemyID = id }.NewRecord();
        var enemy = Core.SpawnEnemyImmediately(record, GameCoreManager.EnemyTeam, GameLayers.Enemies, new Vector3(x, y, 0), drops, isBoss);
        Test.Step();
        return enemy;
    }

    /// <summary>Runs the clock out or fells the boss, and stops at <see cref="GameState.Win"/>.</summary>
    public void WinDay()
    {
        StopSpawning();
        if (Core.boss is { IsDead: false } boss) boss.Health.Kill();
        else Core.timeCountDown.Value = float.Epsilon;
        RunUntil(GameState.Win);
    }

    /// <summary>Kills the hero, and stops at the revive offer or at the lost run.</summary>
    public void Die()
    {
        Hero.Health.Kill();
        Test.RunUntil(() => State is GameState.Revive or GameState.Lose);
    }

    /// <summary>Takes the revive offer by video, and stops when play goes on.</summary>
    public void Revive()
    {
        Test.Run(1);
        Test.Click("Revive/Watch");
        RunUntil(GameState.Playing);
    }

    /// <summary>From a won day: picks the first card of each level gained, turns the offers down, leaves the shop, and stops as the next day starts.</summary>
    public void OnToTheNextDay()
    {
        Test.RunUntil(() => State is GameState.LevelUp or GameState.Upgrade, withinSeconds: 10);
        while (State != GameState.Upgrade)
        {
            Test.RunUntil(() => State == GameState.Upgrade || Choice() is not null, withinSeconds: 5);
            if (Choice() is { } control) Test.Click(control);
        }

        Test.Click("Shop/Continue");
        RunUntil(GameState.Playing);

        string? Choice() => Array.Find(["Card 1", "Take all/Decline", "Double/Decline"], Test.CanPress);
    }

    public void Dispose() => Test.Dispose();

    /// <summary>What the home screens do before a run.</summary>
    private void SetUpRun(CharacterInstanceSave record)
    {
        var (mode, isStory) = (Shared.modeGame.Value, Shared.modeGame.Value == PlayMode.Story);
        var zone = isStory ? Shared.currentZoneLevel.Value : ZoneInstanceSave.EndlessZoneIndex;
        if (Test.Profile.GetListZoneSave(mode, zone) is not { } save)
        {
            Test.Profile.listZoneSave.Add(save = new() { playMode = mode, currentZoneIndex = zone, listCharacterClearZone = [], listBestDayInZone = [] });
        }

        (save.characterInstanceSave, save.currentLevelInZone) = (record, Shared.currentLevel.Value);
        (Shared.userDataVariable.Value, Shared.mainInventory.Value) = (record, record.inventory);
        Shared.currentCoin.Value = GameConfig.Instance.coinStartInGame;
        SaveStore.Current.Save(isStory ? SaveTagSaveSelectDataStory : SaveTagSaveSelectDataEndless, record);
    }
}
