/*
 * Carries the profile between the store and the shared variables. OnCreate counts the launch,
 * loads the profile and the story run, restores the chosen hero and weapon, and starts the game
 * clock. While the component is enabled, its listeners keep the coin and gem mirrors in step with
 * the inventories, and save the profile when a hero or weapon is chosen. Other changes to the
 * profile stay in memory until SaveMainData is called, and Home discards them by loading again.
 */
using System.Globalization;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Vyr.Scripts.Core;

/// <summary>Loads the profile into the shared variables at launch, keeps the coin and gem mirrors current, and stores the profile.</summary>
public sealed partial class GameManager : PersistentSingleton<GameManager>
{
    /// <summary>
    /// The static properties return references into this struct, so assigning to one writes the
    /// field itself. The facts do not belong to a GameManager object and can be read without one.
    /// </summary>
    private static readonly PerWorld<LaunchFacts> Facts = new();

    /// <summary>The weapon chosen for the previewed hero.</summary>
    public Variable<string?> weaponChoose = null!;

    /// <summary>Indexes into <see cref="CharacterCollection.Heroes"/>.</summary>
    public IntVariable chooseCharacter = null!, previewCharacter = null!;

    /// <summary>
    /// These references start as null and OnCreate already uses them, so they have to be assigned
    /// before it runs.
    /// </summary>
    public IntVariable currentCoin = null!;
    public InventoryVariable mainInventory = null!;
    public CharacterInstanceSaveVariable characterInstanceSaveVariable = null!;
    public VariablesAndEventsRegister VariablesAndEventsRegister = null!;
    public MainGameDataVariable mainGameDataVariable = null!;

    /// <summary>Leaves the shared variables as they were authored instead of loading them.</summary>
    public bool isDebug;

    /// <summary>In universal time, as dd/MM/yyyy.</summary>
    public string firstOpenDay = "";

    /// <summary>Whether the moment of the first launch is on record.</summary>
    public static ref bool IsHasFirstTimeValue => ref Facts.Value.HasFirstOpenTime;

    /// <summary>
    /// Read from the store at launch, where the present value is the fallback. Assigning to it
    /// changes memory only.
    /// </summary>
    public static ref int CountAdsWatch => ref Facts.Value.AdsWatched;

    /// <summary>The number of launches before this one.</summary>
    public static ref int playTimeSinceInstall => ref Facts.Value.EarlierLaunches;

    /// <summary>
    /// Builds a new profile on each read, so changing one result does not affect the next.
    /// </summary>
    public static MainGameData DefaultData => MainGameData.NewProfile();

    private static SaveStore Store => SaveStore.Current;

    private MainGameData Profile => mainGameDataVariable.Value;
    private List<CharacterItem> Heroes => VariablesAndEventsRegister.characterCollection.Heroes;
    /// <summary>
    /// The inventory has the deciding count of coins, and currentCoin is compared with this and set
    /// from it.
    /// </summary>
    private int RunCoins => mainInventory.Value.GetQuantity(COIN_ID, CategoryItem.Currency);

    public static CharacterInstanceSave CharacterInstanceSave(List<CharacterItem> characterItems) => MainGameData.DefaultRunCharacter(characterItems);

    public static void SaveFirstTimePlay() => Store.Save(FirstTimePlay, false);

    /// <summary>
    /// True while nothing is stored, until SaveFirstTimePlay writes false.
    /// </summary>
    public static bool GetFirstTimePlay() => Store.Load(FirstTimePlay, true);

    public static void SaveFirstTimeReceiveDailyReward() => Store.Save(FirstTimeReceiveDailyReward, true);

    /// <summary>
    /// Runs the opposite way to GetFirstTimePlay: false while nothing is stored, and true once
    /// SaveFirstTimeReceiveDailyReward has run.
    /// </summary>
    public static bool GetFirstTimeReceiveDailyReward() => Store.Load(FirstTimeReceiveDailyReward, false);

    /// <summary>
    /// Writes the whole profile under one key. Changes made through Account, AddHero or AddPieces
    /// last beyond this sitting only if this is called after them.
    /// </summary>
    public void SaveMainData() => Store.Save(SAVE_TAG_SAVE_MAIN_DATA, Profile);

    /// <summary>
    /// Story has a key of its own, so saving a run of another mode does not overwrite the story
    /// run, nor the reverse.
    /// </summary>
    public void SaveDataToContinue(bool isStoryMode, ZoneInstanceSave zoneToSave) =>
        Store.Save(isStoryMode ? SaveDataContinueStory : SaveDataContinueEndless, zoneToSave);

    /// <summary>
    /// The general level is stored in every mode, the last story day and zone only in story mode.
    /// After day 5 of a story, saving day 12 of an endless run stores 12 as the level and leaves
    /// the story day at 5.
    /// </summary>
    public void SaveLevel()
    {
        var register = VariablesAndEventsRegister;
        Store.Save(SAVE_TAG_LEVEL, register.currentLevel.Value);
        if (register.modeGame.Value != PlayMode.Story) return;

        Store.Save(SaveLastLevelPlayStoryMode, register.currentLevel.Value);
        Store.Save(SaveCurrentZoneStoryPlay, register.currentZoneLevel.Value);
    }

