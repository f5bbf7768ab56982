namespace Vyr.Scripts.Core;

// What each state of the run sets off.
public sealed partial class GameCoreManager
{
    private const float ReadySeconds = 2;
    private const float MourningSeconds = 2;
    private const float CelebrationSeconds = 3;
    private const float LastCelebrationSeconds = 2;
    private const int DaysBetweenBosses = 5;
    private const int EndlessDaysWithoutAds = 3;
    private const int PermanentDays = 999;

    /// <summary>What a coin is worth when it is still lying there at the end of the day.</summary>
    private const float LeftoverShare = 0.5f;

    private Routine? preplaySpawn;
    private Action? startDay;
    private bool isHeroSafe;

    private bool IsStoryDayLeft => Day < StoryZone.levels.Length;

    /// <summary>Runs after every assignment, also of the state that the run already had.</summary>
    public void OnChangeStateGame()
    {
        Time.Scale = TimeScaleOf(State);
        switch (State)
        {
            case GameState.PrePlay when preplaySpawn is { IsRunning: true }:
                GetReady();
                break;
            case GameState.PrePlay:
                PrepareDay();
                break;
            case GameState.EndGame:
                EndDay();
                break;
            case GameState.Win:
                WinDay();
                break;
            case GameState.Upgrade:
                LandLeftovers();
                AgeWeapons();
                break;
        }
    }

    private static float TimeScaleOf(GameState state) =>
        state is GameState.None or GameState.Lose or GameState.LevelUp or GameState.Upgrade or GameState.Pause or GameState.Revive ? 0 : 1;

    private static int AnyDayOf(ZoneData zone) => Rng.Range(1, zone.levels.Length + 1);

    private ZoneData TodaysZone()
    {
        if (!IsEndless) return StoryZone;

        var endless = LevelDataContainer.Instance.endlessData;
        if (Day <= endless.zoneEndless.levels.Length) return endless.zoneEndless;
        return Day % DaysBetweenBosses == 0 ? endless.zoneBossFallBack : endless.zoneFallBack;
    }

    private void PrepareDay()
    {
        boss = null;
        KeepHeroSafe(false);
        var zone = TodaysZone();
        var level = IsEndless && Day > zone.levels.Length ? AnyDayOf(zone) : Day;
        BuildDay(zone, level, startScene: false);

        // While the ready banner shows, the pictures of the day's enemies, their shots and its boss are painted, and what
        // the day before and the preparation left behind goes.
        World.Service<Stage>().ForeseePools();
        World.Host.CollectWhileNobodyNotices();

        startDay = () => StartDay(zone, level);
        GetReady();
    }

    /// <summary>A pause or a dialogue before the day begins leaves the day as it was laid out, and the wait begins again.</summary>
    private void GetReady()
    {
        preplaySpawn?.Stop();
        preplaySpawn = DelayAction(ReadySeconds, startDay);
    }

    private void BuildDay(ZoneData zone, int level, bool startScene)
    {
        instanceMap?.Destroy();
        cacheLevelData = zone.levels[level - 1];
        HoldAtCap();
        timeCountDown.Value = cacheLevelData.timeLevel;
        zone.Preload(level, startScene);
        instanceMap = zone.Init(level);
    }

    /// <summary>
    /// Lets the hero go from the hold that ended the day before. Only here: a pause or a board that goes back to play, also
    /// during a fallen boss's sweep, takes no hold and so lets none go; a revive brings the hero back without any.
    /// </summary>
    private void StartDay(ZoneData zone, int level)
    {
        zone.SpawnCharacter(level);
        Player.RemoveAllConditionState(CharacterConditionStates.Paused);
        State = GameState.Playing;
        LogEventStartLevel();
    }

