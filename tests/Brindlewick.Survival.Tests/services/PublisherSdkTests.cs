/*
 * Drives the SDK manager through videos, interstitials, the exit dialog and its information pages,
 * checking what callers are told and what is left on screen. Started builds a world with the
 * game's content, an event system and the manager, then steps two frames to let start-up finish.
 * AskForVideo passes two callbacks that write to the answers list, so its order and length show
 * which ran and how often. The list starts empty in each test because xUnit creates a new instance
 * for each.
 */
namespace Brindlewick.Survival.Tests;

public sealed class PublisherSdkTests
{
    private readonly List<string> answers = [];

    private static ZelkorVessamoSdkManager Sdk => ZelkorVessamoSdkManager.Instance;

    [Fact]
    public void A_video_closed_early_says_so_and_the_next_one_pays_even_in_a_pause()
    {
        using var world = Started();
        Time.Scale = 0;
        AskForVideo();
        world.Click("Video/Close");
        // Four seconds outlast a whole video, so a closed one that still paid later would add a
        // second answer.
        world.Run(4);
        Assert.Equal(["no reward"], answers);

        AskForVideo();
        // Payment falls between 2.9 and 3.1 seconds even though the time scale is still 0.
        world.Run(2.9f);
        Assert.Single(answers);
        world.Run(0.2f);
        Assert.Equal(["no reward", "reward"], answers);
        Assert.False(world.CanPress("Close"));
    }

    [Fact]
    public void A_second_request_during_a_video_is_refused_and_the_first_pays_once()
    {
        using var world = Started();
        AskForVideo();
        AskForVideo();
        world.Run(7);
        // The refusal comes first because the second request is answered while the first video
        // still plays. Seven seconds would also fit a second video, had the request been queued.
        Assert.Equal(["no reward", "reward"], answers);
    }

    [Fact]
    public void Without_ads_nothing_is_shown_and_the_caller_is_not_left_waiting()
    {
        using var world = Started(noAds: true);
        AskForVideo();
        Sdk.ShowIntertitialAds();

        Assert.Equal((true, false), (Sdk.IsInitialized, Sdk.IsEnableAds));
        Assert.Null(world.World.Scenes.Find<StandInPanel>());
        // No frame has passed since the request, so the refusal has to arrive within the call
        // itself.
        Assert.Equal(["no reward"], answers);
    }

    [Fact]
    public void An_sdk_that_fails_to_start_offers_nothing()
    {
        using var world = new TestWorld();
        // Nothing that Started sets up exists here, so start-up fails and is logged, and the call
        // must still not throw.
        Sdk.ExitButton();
        world.Step(2);

        Assert.False(Sdk.IsInitialized || Sdk.IsEnableAds || Sdk.IsShowCustomerServiceInformation);
        Assert.Contains(world.Logged, line => line.StartsWith("Initialized Failed: "));
    }

    [Fact]
    public void A_second_copy_starts_nothing_and_the_first_goes_on_working()
    {
        using var world = Started();
        ServiceTemplates.PublisherSdk.Instantiate();
        world.Step();
        AskForVideo();
        world.Run(4);

        // The line must be logged exactly once, so a second copy that ran its own start-up would
        // fail here.
        Assert.Single(world.Logged, "Zelkor Manager Awake 0");
        Assert.Equal(["reward"], answers);
    }

    [Fact]
    public void An_interstitial_blocks_nothing_and_goes_after_a_second()
    {
        using var world = Started();
        Ui.Screen("Home", CanvasOrder.Screen, Ui.Button("Under").At(Anchor.BottomRight, -60, 40)).SceneObject.Spawn();
        Sdk.ShowIntertitialAds();
        // 0.9 seconds is just inside the interstitial's one second and the later 0.2 takes it
        // past.
        world.Run(0.9f);
        Assert.True(world.CanPress("Under"));
        Assert.NotNull(world.World.Scenes.Find<StandInPanel>());

        world.Run(0.2f);
        Assert.Null(world.World.Scenes.Find<StandInPanel>());
    }

    [Fact]
    public void A_held_back_key_opens_the_exit_dialog_once_and_closes_it_once()
    {
        using var world = Started();
        // Asks for the dialog at the end of each frame while the key is down, so half a second of
        // holding makes many calls. One hold may change the dialog only once, which gives open,
        // closed, open over three holds.
        world.World.Schedule(FramePhase.EndOfFrame, () =>
        {
            if (InputDevices.Current.IsHeld(Control.Escape)) Sdk.ExitButton();
        });

        foreach (var opens in new[] { true, false, true })
        {
            InputDevices.Current.Press(Control.Escape);
            world.Run(0.5f);
            InputDevices.Current.Release(Control.Escape);
            world.Run(0.1f);
            Assert.Equal(opens, world.CanPress("sdk/stay"));
        }

        world.PressByKeys("sdk/leave");
        Assert.True(world.World.Host.QuitRequested);
    }

    [Fact]
    public void The_pages_are_translated_and_fit_in_every_language()
    {
        using var world = Started();
        foreach (var language in Translations.Languages)
        {
            Translations.Language = language;
            foreach (var show in new Action[] { Sdk.ShowContactInformation, Sdk.ShowPrivacyPolicy, Sdk.ExitButton, AskForVideo })
            {
                show();
                world.Run(0.5f);
                Assert.Empty(world.OverflowingLabels());
                // A label that still starts with the key prefix has no translation in this
                // language.
                Assert.DoesNotContain(world.World.Scenes.FindAll<Label>(), label => label.Text.StartsWith("sdk/"));
                world.Click("Close");
                world.Step(2);
            }
        }
    }

    private static TestWorld Started(bool noAds = false)
    {
        var world = new TestWorld(noAds: noAds);
        GameContent.Install(world.World);
        Ui.Events().SceneObject.Spawn();
        ServiceTemplates.PublisherSdk.Instantiate();
        world.Step(2);
        return world;
    }

    private void AskForVideo() => Sdk.ShowRewardVideo(() => answers.Add("reward"), () => answers.Add("no reward"));
}