    /// <summary>Drops whatever has not been saved, and loads the profile again.</summary>
    public void Home()
    {
        if (!isDebug) LoadProfile();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the singleton's own instance goes on. A second one would count another launch and
        // load the profile over the live state.
        if (!IsInstance) return;

        CountLaunch();
        if (isDebug)
        {
            // The authored run is kept, but the coin code works on mainInventory, so that still
            // has to be given the run's inventory.
            mainInventory.Value = characterInstanceSaveVariable.Value.inventory;
        }
        else
        {
            LoadProfile();
            // FindIndex gives -1 when no hero is chosen or the data lacks the chosen one, and
            // chooseCharacter then keeps the value it had.
            if (Heroes.FindIndex(hero => hero.ID == Profile.chooseCharacter) is >= 0 and var index) chooseCharacter.Value = index;
        }

        // Null when the hero has no config, or when its weapon was dropped during the load. This
        // runs in debug mode too, so the profile variable needs a value even then.
        weaponChoose.Value = ConfigOf(Profile.chooseCharacter)?.weaponID;
        // Gives the clock a base from the device, so that Now can be used from here on. It also
        // sets isGetInternetTime, the flag that GetNetTime loops on.
        SetClock(Time.DeviceNow);
        VariablesAndEventsRegister.videoRewardAdsCount.Value = 0;
        VariablesAndEventsRegister.interstitialAdsCount.Value = 0;
        NoteFirstOpen();
        CountAdsWatch = Store.Load(SaveWatchAds5Time, CountAdsWatch);
    }

    protected override void OnEnable()
    {
        EventBus.AddListener<BehaviorInventoryEvent>(OnInventoryEvent);
        foreach (var (variable, listener) in Listeners()) variable.AddListener(listener);
    }

    /// <summary>
    /// Left until the first frame because the day rules read currentLevel, which OnCreate loads.
    /// </summary>
    protected override void OnFirstFrame() => LoadUnlockFeatureCondition();

    protected override void OnDisable()
    {
        EventBus.RemoveListener<BehaviorInventoryEvent>(OnInventoryEvent);
        foreach (var (variable, listener) in Listeners()) variable.RemoveListener(listener);
    }

    /// <summary>
    /// Memory keeps the count before this launch and the store gets one more: the first launch has
    /// 0 in memory and stores 1, the second reads 1 and stores 2.
    /// </summary>
    private static void CountLaunch()
    {
        playTimeSinceInstall = Store.Load(PLAY_TIME_SINCE_INSTALL, 0);
        Store.Save(PLAY_TIME_SINCE_INSTALL, playTimeSinceInstall + 1);
    }

    /// <summary>
    /// OnEnable and OnDisable both go through this list, so a listener added here is also removed.
    /// Each call creates new delegates, but delegates for the same method on the same object are
    /// equal, so those passed for removal match those that were added.
    /// </summary>
    private (GameEvent Variable, Action Listener)[] Listeners() =>
    [
        (currentCoin, OnChangeCoin),
        (VariablesAndEventsRegister.canContinue, StoreCanContinue),
        (VariablesAndEventsRegister.canContinueEndless, StoreCanContinueEndless),
        (chooseCharacter, SaveChooseCharacter),
        (weaponChoose, SaveChooseWeapon),
    ];

    /// <summary>
    /// The order matters, as each step reads what an earlier one set: the weapon check and the zone
    /// lookup need the profile, the inventory needs the run, and the two mirrors need the
    /// inventories.
    /// </summary>
    private void LoadProfile()
    {
        VariablesAndEventsRegister.currentLevel.Value = Store.Load(SAVE_TAG_LEVEL, 1);
        mainGameDataVariable.Value = Store.Load(SAVE_TAG_SAVE_MAIN_DATA, DefaultData);
        ForgetMissingWeapons();

        var zone = Profile.GetListZoneSave(PlayMode.Story, Store.Load(SaveCurrentZonePlay, 0));
        // A saved zone may come without its two lists, and readers then get empty ones. Without a
        // saved zone these assignments do nothing.
        zone?.listBestDayInZone ??= [];
        zone?.listCharacterClearZone ??= [];
        // A saved run counts only if its hero is still in the data, since CharacterItem is null
        // otherwise. In its place comes a new run of the first hero with its first weapon.
        characterInstanceSaveVariable.Value = zone?.characterInstanceSave is { CharacterItem: not null } run ? run : CharacterInstanceSave(Heroes);

        // The assignment also puts the new inventory into a run that has none.
        mainInventory.Value = characterInstanceSaveVariable.Value.inventory ??= new Inventory();
        // Has to follow the inventory, because OnChangeCoin listens to this variable and corrects
        // the inventory by the difference. Setting 20 loaded coins while an old inventory with 50
        // was still in place would take 30 from it.
        currentCoin.Value = RunCoins;
        VariablesAndEventsRegister.currentGem.Value = Profile.inventory.GetQuantity(GEM_ID, CategoryItem.Currency);
    }

