namespace Brindlewick.Playtest;

/// <summary>The sittings that lead past every screen. Whatever listed screen the bot meets is photographed without further ado.</summary>
internal static class Tour
{
    private const int MostRunsForLuck = 8;

    /// <summary>A crowd is photographed once this many enemies stand on the field, or once its day is nearly over.</summary>
    private const int Crowded = 60;

    private const int EndlessCrowdDay = 14;
    private const float DegreesASecond = 40;

    /// <summary>A picture's name, and the controls that lead there from the front page. The screens on the way are photographed too.</summary>
    private static readonly (string Name, string[] Controls)[] HomeWalks =
    [
        ("settings", ["Open settings"]),
        ("languages", ["Open settings", "Language"]),
        ("page", ["Open settings", "settings/privacy"]),
        ("contact", ["Open settings", "settings/contact"]),
        ("exit", [Visit.BackKey]),
        ("granted", ["home/shop", "Watch", Visit.NextPopup]),
        ("locked-hero", ["home/heroes", "Character10"]),
        ("weapon-choice", ["home/heroes", "Chosen weapon"]),
        ("weapon-info", ["home/heroes", "Weapon info"]),
        ("hero-upgrade", ["home/heroes", "heroes/upgrade"]),
        ("class-bonus", ["home/heroes", nameof(ItemClassUI)]),
        ("seasonal-shop", ["home/seasonal"]),
        ("chapters", ["home/chapters"]),
        ("carousel", ["home/change-chapter"]),
        ("gifts", ["home/gifts"]),
        ("daily-reward", ["home/gifts", "home/daily"]),
        ("daily-tomorrow", ["home/gifts", "home/daily", "Day 1", Visit.NextPopup, "Popup/Confirm", "home/daily"]),
        ("wheel-prize", ["home/gifts", "home/wheel", "Spin", Visit.NextPopup]),
        ("achievements", ["home/gifts", "home/achievements"]),
        ("leaderboard", ["home/gifts", "home/leaderboard"]),
    ];

    /// <summary>They come from crates and cards, so only luck leads to them.</summary>
    private static readonly string[] LuckyScreens =
        ["treasure", "treasure-prize", "weapon-trial", "lucky-upgrade", "merge-lesson", "take-all", "double"];

    public static void TakeAll(Album album, GameWindow window)
    {
        Sit(1, FirstPlay);
        Sit(1, WonRun);
        Sit(1, LostRun);
        Sit(1, SignedIn);
        Sit(1, visit => FromHome(visit, new RunPlan(), "message", "home/gifts", "home/leaderboard"));

        var zones = 0;
        Sit(1, _ => zones = Playthrough.Register.levelData.zoneData.Length);
        var veteran = new RunPlan { Zone = zones - 1, Upgrade = 3, UpgradeCards = 60 };
        foreach (var (name, controls) in HomeWalks) Sit(1, visit => FromHome(visit, veteran, name, controls));
        for (var zone = 0; zone < zones; zone++) Sit(1, visit => Chapter(visit, new RunPlan { Zone = zone, Upgrade = 10 }, $"chapter-{zone + 1}"));
        Sit(1, visit => Chapter(visit, new RunPlan { IsEndless = true, Upgrade = 10 }, "endless"));
        for (var zone = 0; zone < zones; zone++) Sit(1, visit => Crowd(visit, new RunPlan { Zone = zone, Day = LastCommonDay(zone), Upgrade = 10 }, $"{zone + 1}"));
        Sit(1, visit => Crowd(visit, new RunPlan { IsEndless = true, Day = EndlessCrowdDay, Upgrade = 10 }, "endless"));
        Sit(1, FullBag);
        for (var seed = 2; seed <= MostRunsForLuck && album.Missing.Intersect(LuckyScreens).Any(); seed++) Sit(seed, WonRun);

        void Sit(int seed, Action<Visit> sitting)
        {
            using var playthrough = album.NewPlaythrough(window, seed);
            sitting(new Visit(playthrough, album, window));
            playthrough.Close();
        }
    }