    private void EndDay()
    {
        if (!Player.IsDead)
        {
            State = GameState.Win;
            ShowOverlay(false);
        }
        else if (Register.canRevive.Value)
        {
            HoldForRevive(true);
            DelayAction(MourningSeconds, OfferRevive);
        }
        else
        {
            Tweens.Kill(SpawnTimelines);
            StopAllRoutines();
            DelayAction(MourningSeconds, OnGameLose);
        }

        Player.AddConditionState(CharacterConditionStates.Paused);
    }

    private void OfferRevive()
    {
        if (!Register.canRevive.Value) return;

        StoreCanRevive(false);
        State = GameState.Revive;
    }

    /// <summary>Shots and burns outlive their owners, and a hero who fell to one after the day was decided could not go on.</summary>
    private void KeepHeroSafe(bool safe)
    {
        if (safe == isHeroSafe || (safe && Player.IsDead)) return;

        isHeroSafe = safe;
        Player.Health.SetImmortal(safe);
    }

    private void WinDay()
    {
        // A day's rules end with it: held back at the cap, they would go on into the next day with this one's enemies.
        Tweens.Kill(SpawnTimelines);
        KeepHeroSafe(true);
        KillEveryEnemy();
        GatherLeftovers();
        LogLevelComplete();
        if (IsEndless || IsStoryDayLeft) DelayAction(CelebrationSeconds, LeadOn);
        else DelayAction(LastCelebrationSeconds, OnGameWon);
    }

    /// <summary>Pulls the coins in, and pays the day's bonus when the last has arrived or expired.</summary>
    private void GatherLeftovers()
    {
        var coinsOnTheirWay = 0;
        foreach (var lying in itemCollection.Value.LastToFirst())
        {
            var pickup = lying.Require<PickAbleItem>();
            if (pickup.item.categoryItem != CategoryItem.Currency)
            {
                pickup.Despawn();
                continue;
            }

            coinsOnTheirWay++;
            pickup.FactorReceive = LeftoverShare;
            pickup.PullToCharacter(Player);
            pickup.OnCompleteEvent = CountCoin;
        }

        if (coinsOnTheirWay == 0) PayBonus();

        void CountCoin()
        {
            if (--coinsOnTheirWay > 0) return;

            PayBonus();
            Register.isShowInterstitialAdsWin.Value = Register.modeGame.Value == PlayMode.Story ? IsStoryDayLeft : Day > EndlessDaysWithoutAds;
        }
    }

    /// <summary>
    /// Coins still on their way from a far corner when the shop opens arrive at once: the shop can spend them, and leaving it stores
    /// them, and the day's bonus on them, before the next day's count begins.
    /// </summary>
    private void LandLeftovers()
    {
        foreach (var lying in itemCollection)
        {
            if (lying.Get<PickAbleItem>() is { } pickup && pickup.Owner == Player) pickup.OnCollect();
        }
    }

    private void PayBonus() => Player.Get<CharacterCollectItem>()?.Bonus();

    private void LeadOn()
    {
        var hero = characterData.Value;
        State = hero.levelCharacter >= GameConfig.Instance.ProgressAt(hero.currentExp).Level ? GameState.Upgrade : GameState.LevelUp;
    }

    private static void AgeWeapons()
    {
        var inventory = Register.mainInventory.Value;
        foreach (var slot in inventory.slots.ToArray())
        {
            if (slot is { cateGory: CategoryItem.Weapon, dataExtend: WeaponInstance weapon } && --weapon.dayLeft <= 0) EndTrial(inventory, slot, weapon);
        }
    }

    /// <summary>Takes back the one level that was lent, and returns the weapon that had to make room.</summary>
    private static void EndTrial(Inventory inventory, SlotInventory slot, WeaponInstance weapon)
    {
        inventory.RemoveItem(slot, 1);
        if (weapon.levelWeapon > 1)
        {
            weapon.dayLeft = PermanentDays;
            weapon.levelWeapon--;
            inventory.AddItem(slot.item, slot.cateGory, 1, weapon);
        }

        PanelTryWeapon.ReturnDisplacedWeapons();
    }
}
