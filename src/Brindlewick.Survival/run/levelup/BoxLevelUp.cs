using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>Deals three stat cards for each level gained, then leads on to the shop. The run stands still, so it all counts real time.</summary>
public sealed partial class BoxLevelUp : Component
{
    private const float DealInterval = 0.2f;
    private const float LeaveSeconds = 2;

    /// <summary>The analytics number a stat by its place here, from 1.</summary>
    private static readonly string[] Talents =
    [
        STAT_HEALTH_ID, STAT_HEAL_HEALTH_ID, STAT_DAMAGE_ID, STAT_SPEED_ATTACK_ID, STAT_CRITICAL_ID, STAT_CRITICAL_DAMAGE_ID,
        STAT_RANGE_ATTACK_ID, STAT_ARMOR_ID, STAT_DODGE_ID, STAT_SPEED_MOVE_ID, STAT_COIN_BONUS_ID,
    ];

    public BoxStats boxStats = null!;
    public CardLevelUp[] cards = [];

    /// <summary>Where the cards lie when there are three, two and one. They share the cards' parent.</summary>
    public Transform[] layout3 = [], layout2 = [], layout1 = [];

    /// <summary>Shown while a card can be picked.</summary>
    public SceneObject prompt = null!;

    /// <summary>Takes the cards' place after the last pick.</summary>
    public UIElement farewell = null!;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static CharacterInstanceSave Hero => Register.userDataVariable.Value;
    private static bool HasLevelToGain => Hero.levelCharacter < GameConfig.Instance.ProgressAt(Hero.currentExp).Level;

    private static float[] RankWeights
    {
        get
        {
            var zones = GameConfig.Instance.rateUpStatLevelConfig;
            var days = (Array.Find(zones, zone => zone.zoneId == Register.currentZoneLevel.Value) ?? zones[^1]).rateEachLevelConfigs;
            return (Array.Find(days, day => day.level == Register.currentLevel.Value) ?? days[^1]).weightRank;
        }
    }

    public void OnChooseCard(int index)
    {
        var chosen = cards[index];
        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_purchase);
        Hero.NewArrayIndexStatUpLevel(Hero.CharacterItem!);
        Hero.levelCharacter++;
        Grant(chosen);
        LogTalent(chosen);

        prompt.SetActive(false);
        foreach (var card in cards) card.Lock();
        if (ValidTakeAll) OfferTakeAll(chosen);
        else if (ValidDouble) OfferDouble(chosen);
        else ContinueBoxLevelUp();
        RefreshHero();
    }

    /// <summary>Goes on without an offer, and makes no other for the rest of the day.</summary>
    public void ContinueBoxLevelUp()
    {
        ValidTakeAll = ValidDouble = false;
        DealOrLeave();
    }

    /// <summary>
    /// Turns down the offer on show. An offer already paid for, with a click in the same frame as the key that declines, has
    /// gone on by then, and is not declined too.
    /// </summary>
    public void DeclineOffer()
    {
        if (isOfferShown) ContinueBoxLevelUp();
    }

    /// <summary>Deals the pending stats again, with new ranks.</summary>
    public void ShowUpLevel() => UpdateBoxStats();

    public async Job ChangeStateUpgrade()
    {
        foreach (var card in cards) card.hide();
        farewell.show();
        await Delay(LeaveSeconds);
        Register.gameState.Value = GameState.Upgrade;
    }

    protected override void OnCreate()
    {
        foreach (var (index, card) in cards.Index()) card.button.onClick.AddListener(() => OnChooseCard(index));
    }

    protected override void OnEnable()
    {
        ReadTodaysOffers();
        farewell.SceneObject.SetActive(false);
        PutCardsBack();
        if (HasLevelToGain) UpdateBoxStats();
    }

    private static void Grant(CardLevelUp card)
    {
        var stat = card.Data.statInstance!;
        stat.historyUpLevel.Add(new IntPair(stat.levelStat, card.rankStat));
        stat.levelStat++;
        var raised = new StatInfo { stat = card.Data.stat, statInstance = stat };
        Register.levelUpStatInfoDataSoVariable.Value = new LevelUpStatInfoDataSo { statInfo = raised };
    }

    private static void LogTalent(CardLevelUp card) => ZelkorLogEventData.Of(
        ZelkorTrackingConstant.PowerUpTalentKey,
        (ZelkorTrackingConstant.TalentKey, ZelkorLogEventData.TwoDigits(Array.IndexOf(Talents, card.Data.stat.StatID) + 1)),
        (ZelkorTrackingConstant.TalentRankKey, CardLevelUp.RankName(card.rankStat))).Publish();

    private static void RefreshHero() => GameCoreManager.InstanceRaw?.MainPlayer?.RefreshData();

    private void DealOrLeave()
    {
        isOfferShown = false;
        CloseOffers();
        PutCardsBack();
        if (HasLevelToGain) UpdateBoxStats();
        else _ = ChangeStateUpgrade();
        RefreshHero();
    }

    private void UpdateBoxStats()
    {
        var definition = Hero.CharacterItem!;
        var offer = Hero.GetArrayIndexStatUpLevel(definition);
        foreach (var (index, card) in cards.Index())
        {
            var stat = definition.stats[offer[index]];
            card.show(imediately: true);
            card.SetRank(Math.Max(0, Rng.WeightedIndex([.. RankWeights.Take(card.boxRankSprite.Length)], static weight => weight)));
            card.setData(new StatInfo { stat = stat, statInstance = Hero.GetOrAddStat(stat.StatID) });
            card.Roll(DealInterval * index);
        }

        boxStats.ShowRunCharacter();
        prompt.SetActive(true);
    }

    private void PutCardsBack()
    {
        foreach (var (card, place) in cards.Zip(layout3))
        {
            Tweens.Kill(card.Transform);
            (card.Transform.LocalPosition, card.Transform.LocalScale) = (place.LocalPosition, Vector3.One);
        }
    }
}
