namespace Brindlewick.Playtest;

/// <summary>A new player who keeps to the first hero, and tries each chapter until it is cleared.</summary>
internal sealed class Campaign(Playthrough playthrough, Habits habits)
{
    /// <summary>Three runs a day, so that the daily gifts count for as much as they would.</summary>
    private static readonly TimeSpan BetweenRuns = TimeSpan.FromHours(8);

    private readonly Bot bot = new(playthrough, habits);
    private readonly Player player = new(playthrough);

    private static CharacterItem Hero => Cast.Heroes.First();

    public CampaignResult Play(int mostRuns)
    {
        var errands = new Errands(playthrough, player, bot);
        var runs = new int[Chapters.Zones.Length];
        var (cleared, upgrades) = (0, new List<int>());

        // A first launch goes straight into the first chapter.
        playthrough.Launch();
        while (true)
        {
            runs[cleared]++;
            if (PlayRun(cleared).Outcome == RunResult.Won)
            {
                upgrades.Add(Hero.UpgradeLevel);
                cleared++;
            }

            GoHome();
            errands.RunAll(Hero);
            if (cleared == runs.Length || runs.Sum() >= mostRuns) break;

            Begin(cleared);
        }

        return new CampaignResult(playthrough.Seed, cleared, runs, upgrades, Cast.Heroes.Count(hero => hero.IsOwned), (int)(playthrough.Seconds / 60));
    }

    private RunResult PlayRun(int chapter)
    {
        playthrough.WaitUntil(() => GameCoreManager.InstanceRaw?.MainPlayer is not null, "the run to begin");
        if (Playthrough.Register.currentZoneLevel.Value != chapter) throw playthrough.Stall($"outside chapter {chapter + 1}");

        var run = bot.PlayRun();
        Report.Progress($"seed {playthrough.Seed,2} chapter {chapter + 1} at upgrade {Hero.UpgradeLevel}: {run.Outcome} on day {run.Day}");
        return run;
    }

    private void GoHome()
    {
        // A new hero steps in front of the verdict a moment after it.
        playthrough.Wait(Screens.SettlingSeconds);
        bot.PlayUntil(() => Player.Find("ending/home") is not null);
        playthrough.DeviceClock.Now += BetweenRuns;
        player.Press("ending/home");
    }

    private void Begin(int chapter)
    {
        player.Press("home/chapters");
        player.Press($"Chapter {chapter + 1}");
        player.Press("heroes/play");
    }
}

/// <param name="Cleared">The number of chapters.</param>
/// <param name="ClearedAtUpgrade">The hero's upgrade level in each winning run.</param>
/// <param name="Minutes">How long a player would have sat there.</param>
internal sealed record CampaignResult(int Seed, int Cleared, int[] RunsPerChapter, List<int> ClearedAtUpgrade, int HeroesOwned, int Minutes);
