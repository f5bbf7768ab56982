/*
 * Runs a shop visit from OnEnable, which resets the visit's counters and deals the cards, to
 * ContinueGame, which moves to the next day and saves. _listLockItem is what the cards are filled
 * from, by position, and with the lock on it is also what the next visit starts with. RollCard
 * decides whether to keep that list or draw it anew, and ShowCardLock puts it on the cards. ReRoll
 * charges a price that follows _indexRoll, and purchases take their items out of the list.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>The shop between two days. It works while the game stands still, and leaving it is what saves the run.</summary>
public sealed partial class PanelUpgrade : Component
{
    private const float RevealStagger = 0.2f;
    private const float LowBattery = 0.3f;
    private const int DebugCoins = 10000;

    public BoxStats boxStats = null!;
    public CardEquipmentItem[] cardItemChoose = [];
    public Image[] iconsTutorial = [];
    public UIElement tutorialElement = null!;
    public Button btnReRoll = null!;
    public Toggle toggleLock = null!;
    public WeaponInventoryBehaviour weaponView = null!;
    public EquipmentItemInventoryBehaviour itemView = null!;

    /// <summary>The post-process that a low battery switches off.</summary>
    public Component? glow;

    /// <summary>The items of the cards not bought, which the lock keeps for the next visit.</summary>
    private readonly List<EquipmentItem> _listLockItem = [];

    /// <summary>
    /// Re-rolls paid for in this visit. It sets the price of the next one.
    /// </summary>
    private int _indexRoll;
    private bool _isLock;
    /// <summary>
    /// True until the merging lesson has been shown; the store gives true when nothing was saved.
    /// </summary>
    private bool _firstMerger;
    /// <summary>
    /// The story zone's save, looked up once on creation. SaveRun writes the run into it outside
    /// endless mode.
    /// </summary>
    private ZoneInstanceSave? _cacheSaveZone;

    /// <summary>The cards taken for videos: this visit and those before it.</summary>
    private FreeCards.Visit _freeCards;

    /// <summary>The ranks of the zone's run whose lucky upgrade has been offered, this visit among them; read at the visit's first offer.</summary>
    private List<int>? _luckyRanksOffered;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static SaveStore Store => SaveStore.Current;
    private static int Zone => Register.currentZoneLevel.Value;

    private double RollPrice => VyrUltis.GetPriceRoll(_indexRoll);

    public static EquipmentItem? RandomEquipmentItem() => ShopDraw.Next();

    public static int GetCharacterIndex(string characterId) => GameCoreManager.GetCharacterIndex(characterId);

    public void RollCard()
    {
        // The list is kept only with the lock on and between one item and as many as there are
        // cards. With 4 cards and 2 items kept, one item is drawn and fills both remaining places;
        // if the draw gives nothing, those two cards stay hidden.
        if (!_isLock || _listLockItem.Count == 0 || _listLockItem.Count > cardItemChoose.Length)
        {
            RollCardWithEffect();
            return;
        }

        // One draw serves every free card.
        var free = cardItemChoose.Length - _listLockItem.Count;
        if (free > 0 && RandomEquipmentItem() is { } item) _listLockItem.AddRange(Enumerable.Repeat(item, free));
        ShowCardLock();
    }

    public void RollCardWithEffect()
    {
        _listLockItem.Clear();
        // Empty draws are left out, so the list can be shorter than the row of cards.
        _listLockItem.AddRange(cardItemChoose.Select(_ => RandomEquipmentItem()).OfType<EquipmentItem>());
        ShowCardLock();
        // The delays grow by card: 0, 0.2, 0.4 and so on.
        for (var i = 0; i < _listLockItem.Count; i++) cardItemChoose[i].Roll(RevealStagger * i);
    }

    public void ShowCardLock()
    {
        foreach (var (i, card) in cardItemChoose.Index())
        {
            card.SceneObject.SetActive(i < _listLockItem.Count);
            // Cards past the end of the list are switched off and get no new data.
            if (i >= _listLockItem.Count) continue;

            (card.OnBuyEvent, card.OnBuySecondChoiceEvent) = (OnBuyEvent, OnBuyWatchADSEvent);
            OfferFreeCard(card);
            card.setData(_listLockItem[i]);
        }
    }

    public void ReRoll()
    {
        if (RollPrice > Register.currentCoin.Value) return;

        // Charged before _indexRoll rises, so the price tested above is the price paid. The event
        // below also carries the old index, 0 for the first re-roll.
        Register.currentCoin.Value -= (int)RollPrice;
        _listLockItem.Clear();
        Unlock();
        EventBus.Trigger(new ReRollEvent(_indexRoll));
        _indexRoll++;
        // _indexRoll has risen since the coins changed, so the button needs the new price and a
        // new check against what is left.
        ChangeCoin();
        RollCard();
        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_purchase);
    }

    public void OnLockValueChanged() => _isLock = toggleLock.IsOn;

    public void ChangeCoin()
    {
        // Runs on each change of the coins as well, so a purchase or a sale can lock or free the
        // button.
        btnReRoll.Interactable = RollPrice <= Register.currentCoin.Value;
        btnReRoll.GetInChildren<Label>(includeInactive: true)?.SetNumber((int)RollPrice);
    }

    public void ShowBoxStart() => boxStats.ShowRunCharacter();

    public void HackCoin() => Register.currentCoin.Value += DebugCoins;

    public void ContinueGame()
    {
        Require<UIElement>().close();
        // Raised before SaveRun, which stores this value, so that a continued run starts on the
        // next day.
        Register.currentLevel.Value++;
        Register.gameState.Value = GameState.PrePlay;
        SaveRun();
    }

    protected override void OnCreate() => _cacheSaveZone = Register.mainGameSaveData.Value.GetListZoneSave(PlayMode.Story, Zone);

    protected override void OnEnable()
    {
        // A level of 0 or below does not count as low: 0.2 switches the glow off, while 0 and 0.3
        // leave it on.
        if (World.Host.BatteryLevel is > 0 and < LowBattery) glow?.Enabled = false;

        _indexRoll = 0;
        Register.currentCoin.AddListener(ChangeCoin);
        EventBus.AddListener<BehaviorInventoryEvent>(OnInventoryEvent);

        // Counted before the cards are filled, so that a re-roll in this visit finds the same count.
        _freeCards = FreeCards.Begin();
        // Makes the visit's first offer read the store again, which drops ranks that were never
        // saved.
        _luckyRanksOffered = null;
        RollCard();
        ChangeCoin();
        ShowBoxStart();
        // Must follow RollCard, which still needs the lock set in the last visit; unlocking first
        // would throw the kept cards away.
        Unlock();
        _firstMerger = Store.Load(FirstMerge, true);
    }

    protected override void OnDisable()
    {
        Register.currentCoin.RemoveListener(ChangeCoin);
        EventBus.RemoveListener<BehaviorInventoryEvent>(OnInventoryEvent);
    }

    // Purchases, sales and the end of a loan all change the hero's stats.
    private void OnInventoryEvent(BehaviorInventoryEvent change)
    {
        if (change.currentSlot.cateGory is CategoryItem.Weapon or CategoryItem.ItemEquip) ShowBoxStart();
    }

    /// <summary>
    /// Sets the field along with the toggle, so the two agree without waiting for the toggle's
    /// change event.
    /// </summary>
    private void Unlock() => toggleLock.IsOn = _isLock = false;

    private void SaveRun()
    {
        var (run, health) = (Register.userDataVariable.Value, GameCoreManager.Instance!.MainPlayer!.Health);
        // Kept as a share of the maximum: 30 health of 120 is stored as 0.25.
        run.currentHealthPercentLeft = (float)(health.CurrentHealth / health.MaxHealth);

        var endless = Register.modeGame.Value == PlayMode.Endless;
        var zone = endless ? Register.mainGameSaveData.Value.listZoneSave.Find(save => save.playMode == PlayMode.Endless) : _cacheSaveZone;
        // Without a zone save the run itself is not written, but the counters and main data below
        // still are.
        if (zone is not null)
        {
            (zone.characterInstanceSave, zone.currentLevelInZone) = (run, Register.currentLevel.Value);
            GameManager.Instance.SaveDataToContinue(isStoryMode: !endless, zone);
        }

        _freeCards.Keep();
        KeepLuckyUpgradesOffered();
        RunKills.Keep();
        GameManager.Instance.SaveMainData();
        GameManager.Instance.SaveLevel();
    }
}
