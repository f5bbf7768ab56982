/*
 * Counts rewarded videos per pack and pays a pack out when it is due. OnEnable merges the saved
 * progress with the configured packs, then listens for the pack whose video was just watched.
 * OnBoughtIap raises that pack's count, asks GrantOf what is payable, lets OnProcessBoughtIap pay
 * and announce it, saves the progress and raises onUpdateView. Two saves are kept apart: the video
 * counts go to SaveStore here, while gems, cards and heroes are saved through GameManager.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;
using static Vyr.Scripts.Core.VyrUltis.Constant.PackageIdIap;

namespace Brindlewick.Scripts.SoScript;

/// <summary>Counts the videos watched for each pack, and grants a pack when it has had enough.</summary>
public sealed class IapManager : PersistentSingleton<IapManager>
{
    private const int GemsForOwnedHero = 100;

    public IapSaveDataVariable currentSaveData = new();

    /// <summary>Raised after each counted video.</summary>
    public GameEvent onUpdateView = new();

    public static IapSaveData DefaultData => new() { listIapSaveItem = IapContainer.Instance.listIap.ConvertAll(NewProgress) };

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public IapSaveItem? GetItemBuyId(string packId) => currentSaveData.Value.listIapSaveItem.Find(progress => progress.packId == packId);

    public void SaveIapManager() => SaveStore.Current.Save(SaveIapCountWatchVideo, currentSaveData.Value);

    public void OnBoughtIap()
    {
        // A missing pack, or one without a progress entry, counts nothing.
        if (Register.iapCurrentDataSoVariable.Value?.CurrentIap is not { } pack || GetItemBuyId(pack.packageId) is not { } progress) return;

        progress.currentWatch++;
        var isFull = progress.currentWatch >= progress.totalWatch;
        // A free pack with stairs is checked on every video, since each stair may pay; other packs
        // that cost videos wait for the full count.
        var isDue = pack.isFreePack ? progress.isHaveStairConfig : isFull;
        var grant = isDue ? GrantOf(pack.reward, progress) : null;
        if (grant is not null) OnProcessBoughtIap(progress.packId, grant);

        // Videos spent on a pack that has not paid are not thrown away.
        if (isFull && (pack.isFreePack || grant is not null)) progress.currentWatch = 0;
        SaveIapManager();
        onUpdateView.Raise();
    }

    /// <exception cref="ArgumentOutOfRangeException">The id is none of <see cref="PackageIdIap"/>.</exception>
    public void OnProcessBoughtIap(string productId, RewardIapInfo rewardInfo)
    {
        // The id is checked before anything is paid, so an unknown one throws with the account
        // unchanged.
        var contents = ContentsOf(productId) ?? throw new ArgumentOutOfRangeException(nameof(productId), productId, null);
        var hero = contents.Hero ? rewardInfo.characterItem : null;
        // Read once, before AddCharacter changes ownership, so the gems paid and the row shown
        // agree.
        var isOwned = hero is { IsOwned: true };
        // A hero already owned is paid in gems: a pack of 50 gems then gives 150.
        var gems = rewardInfo.quantityGem + (isOwned ? GemsForOwnedHero : 0);
        if (contents.Cards) AddCharacterPieces((int)rewardInfo.quantityPieces);
        if (contents.Gems) AddGem(gems);
        if (hero is not null && !isOwned) AddCharacter(hero);

        // The rows list gems and cards only; a new hero is announced by the event in AddCharacter.
        List<IapBoughtSuccessData> rows = [];
        if (contents.Gems) rows.Add(AddItemBoughtSuccess(rewardInfo.imgGem, gems));
        if (contents.Cards) rows.Add(AddItemBoughtSuccess(rewardInfo.imgRandomPieces, rewardInfo.quantityPieces));
        ShowNotificationReward(BuyIapSuccess, rows);
    }

    public void AddGem(long quantity) => Pay(RewardType.Currency, quantity);

    public void AddCharacterPieces(int quantity) => Pay(RewardType.UpgradeCard, quantity);

    public void AddCharacter(CharacterItem characterItem)
    {
        // Covers callers that have not checked ownership; OnProcessBoughtIap only comes here with
        // a hero who is not owned.
        if (characterItem.IsOwned)
        {
            AddGem(GemsForOwnedHero);
        }
        else
        {
            // Announced before it joins, as a chapter's hero is.
            EventBus.Trigger(new UnlockCharacterEvent(characterItem.ID, isShowPanel: true));
            Register.mainGameSaveData.Value.AddHero(characterItem.ID);
        }

        GameManager.Instance.SaveMainData();
    }

    public IapBoughtSuccessData AddItemBoughtSuccess(Sprite? icon, long quantity) => new() { icon = icon, quantity = quantity };

    public void ShowNotificationReward(string key, List<IapBoughtSuccessData> rows) => Popups.ShowGranted(rows, Translations.Get(key));

    /// <summary>
    /// Decides which parts of a grant are paid, so amounts or a hero configured outside a pack's
    /// kinds are ignored. A new pack id needs a case here, or its grant throws.
    /// </summary>
    internal static (bool Gems, bool Cards, bool Hero)? ContentsOf(string packId) => packId switch
    {
        GemX10 or GemX100 or GemX500 or GemX2000 or FreePack => (true, false, false),
        CharX5 or CharX10 or CharX50 or CharX200 => (false, true, false),
        DailyPack or VipPack => (true, true, false),
        RecommendPack => (true, true, true),
        _ => null,
    };

    protected override void OnEnable()
    {
        var saved = SaveStore.Current.Load(SaveIapCountWatchVideo, new IapSaveData());
        // UnionBy keeps the first entry of each id, so saved progress wins, together with its
        // stored total and stairs, and only packs missing from the save start at their defaults.
        saved.listIapSaveItem = [.. saved.listIapSaveItem.UnionBy(DefaultData.listIapSaveItem, progress => progress.packId)];
        currentSaveData.Value = saved;
        // Listening starts after the progress is in place, because OnBoughtIap looks the pack up
        // in it.
        Register.iapCurrentDataSoVariable.AddListener(OnBoughtIap);
    }

    protected override void OnDisable() => Register.iapCurrentDataSoVariable.RemoveListener(OnBoughtIap);

    private static IapSaveItem NewProgress(IapInfo pack) => new()
    {
        packId = pack.packageId,
        totalWatch = pack.VideosPerCycle,
        isHaveStairConfig = pack.isHasStairConfig,
        stairConfigs = pack.listStairConfig,
    };

    /// <summary>Null when the pack has stairs and its count is on none of them.</summary>
    private static RewardIapInfo? GrantOf(RewardIap reward, IapSaveItem progress)
    {
        // The count must equal a stair exactly: with stairs at 3 and 6, the third video pays and
        // the fourth does not.
        var stair = progress.isHaveStairConfig ? progress.stairConfigs.Find(step => step.numberOfWatch == progress.currentWatch) : null;
        // A stair replaces only the gem amount, with a random draw between its X and Y whose
        // fraction the cast drops; cards and hero still come from the pack.
        return progress.isHaveStairConfig && stair is null ? null : new RewardIapInfo
        {
            imgGem = reward.imgGem,
            imgRandomPieces = reward.imgRandomPieces,
            quantityGem = stair is null ? reward.gemReward : (long)Rng.Range(stair.reward.X, stair.reward.Y),
            quantityPieces = reward.numberOfPieces,
            characterItem = reward.characterItem,
        };
    }

    /// <summary>
    /// Each payment is saved at once, so a pack with gems and cards saves the main data twice.
    /// </summary>
    private static void Pay(RewardType kind, long quantity)
    {
        Account.Add(kind, quantity);
        GameManager.Instance.SaveMainData();
    }
}

/// <summary>What one payment of a pack may grant.</summary>
public sealed class RewardIapInfo
{
    public Sprite? imgGem;
    public Sprite? imgRandomPieces;
    public long quantityGem;
    public long quantityPieces;
    public CharacterItem? characterItem;
}
