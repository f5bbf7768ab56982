/*
 * Drives one seed from its start to a time limit, taking turns between the bot and wild deeds by
 * Paws. Begin prepares the profile and launches the game; Play then loops over LetTheBotPlay and
 * GoWild. Both call Look, which runs the Ledger and the StallWatch and updates the result. A
 * failed check throws, and Play alone catches it and turns it into the result's Fault. The Dice,
 * seeded from the playthrough, are shared with Paws and Veteran, so one more or one fewer roll
 * anywhere changes all that follows.
 */
namespace Brindlewick.Playtest;

/// <summary>
/// Random input over the whole game. Chance alone never wins a day, so between its wild spells it lends a run to the bot.
/// Of every six seeds two begin as new players and four as veterans, and the even ones have no ads.
/// </summary>
internal sealed class Monkey
{
    /// <summary>
    /// Rolled once for each wild deed, which makes about one restart in 250 deeds.
    /// </summary>
    private const double RestartChance = 0.004;

    /// <summary>The screens that luck brings up are few and brief, so the bot hardly ever gets to answer them.</summary>
    private static readonly string[] EverydayScreens = ["level-up", "shop", "take-all", "double", "dialogue", "video", "item-info", "pause"];

    private readonly Playthrough playthrough;
    private readonly Dice dice;
    private readonly Trail trail;
    private readonly Paws paws;
    private readonly Ledger ledger;
    private readonly StallWatch stalls;
    private readonly DrawList picture = new();
    private readonly MonkeyResult result;
    private float lastSecond;
    /// <summary>
    /// What the latest Look saw. Wins and changes of scene are found by comparing with it.
    /// </summary>
    private (Scene? Scene, GameState State) lastSeen;

    public Monkey(Playthrough playthrough)
    {
        (this.playthrough, dice, trail) = (playthrough, new Dice(playthrough.Seed), new Trail(playthrough));
        (paws, ledger, stalls, result) = (new Paws(playthrough, dice, trail), new Ledger(playthrough), new StallWatch(playthrough), new MonkeyResult(playthrough.Seed));
    }

    /// <summary>
    /// Seeds 1 and 2 give 0 and are new players, 3 to 6 give 1 and 2 and are veterans, and 7 gives
    /// 3 % 3 = 0 and is new again.
    /// </summary>
    private bool IsVeteran => (playthrough.Seed - 1) / 2 % 3 != 0;
    private bool IsTimeUp => playthrough.Seconds >= lastSecond;
    private bool HasQuit => playthrough.World.Host.QuitRequested;
    private bool IsInARun => playthrough.World.Scenes.IsLoaded(VyrUltis.Constant.SceneName.BattleScene) && Screens.Current != Screens.EndOfRun;

    public MonkeyResult Play(float minutes)
    {
        lastSecond = minutes * 60;
        try
        {
            Begin();
            while (!IsTimeUp)
            {
                // The spread is even over magnitudes, so half of these spells are shorter than
                // about 63 seconds, the root of 10 times 400.
                if (IsInARun && dice.Chance(0.8)) LetTheBotPlay(dice.OfAnyMagnitude(10, 400));
                GoWild((int)dice.OfAnyMagnitude(2, IsInARun ? 40 : 150));
            }

            // Inside the try, so that a failure while closing counts as a fault too.
            playthrough.Close();
        }
        catch (Exception thrown)
        {
            // A PlaytestFailure is kept as it is, with its IsStall; anything else is wrapped with
            // its full text.
            result.Fault = thrown as PlaytestFailure ?? playthrough.Failure($"{thrown}");
            playthrough.World.Dispose();
            Console.Error.WriteLine($"{result.Fault.Message}\nThe last actions, by frame:\n{trail}\n");
        }

        (result.Actions, result.Minutes) = (trail.Count, playthrough.Seconds / 60);
        return result;
    }

    private void Begin()
    {
        // The save has to be written before the game closes and launches again, because the
        // relaunched game is the one that must find it.
        var wayIntoTheRun = IsVeteran ? new Veteran(dice).Save() : null;
        playthrough.Close();
        Launch();
        if (wayIntoTheRun is null) return;

        var player = new Player(playthrough);
        new Bot(playthrough, new Habits()).ClearTheWayHome();
        player.Press(wayIntoTheRun);
        player.Press("Question/Yes");
        playthrough.WaitUntil(() => IsInARun, "the stored run");
        LetTheBotPlay(300);
    }