    /// <summary>A hero whose chosen weapon the data no longer has would start unarmed. Without a choice it takes its first.</summary>
    private void ForgetMissingWeapons()
    {
        var weapons = VariablesAndEventsRegister.weaponCollection.weapons;
        foreach (var config in Profile.characterConfigs) config.weaponID = weapons.WithId(config.weaponID)?.ID;
    }

    /// <summary>
    /// Writes the day and the moment together, and only when no day is stored, so later launches
    /// leave them alone. The day comes from DeviceUtcNow and the ticks from DeviceNow, so do not
    /// compare them as if they shared a time zone.
    /// </summary>
    private void NoteFirstOpen()
    {
        firstOpenDay = Store.Load(FirstOpenDay, "");
        if (firstOpenDay.Length == 0)
        {
            // The slash in a format string stands for the culture's date separator, so the
            // invariant culture is what keeps the text the same on every device.
            firstOpenDay = Time.DeviceUtcNow.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
            Store.Save(FirstOpenDay, firstOpenDay);
            Store.Save(FirstOpenDayInTime, Time.DeviceNow.Ticks);
        }

        // Asks for the ticks and not the day, so a store that has the day alone gives false.
        IsHasFirstTimeValue = Store.Has(FirstOpenDayInTime);
    }

    /// <summary>
    /// Events arrive for other inventories as well, such as an enemy's, so each branch first checks
    /// whose inventory has changed.
    /// </summary>
    private void OnInventoryEvent(BehaviorInventoryEvent change)
    {
        var slot = change.currentSlot;
        // The comparison stops the two directions from chasing each other. Raising the mirror from
        // 20 to 30 makes OnChangeCoin add 10 to the inventory, and an event that follows finds 30
        // on both sides and writes nothing.
        if (change.inventory == mainInventory.Value && slot.Holds(COIN_ID, CategoryItem.Currency) && currentCoin.Value != RunCoins)
        {
            currentCoin.Value = RunCoins;
        }

        // Takes the count of the changed slot as the total, which relies on the gems being kept in
        // a single slot.
        if (change.inventory == Profile.inventory && slot.item == GEM_ID) VariablesAndEventsRegister.currentGem.Value = slot.quantity;
    }

    /// <summary>
    /// Turns a write to the mirror into a difference for the inventory: with 100 coins held,
    /// writing 70 adds -30. When the mirror was set from the inventory the difference is 0, and
    /// nothing is added twice.
    /// </summary>
    private void OnChangeCoin()
    {
        var missing = currentCoin.Value - RunCoins;
        if (missing != 0) mainInventory.Value.AddItem(COIN_ID, CategoryItem.Currency, missing);
    }

    private void StoreCanContinue() => Store.Save(SaveCanContinue, VariablesAndEventsRegister.canContinue.Value);

    private void StoreCanContinueEndless() => Store.Save(SaveCanContinueEndless, VariablesAndEventsRegister.canContinueEndless.Value);

    private void SaveChooseCharacter()
    {
        // An index outside the list gives null, so the profile keeps its hero and nothing is
        // saved.
        if (Heroes.ElementAtOrDefault(chooseCharacter.Value) is not { } hero) return;

        Profile.chooseCharacter = hero.ID;
        SaveMainData();
    }

    /// <summary>
    /// Stores the weapon for the previewed hero, who need not be the selected one.
    /// </summary>
    private void SaveChooseWeapon()
    {
        if (Heroes.ElementAtOrDefault(previewCharacter.Value) is not { } hero) return;

        // A hero without a config gets one, which joins the profile at once and is filled in
        // below.
        if (ConfigOf(hero.ID) is not { } config) Profile.characterConfigs.Add(config = new SaveCharacterConfig { characterID = hero.ID });
        // The hero's first default weapon counts as unlocked from the first choice on. Checking
        // for an empty list keeps it from being added again, and a hero without default weapons
        // leaves the list empty.
        if (config.unlockWeapon.Count == 0 && hero.defaultWeapons is [var first, ..]) config.unlockWeapon.Add(first.defaultWeapon.ID);
        config.weaponID = weaponChoose.Value;
        SaveMainData();
    }

    /// <summary>
    /// Null for a hero for whom no weapon has been chosen yet, which is how SaveChooseWeapon knows
    /// to create a config.
    /// </summary>
    private SaveCharacterConfig? ConfigOf(string? heroId) => Profile.characterConfigs.Find(config => config.characterID == heroId);

    /// <summary>
    /// These are fields and not properties because the static accessors return them by reference,
    /// which C# does not allow for a property's value.
    /// </summary>
    private struct LaunchFacts
    {
        public bool HasClock;
        public DateTime ClockBase;
        public float ClockBaseSeconds;
        public bool HasFirstOpenTime;
        public int AdsWatched;
        public int EarlierLaunches;
    }
}