    private static void FirstPlay(Visit visit)
    {
        GameContent.Start(visit.Playthrough.World);
        visit.Playthrough.Step(3);
        visit.Take("splash");
        visit.PlayUntil(() => Playthrough.Register.gameState.Value == GameState.Playing);
        visit.Walk("question", "Pause", "pause/home");
        visit.PlayUntil(() => Screens.Current == "shop");
        visit.Walk("item-info", "Card 1/Details");
        visit.Walk("sell", "Item info/Close", nameof(SlotWeaponInventoryBehaviour));
    }

    private static void WonRun(Visit visit)
    {
        new RunPlan { Upgrade = 10 }.Begin(visit.Playthrough);
        visit.PlayUntil(() => Screens.Current == Screens.EndOfRun);
        visit.Press("ending/home");
        visit.ClearTheWayHome();
    }

    private static void LostRun(Visit visit)
    {
        new RunPlan().Begin(visit.Playthrough);
        visit.PlayUntil(() => Screens.Current == Screens.EndOfRun, standsStill: true);
        visit.Walk("defeat");
    }

    /// <summary>Only a returning player with an account is asked for a rating, and a desktop has no accounts.</summary>
    private static void SignedIn(Visit visit)
    {
        visit.Playthrough.World.Host.IsPlayerSignedIn = true;
        new RunPlan { Upgrade = 10 }.Begin(visit.Playthrough);
        GameManager.playTimeSinceInstall = 1;
        visit.PlayUntil(() => Screens.Current is "rating" or Screens.EndOfRun);
        visit.Walk("rating");
    }

    /// <summary>A chest is seldom found with no room for its prize, so the bag is filled with pieces that merge no further.</summary>
    private static void FullBag(Visit visit)
    {
        new RunPlan().Begin(visit.Playthrough);
        visit.PlayUntil(() => Playthrough.Register.gameState.Value == GameState.Playing);
        var bag = RunInventory.Current;
        foreach (var piece in new EquipmentItem[] { Cast.Weapons.First(), Cast.Items.First() })
        {
            while (bag.HasFreeSlotFor(piece)) bag.AddItem(piece, 1, piece.NewInstance());
        }

        foreach (var slot in bag.slots) slot.dataExtend?.Level = Inventory.MaxMergeLevel;
        EventBus.Trigger(new LuckyTreasure());
        visit.PlayUntil(() => Screens.Current == "treasure-no-room");
        visit.Walk("treasure-no-room");
    }

    private static void FromHome(Visit visit, RunPlan profile, string name, params string[] controls)
    {
        profile.SaveProfile();
        visit.Playthrough.Launch();
        visit.ClearTheWayHome();
        visit.Walk(name, controls);
    }

    private static void Chapter(Visit visit, RunPlan plan, string name)
    {
        plan.Begin(visit.Playthrough);
        visit.PlayUntil(() => Visit.IsLateIn(day: 7) || Screens.Current == Screens.EndOfRun);
        visit.Take(name);
    }

    /// <summary>The day before a chapter's last, when the field is at its fullest short of the final boss.</summary>
    private static int LastCommonDay(int zone) => Playthrough.Register.levelData.zoneData[zone].levels.Length - 1;

    /// <summary>
    /// A late day with a full field, to judge whether the crowd, the numbers and the coins stand out from the floor. The hero cannot
    /// die, and walks in a slow circle so that the crowd trails behind.
    /// </summary>
    /// <remarks>The floor is photographed first, as the day begins and before its enemies have come near.</remarks>
    private static void Crowd(Visit visit, RunPlan plan, string map)
    {
        plan.Begin(visit.Playthrough);
        visit.PlayUntil(() => Playthrough.Register.gameState.Value == GameState.Playing);
        visit.Take($"floor-{map}");
        var core = GameCoreManager.Instance!;
        core.MainPlayer!.Health.SetImmortal(true);
        var start = visit.Playthrough.Seconds;
        while (core.worldEntities.Count < Crowded && core.timeCountDown.Value is not (> 0 and < 3) && visit.Playthrough.Seconds - start < 60)
        {
            Player.Steer(Vector2.FromHeading((visit.Playthrough.Seconds - start) * DegreesASecond));
            visit.Playthrough.Step();
        }

        Player.Steer(Vector2.Zero);
        visit.Take($"crowd-{map}");
    }
}