    private void Launch()
    {
        playthrough.Relaunch(playthrough.World.Settings with { Seed = dice.Next(), NoAds = playthrough.Seed % 2 == 0 });
        ledger.WatchInventories();
        playthrough.WaitUntil(() => GameManager.InstanceRaw is not null, "the profile to load");
    }

    private void GoWild(int deeds)
    {
        for (; deeds > 0 && !IsTimeUp; deeds--)
        {
            // A game that has quit is restarted whatever the stall watch says, and never as a
            // kill. After 5 seconds of waiting no deed is done either, so that the wait can grow
            // to the 20 seconds that make a stall.
            if (HasQuit || (dice.Chance(RestartChance) && !stalls.IsStayingLong && !stalls.IsWaitingLong)) Restart(isKilled: !HasQuit && dice.Chance(0.5));
            else if (!stalls.IsWaitingLong) paws.DoSomething();

            // Half of the videos are left to run out.
            playthrough.Wait(Screens.Current == "video" && dice.Chance(0.5) ? 3.2f : dice.OfAnyMagnitude(0.04f, 1.5f));
            Look();
            // Nobody looks at the picture. Drawing it brings out exceptions that only drawing
            // would throw.
            playthrough.World.Service<Stage>().Draw(picture);
        }
    }

    private void LetTheBotPlay(float seconds)
    {
        // A button or stick still held from a wild spell would otherwise play along with the bot.
        paws.LetGo();
        var habits = new Habits { WatchesVideos = dice.Chance(0.5), StandsStill = dice.Chance(0.05) };
        var (until, lastScreen) = (playthrough.Seconds + seconds, Screens.Current);
        trail.Add($"let the bot play for {seconds:0} s");
        // Look comes first in the condition, so the checks run each time the bot asks whether to
        // stop.
        new Bot(playthrough, habits).PlayUntil(() => Interrupts(Look()) || playthrough.Seconds > until || IsTimeUp || HasQuit || !IsInARun);

        bool Interrupts(string? screen)
        {
            // The screen is stored in passing, so the dice roll once for each appearance and not
            // for each look. The screen that was up when the bot began does not count until it has
            // gone and come back.
            if (screen == lastScreen || (lastScreen = screen) is null or Screens.Battle) return false;

            trail.Add($"the bot meets {screen}");
            return dice.Chance(EverydayScreens.Contains(screen) ? 0.12 : 0.7);
        }
    }

    private void Restart(bool isKilled)
    {
        // Brings the list of earnings up to date, so that the first check after the launch notices
        // whatever the restart lost.
        ledger.Check();
        trail.Add($"{(isKilled ? "kill" : "close")} the game and start it again");
        // A kill skips the orderly close and leaves the running game to Relaunch.
        if (!isKilled) playthrough.Close();
        if (dice.Chance(0.6)) paws.MoveTheClock();
        Launch();
        result.Restarts++;
    }

    /// <summary>Checks the game as it stands, and gives the screen that is up.</summary>
    private string? Look()
    {
        var (screen, scene, state) = (Screens.Current, playthrough.World.Scenes.Active, Playthrough.Register.gameState.Value);
        ledger.Check();
        stalls.Check(screen);

        if (screen is not null) result.Screens.Add(screen);
        if (scene != lastSeen.Scene) paws.NoteSceneLeft();
        // Only the change into the state counts, or a win would be counted again at every look.
        if (state == GameState.YouWon && lastSeen.State != state) result.Wins++;
        if (state == GameState.Playing) result.LatestDay = Math.Max(result.LatestDay, Playthrough.Register.currentLevel.Value);
        lastSeen = (scene, state);
        return screen;
    }
}

internal sealed record MonkeyResult(int Seed)
{
    public HashSet<string> Screens { get; } = [];
    public PlaytestFailure? Fault { get; set; }
    public float Minutes { get; set; }
    public int Actions { get; set; }
    public int Restarts { get; set; }
    public int Wins { get; set; }
    public int LatestDay { get; set; }

    public override string ToString() => $"{(Fault is null ? "passed" : "FAILED after")} {(int)Minutes} min, {Actions} actions, {Restarts} restarts, "
        + $"{Screens.Count} screens, {Wins} wins, up to day {LatestDay}";
}
