/*
 * Builds the run character from the selected hero, places it in the shared variables and announces
 * the start. StartInOwnMode sets the mode and calls StartNewGame, which fills in the inventory and
 * character, lets NewRun put them into the zone save, then raises startNewGame. Nothing is written
 * to the store here.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>A panel that starts a run at once, with the selected hero and that hero's chosen weapon.</summary>
public abstract class NewRunPanel(PlayMode mode) : Component
{
    /// <summary>An index into <see cref="CharacterCollection.Heroes"/>.</summary>
    public IntVariable chooseCharacterIndex = null!;

    private List<CharacterItem> _characterItems = [];

    protected static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    protected static MainGameData Profile => Register.mainGameSaveData.Value;
    protected static SaveStore Store => SaveStore.Current;

    /// <summary>Empty for a hero whose weapon has never been chosen.</summary>
    public static string GetCurrentSelectedWeapon(string characterId) =>
        Profile.characterConfigs.Find(config => config.characterID == characterId)?.weaponID ?? "";

    public static Inventory AddInventory(CharacterItem characterItem, string weaponID, out List<StatInstance> statInstances)
    {
        // An empty id falls back to the hero's first default weapon, so a hero needs at least one
        // entry in defaultWeapons.
        var weapon = weaponID.Length > 0 ? weaponID : characterItem.defaultWeapons[0].defaultWeapon.ID;
        var inventory = CharacterInstanceSave.StartingInventory(weapon);

        // The coin count writes through to the main inventory, which until now may be that of a stored run.
        Register.mainInventory.ValueRaw = inventory;
        Register.currentCoin.Value = Register.gameConfig.coinStartInGame;
        statInstances = [.. characterItem.stats.Select(stat => new StatInstance { StatID = stat.StatID })];
        return inventory;
    }

    public void StartNewGame()
    {
        SetPlayerData();
        // Prepare reads the character that SetPlayerData has just set, so it must come second. If
        // the shared mode differs from the panel's own, the zone saves stay untouched.
        if (Register.modeGame.Value == mode) NewRun.Prepare(mode, Register.userDataVariable.Value);
        Register.startNewGame.Raise();
        LogEventNewGame();
    }

    public void SetPlayerData()
    {
        // An index outside the list, or any index before OnFirstFrame has filled it, gives null
        // and leaves the shared character and inventory as they were.
        if (_characterItems.ElementAtOrDefault(chooseCharacterIndex.Value) is not { } hero)
        {
            Log.Info("Please select character already have");
            return;
        }

        var inventory = AddInventory(hero, GetCurrentSelectedWeapon(hero.ID), out var stats);
        AddCharacter(inventory, stats, hero.UpgradeLevel);
    }

    /// <summary>
    /// Indexes the list without a check, so the selection must be valid by now; SetPlayerData makes
    /// sure of that first.
    /// </summary>
    public void AddCharacter(Inventory inventory, List<StatInstance> statInstances, int levelUpgrade) =>
        Register.userDataVariable.Value = new CharacterInstanceSave
        {
            characterID = _characterItems[chooseCharacterIndex.Value].ID,
            inventory = inventory,
            statInstances = statInstances,
            levelCharacterUpgrade = levelUpgrade,
            CurrentExp = 0,
        };

    public void LogEventNewGame() => NewRun.LogStart(isEndless: mode == PlayMode.Endless || Register.modeGame.Value == PlayMode.Endless);

    protected override void OnFirstFrame() => _characterItems = Register.characterCollection.Heroes;

    protected void StartInOwnMode()
    {
        Register.modeGame.Value = mode;
        StartNewGame();
    }
}
