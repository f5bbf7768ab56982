using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Desktop.Tests;

[Trait("Kind", "Window")]
public sealed class PlayingTests : IDisposable
{
    // The same game without a window, on the same folder: it prepares the save, reads it back and knows where the buttons are.
    private readonly TestWorld twin = new();

    public void Dispose()
    {
        RunningGame.Forget(twin.World.Settings.DataFolder);
        twin.Dispose();
    }

    [Fact]
    public void A_first_launch_leads_through_the_tutorial_into_a_day_and_the_next_launch_from_home()
    {
        var amongSaves = Path.Combine(twin.World.Settings.DataFolder, CompiledMethods.FileName);
        File.WriteAllBytes(amongSaves, new byte[1000]);  // where an earlier version kept the list

        PlayADay(startingAt: ShowsSpeechBox);
        Assert.True(SaveStore.Current.Load(SaveCanContinue, false));
        Assert.True(File.Exists(CompiledMethods.PathFor(twin.World.Settings.DataFolder)), "The next sitting should know what to compile beforehand.");
        Assert.False(File.Exists(amongSaves), "The list should leave the saves' room to them.");

        PlayADay(startingAt: picture => ShowsBlueCornerButton(picture) && !ShowsHealthBar(picture));
        Assert.Equal(2, SaveStore.Current.Load(PLAY_TIME_SINCE_INSTALL, 0));
    }

    [Fact]
    public void A_returning_player_starts_a_run_by_mouse_then_by_keys_and_every_launch_is_counted()
    {
        GameManager.SaveFirstTimePlay();
        var play = PlaceAtHome("shell/play");

        StartARun(game => game.Click((int)play.X, (int)play.Y));

        // Enter presses the default button: Play, and then Continue for the run that the first sitting left.
        StartARun(game => game.Press("Return"));

        twin.Relaunch();
        Assert.Equal(3, SaveStore.Current.Load(PLAY_TIME_SINCE_INSTALL, 0));
        Assert.NotEmpty(SaveStore.Current.Load<MainGameData>(SAVE_TAG_SAVE_MAIN_DATA)!.listCharacter);
    }

    [Fact]
    public void A_kill_with_the_daily_reward_open_leaves_the_day_claimed_and_its_gems_paid()
    {
        GameManager.SaveFirstTimePlay();
        var places = PlacesAtHome("home/gifts", "home/daily");

        using (var game = new RunningGame(dataFolder: twin.World.Settings.DataFolder))
        {
            var home = game.WaitForPicture(picture => ShowsBlueCornerButton(picture) && !ShowsHealthBar(picture));
            foreach (var place in places) game.Click((int)place.X, (int)place.Y);

            // The box dims the whole of home, and Enter takes the day that is due.
            game.WaitForPicture(picture => picture.DifferenceFrom(home) > 0.5);
            game.Press("Return");
            game.Kill();
        }

        twin.Relaunch();
        var gems = SaveStore.Current.Load<MainGameData>(SAVE_TAG_SAVE_MAIN_DATA)?.inventory.GetQuantity(GEM_ID, CategoryItem.Currency) ?? 0;
        Assert.Equal((2, 30), (SaveStore.Current.Load(SaveDailyReward, 1), gems));
    }

    private static bool ShowsSpeechBox(Screenshot picture) => picture.Shows(Theme.Cream, 200, 650, 1000, 670);

    private static bool ShowsHealthBar(Screenshot picture) => picture.Shows(Theme.Red, 70, 25, 170, 55);

    /// <summary>The settings at home; in a run the pause button, which is grey until the day is under way.</summary>
    private static bool ShowsBlueCornerButton(Screenshot picture) => picture.Shows(Theme.Blue, 1205, 15, 1255, 65);

    /// <summary>One sitting, closed while the day runs. The twin then has what it saved.</summary>
    private void PlayADay(Func<Screenshot, bool> startingAt)
    {
        twin.World.Dispose();
        using var game = new RunningGame(dataFolder: twin.World.Settings.DataFolder);
        game.WaitForPicture(startingAt);

        // Enter turns a page or takes the default, and does nothing in a day: no press has to come at the right time.
        game.WaitForPicture(picture =>
        {
            game.Press("Return");
            return ShowsHealthBar(picture) && ShowsBlueCornerButton(picture);
        });
        game.Close();
        twin.Relaunch();
    }

    /// <summary>In pixels from the top left. Counts as a launch.</summary>
    private Vector2 PlaceAtHome(string control) => PlacesAtHome(control)[0];

    /// <summary>In pixels from the top left, of controls pressed one after another, each of which brings the next into reach.</summary>
    private List<Vector2> PlacesAtHome(params string[] controls)
    {
        GameContent.Install(twin.World);
        GameContent.Start(twin.World);
        List<Vector2> places = [];
        foreach (var control in controls)
        {
            twin.RunUntil(() => twin.CanPress(control));
            twin.Run(1);
            var point = EventSystem.ControlsInReach().Last(reach => reach.Control.Name == control).ScreenPoint;
            places.Add(point with { Y = twin.World.Host.ScreenSize.Y - point.Y });
            if (control != controls[^1]) twin.Click(control);
        }

        twin.World.Dispose();
        return places;
    }

    private void StartARun(Action<RunningGame> pressPlay)
    {
        using var game = new RunningGame(dataFolder: twin.World.Settings.DataFolder);

        // A press on the splash does nothing, so keep at it until the transition has covered the screen.
        game.WaitForPicture(_ =>
        {
            pressPlay(game);
            return game.SeesWithin(TimeSpan.FromSeconds(1), picture => picture.ColorCount == 1);
        });
        game.WaitForPicture(picture => picture.ColorCount > 100);
        game.Close();
    }
}
