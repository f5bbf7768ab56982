namespace Brindlewick.Playtest;

/// <summary>Plays a run as a decent player would, from the battle scene's first frame to its verdict.</summary>
internal sealed class Bot(Playthrough playthrough, Habits habits)
{
    /// <summary>Between a screen's appearing and the bot's answer. Panels have come to rest by then.</summary>
    private const float ReadingSeconds = 0.6f;

    /// <summary>Longer than any day with its boss.</summary>
    private const float StallSeconds = 600;

    private readonly Player player = new(playthrough);
    private readonly Legs legs = new(playthrough.Seed);

    /// <summary>Tells the name of the screen that the bot is about to answer.</summary>
    public event Action<string>? Reading;

    private static GameState State => Playthrough.Register.gameState.Value;
    private static int Day => Playthrough.Register.currentLevel.Value;
    private bool HasPlayedEnough => State == GameState.Win && Day >= habits.LastDay;

    public RunResult PlayRun()
    {
        using var diary = new Diary(playthrough);
        PlayUntil(() => HasPlayedEnough || Screens.Current == Screens.EndOfRun);
        return diary.Result(isWon: State != GameState.Lose);
    }

    public void PlayUntil(Func<bool> done)
    {
        var (progress, since) = ((Day, State), playthrough.Seconds);
        while (!done())
        {
            if (progress != (Day, State)) (progress, since) = ((Day, State), playthrough.Seconds);
            if (playthrough.Seconds - since > StallSeconds) throw playthrough.Stall($"on the screen \"{Screens.Current}\"");

            if (Screens.Current is { } screen and not Screens.Battle) Read(screen);
            else Fight();
        }

        Player.Steer(Vector2.Zero);
    }

    /// <summary>Answers whatever opens by itself over the front page, the daily reward among it.</summary>
    public void ClearTheWayHome() => PlayUntil(() =>
    {
        if (Screens.Current == Screens.Home) playthrough.Wait(Screens.SettlingSeconds);
        return Screens.Current == Screens.Home;
    });

    private void Fight()
    {
        if (!habits.StandsStill) Player.Steer(legs.Next(State == GameState.Playing ? Sight.OfTheField() : null));
        playthrough.Wait(Legs.GlanceSeconds);
    }

    private void Read(string screen)
    {
        Player.Steer(legs.Next(null));
        playthrough.Wait(ReadingSeconds);
        if (Screens.Current != screen) return;

        Reading?.Invoke(screen);
        if (Screens.Current == screen) Answer(screen);
    }

    private void Answer(string screen)
    {
        switch (screen)
        {
            case "video" or Screens.EndOfRun:
                break;
            case "level-up":
                PickCard();
                break;
            case "shop":
                new Shopper(playthrough, player, habits).DoNextThing();
                break;
            case "revive":
                if (!player.TryPress("Watch")) Decline();
                break;
            case "take-all" or "double" or "lucky-upgrade" or "weapon-trial" or "treasure":
                if (!player.TryPress("treasure/spin") && !(habits.WatchesVideos && player.TryPress("Watch"))) Decline();
                break;
            default:
                if (!player.TryPress(Player.Find(control => control.IsDefault))) Decline();
                break;
        }
    }

    private void Decline() => player.TryPress(Player.Find(control => control.IsCancel));

    private void PickCard()
    {
        var cards = playthrough.World.Scenes.FindAll<CardLevelUp>();
        if (cards.TrueForAll(card => card.button.Interactable)) player.TryPress(cards.MaxBy(Taste.Of)?.button);
    }
}

internal sealed record Habits
{
    public bool StandsStill { get; init; }

    /// <summary>The video that revives is watched in any case.</summary>
    public bool WatchesVideos { get; init; }

    /// <summary>The day after which the bot stops of its own accord.</summary>
    public int? LastDay { get; init; }
}
