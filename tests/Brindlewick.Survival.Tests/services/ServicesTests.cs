/*
 * Checks the level-up offers, the analytics record, the hub's log filter and the start of the
 * game's services. The first two tests compute on plain objects. The last two create a test world
 * first, build service templates in it and step its frames, then read the logged lines or the
 * singletons. Disposing the world ends what the test began.
 */
using Brindlewick.Survival.Tests;

namespace Brindlewick.Survival.Tests;

public sealed class ServicesTests
{
    [Theory]
    [InlineData(0, 9, true, false)]
    [InlineData(0, 14, false, false)]
    [InlineData(2, 15, false, true)]
    [InlineData(4, 2, false, false)]  // a digit of "24" and "20" is not a day
    [InlineData(5, 4, false, false)]
    public void The_level_up_offers_come_on_their_days(int zoneLevel, int day, bool takeAll, bool doubled)
    {
        var tunables = new ZelkorTunablesManager();
        Assert.Equal((takeAll, doubled), (tunables.OffersTakeAll(zoneLevel, day), tunables.OffersDouble(zoneLevel, day)));
    }

    [Fact]
    public void An_analytics_record_says_the_same_in_both_channels()
    {
        var record = ZelkorLogEventData.Of("Daily", ("day", 3), ("chapter", "01"));

        // One channel keeps a flat list of names and values with 3 still a number; the other holds
        // text by name, so 3 becomes "3".
        Assert.Equal(["day", 3, "chapter", "01"], record.AnalyticsLogEventData["Daily"]);
        Assert.Equal(new() { ["day"] = "3", ["chapter"] = "01" }, record.attributionLogEventData.AttributionLogEventData);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void From_its_first_frame_the_hub_lets_lines_through_only_when_debugging(bool debug)
    {
        using var world = new TestWorld(debug: debug);
        new VariablesAndEventsRegister().OnLoaded();
        ServiceTemplates.ServicesHub.Instantiate();
        world.Step();
        Log.Info("later");

        // The hub's own first two lines must appear in both cases; the filter shows in what is
        // logged after the first frame.
        Assert.Equal(["Zelkor Manager Awake 0", "Zelkor Manager OnEnable"], world.Logged.Take(2));
        Assert.Equal(debug, world.Logged.Contains("later"));
    }

    [Fact]
    public void The_services_start_on_the_real_content_and_outlive_their_scene()
    {
        using var world = GameWorld.Create();
        var database = new SceneObject("Database");
        Template[] services = [ServiceTemplates.SoundManager, ServiceTemplates.ServicesHub, ServiceTemplates.Tunables, ServiceTemplates.PublisherSdk];
        foreach (var service in services) database.AddChild(service.Build());
        // The services are children of this object, so they would go with it unless they outlive
        // their parent. The two frames below give a delayed destruction time to happen.
        database.Spawn().Destroy();
        world.Step(2);

        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_click);
        Assert.True(ZelkorSoundManager.Instance.Exists() && ZelkorManager.InstanceRaw.Exists() && ZelkorTunablesManager.Instance.Exists());
        Assert.True(ZelkorVessamoSdkManager.Instance.IsEnableAds);
    }
}
