namespace Brindlewick.Playtest;

/// <summary>The sittings that lead past every screen. Whatever listed screen the bot meets is photographed without further ado.</summary>
internal static class Tour
{
    private const int MostRunsForLuck = 8;

    /// <summary>A picture's name, and the controls that lead there from the front page.</summary>
    private static readonly (string Name, string[] Controls)[] HomeWalks =
    [
        ("settings", ["Open settings"]),
        ("pack-shop", ["home/shop"]),
        ("heroes", ["home/heroes"]),
        ("chapters", ["home/chapters"]),
        ("carousel", ["home/change-chapter"]),
        ("gifts", ["home/gifts"]),
        ("daily-reward", ["home/gifts", "home/daily"]),
        ("lucky-wheel", ["home/gifts", "home/wheel"]),
        ("achievements", ["home/gifts", "home/achievements"]),
        ("leaderboard", ["home/gifts", "home/leaderboard"]),
    ];

    /// <summary>They come from crates and cards, so only luck leads to them.</summary>
    private static readonly string[] LuckyScreens = ["treasure", "treasure-prize", "treasure-no-room", "weapon-trial", "lucky-upgrade"];

    public static void TakeAll(Album album, GameWindow window)
    {
        Sit(1, FirstPlay);
        Sit(1, LostRun);
        foreach (var (name, controls) in HomeWalks) Sit(1, visit => FromHome(visit, name, controls));

        var zones = 0;
        Sit(1, _ => zones = Session.Register.levelData.zoneData.Length);
        for (var zone = 0; zone < zones; zone++) Sit(1, visit => Chapter(visit, new RunPlan { Zone = zone, Upgrade = 10 }, $"chapter-{zone + 1}"));
        for (var seed = 2; seed <= MostRunsForLuck && album.Missing.Intersect(LuckyScreens).Any(); seed++) Sit(seed, WonRun);

        void Sit(int seed, Action<Visit> sitting)
        {
            using var session = album.NewSession(window, seed);
            sitting(new Visit(session, album, window));
            session.Close();
        }
    }

    private static void FirstPlay(Visit visit)
    {
        GameContent.Start(visit.Session.World);
        visit.Session.Step(3);
        visit.Take("splash");
        visit.PlayUntil(() => Session.Register.gameState.Value == GameState.Playing);
        visit.Walk("question", "Pause", "pause/home");
        visit.PlayUntil(() => Screens.Current == "shop");
        visit.Walk("item-info", "Card 1/Details");
        visit.Walk("sell", "Item info/Close", nameof(SlotWeaponInventoryBehaviour));
        visit.PlayUntil(() => Screens.Current == Screens.EndOfRun);
        visit.Press("ending/home");
        visit.ClearTheWayHome();
    }

    private static void WonRun(Visit visit)
    {
        new RunPlan { Upgrade = 10 }.Begin(visit.Session);
        visit.PlayUntil(() => Screens.Current == Screens.EndOfRun);
    }

    private static void LostRun(Visit visit)
    {
        new RunPlan().Begin(visit.Session);
        visit.PlayUntil(() => Screens.Current == Screens.EndOfRun, standsStill: true);
        visit.Walk("defeat");
    }

    private static void FromHome(Visit visit, string name, string[] controls)
    {
        new RunPlan { Zone = Session.Register.levelData.zoneData.Length - 1, Upgrade = 3 }.SaveProfile();
        visit.Session.Launch();
        visit.ClearTheWayHome();
        visit.Walk(name, controls);
    }

    private static void Chapter(Visit visit, RunPlan plan, string name)
    {
        plan.Begin(visit.Session);
        visit.PlayUntil(() => Visit.IsLateIn(day: 4) || Screens.Current == Screens.EndOfRun);
        visit.Take(name);
    }
}
