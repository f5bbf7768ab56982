/*
 * Drives the sound manager with a small database made by hand: a one-shot "pop", a loop "hum" and
 * a music piece "tune". The constructor fills and loads the database, spawns the manager and stops
 * game time, and the tests then play, stop and change sounds and look at which sources are
 * playing. Playing and Heard gather those sources from the pool and from beneath the manager. Time
 * moves on through the world's Run and Step.
 */
namespace Brindlewick.Survival.Tests;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, and the owner is spawned while they run, so the
    /// world has to stay above it.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly AudioDatabase database = new();
    private readonly ZelkorSoundManager sounds;
    private readonly SceneObject owner = new SceneObject("Owner").Spawn();

    public SoundManagerTests()
    {
        database.groups = [Sound("pop", Element("pop")), Sound("hum", Element("hum", loop: true))];
        database.musics = [new() { groupName = "tune", clips = [new() { elements = [Element("tune")] }] }];
        database.OnLoaded();
        sounds = world.Spawn(new ZelkorSoundManager());
        // Game time stands still in all these tests, so delays, fades and clip lengths have to
        // follow unscaled time to pass at all.
        Time.Scale = 0;
    }

    /// <summary>
    /// Pooled sources come first and those under the manager after them. Tests that index into the
    /// result or compare lists of names rely on that order.
    /// </summary>
    private SoundSource[] Playing =>
        [.. ZelkorSoundManager.PoolInGameAudios.Concat(sounds.SceneObject.GetAllInChildren<SoundSource>()).Where(source => source.IsPlaying)];

    private IEnumerable<string> Heard => Playing.Select(source => source.Name);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_name_plays_a_drawn_bucket_of_each_of_its_groups()
    {
        world.World.Assets.Add("far", Clip("far"));
        var weighted = Sound("hit", Element("near"), new() { clipRef = new("far"), delay = 0.5f, volume = 0.5f }, new AudioElementInfo());
        weighted.volume = 0.5f;
        // A bucket of weight 0 must not be drawn, although it stands first in the list.
        weighted.clips = [new() { weight = 0, elements = [Element("never")] }, .. weighted.clips];
        database.groups = [weighted, Sound("hit", Element("twin")), new() { groupName = "hit" }];

        // None of these groups names the condition "underwater", and this call adds nothing: after
        // both calls "near" and "twin" are heard once each. The element without a clip and the
        // group without buckets do no harm either.
        ZelkorSoundManager.FastPlaySound("hit", conditionstate: "underwater");
        ZelkorSoundManager.FastPlaySound("hit");
        Assert.Equal(["near", "twin"], Heard);

        world.Run(0.6f);
        // The element's volume is multiplied by its group's, 0.5 x 0.5 = 0.25, and 0.6 s is just
        // past its delay of 0.5 s.
        Assert.Equal(("far", 0.25f), (Playing[^1].Name, Playing[^1].Volume));
    }

    [Fact]
    public void A_trigger_acts_at_its_moments_and_on_events_meant_for_it()
    {
        var trigger = world.Spawn(new AudioBehavior
        {
            controller =
            [
                new() { eventType = EventAudiBehaviorType.onEnableFromSecond, action = [new() { groupName = "hum" }] },
                new()
                {
                    eventType = EventAudiBehaviorType.onCustomEvent,
                    eventID = "hush",
                    action = [new() { actionType = AudioActionType.StopSoundGroup, groupName = "hum" }],
                },
            ],
        });
        // The first enabling is skipped by onEnableFromSecond; switching the trigger off and on
        // again is what starts the loop.
        Assert.Empty(Heard);

        trigger.Enabled = false;
        trigger.Enabled = true;
        // This event names the owner, which is not the trigger's own object, so the hum goes on.
        // With null in its place the event is meant for all, and the trigger obeys.
        EventBus.Trigger(new AudioEvent("hush", owner));
        Assert.Equal(["hum"], Heard);

        EventBus.Trigger(new AudioEvent("hush", null));
        world.Step();
        Assert.Empty(Heard);
    }

    [Fact]
    public void Stopping_a_feedback_ends_its_loop_but_not_its_music()
    {
        var feedback = world.Spawn(new FeedbackPlayer(
            new AudioActionFeedback { audioAction = new() { groupName = "hum" } },
            new AudioActionFeedback { audioAction = new() { actionType = AudioActionType.Playlist, groupName = "tune" } }));

        feedback.Play();
        world.Step();
        Assert.Equal(["hum", "tune"], Heard);

        // Stop reaches the loop that the feedback started, while a playlist goes on without it and
        // has to be stopped through the manager.
        feedback.Stop();
        world.Step();
        Assert.Equal(["tune"], Heard);
    }

    [Fact]
    public void One_shots_go_back_to_the_pool_and_replaying_them_allocates_nothing()
    {
        // Two rounds go unmeasured so that the pool is filled and the code has been compiled
        // before the count begins.
        PlayTwice();
        PlayTwice();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayTwice();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(2, ZelkorSoundManager.PoolInGameAudios.Count);

        void PlayTwice()
        {
            sounds.PlaySound("pop");
            sounds.PlaySound("pop");
            // The clips last one second, so both sources are free again before the next round.
            // That keeps the pool at two, the greatest number that sounded at once.
            world.Run(1.1f);
        }
    }

    [Fact]
    public void A_singleton_loop_sounds_once_for_each_owner_until_that_owner_stops_it()
    {
        var other = new SceneObject("Other").Spawn();
        // Three calls give two sources, because the second call by the same owner finds its loop
        // already sounding.
        foreach (var caller in new[] { owner, owner, other }) sounds.PlaySound("hum", singleton: true, caller);
        world.Run(3);
        Assert.Equal(2, Playing.Length);

        sounds.StopSoundGroupName("hum", owner);
        Assert.Single(Playing);

        other.Destroy();
        world.Step();
        // The loop's owner is gone by now, and cleanAudio has to end loops that nobody is left to
        // stop.
        sounds.cleanAudio();
        world.Step();
        Assert.Empty(Playing);
    }

    [Fact]
    public void Volume_changes_come_and_go_while_the_game_is_paused()
    {
        sounds.PlaySound("hum", pOwner: owner);
        sounds.PlayMusic("tune");
        sounds.ChangeVolumeSoundGroupName("hum", 0.2f, pTimeSmooth: 0, duration: 1, delay: 0.5f, owner);
        sounds.ChangeVolumePlayList("tune", 0.5f, duration: 1);
        // The change waits for its delay of 0.5 s, so the hum is still at full volume here.
        Assert.Equal(1, Playing[0].Volume);

        world.Run(0.6f);
        // Music plays at 0.3 when nothing lowers it, so a factor of 0.5 gives 0.15. At 1.6 s both
        // changes are over, the hum's at 0.5 + 1 = 1.5 s and the music's at 1 s, and the old
        // volumes are back.
        Assert.Equal([0.2f, 0.15f], Playing.Select(source => source.Volume));

        world.Run(1);
        Assert.Equal([1, 0.3f], Playing.Select(source => source.Volume));
    }

    [Fact]
    public void Switching_sound_off_silences_loops_refuses_plays_and_is_remembered()
    {
        var notices = 0;
        EventBus.AddListener<SfxNotifi>(_ => notices++);
        sounds.PlaySound("hum", pOwner: owner);

        sounds.sfx.Value = false;
        // Setting the same value again must not send a second notice.
        sounds.sfx.Value = false;
        sounds.PlaySound("pop");
        // The loop keeps running at volume 0, whereas the "pop" gets no source at all, so there is
        // a single one playing.
        Assert.Equal((0, 1), (Assert.Single(Playing).Volume, notices));

        // A stored 2 is read back as off. Music was not touched and comes back on.
        PreferenceStore.Current.Save("Vibration", 2);
        world.Relaunch();
        var next = world.Spawn(new ZelkorSoundManager());
        Assert.Equal((false, true, false), (next.sfx.Value, next.music.Value, next.vibrate.Value));
    }

    [Fact]
    public void Music_started_while_it_is_off_waits_to_be_switched_on()
    {
        sounds.music.Value = false;
        sounds.PlayMusic("tune");
        Assert.Empty(Heard);

        sounds.music.Value = true;
        Assert.Equal(["tune"], Heard);
    }

    [Fact]
    public void Singleton_music_restarts_for_its_owner_and_only_fades_in_again_for_another()
    {
        sounds.PlayMusic("tune");
        sounds.PlayMusic("tune");
        world.Run(0.25f);
        // Without the singleton flag a second play joins the first, so two sources sound together.
        Assert.Equal(2, Playing.Length);

        // The first plays had no owner and neither has this one, so it counts as the same owner's
        // and the piece begins again at 0.
        sounds.PlayMusic("tune", singleton: true);
        Assert.Equal(0, Assert.Single(Playing).Position);

        world.Run(0.25f);
        sounds.PlayMusic("tune", singleton: true, owner, pSmoothTime: 1);
        world.Run(0.5f);
        // Another owner leaves the position alone: 0.25 s before the call and 0.5 s after it make
        // 0.75. The fade of one second is half done, so the volume is 0.3 / 2 = 0.15.
        Assert.Equal(0.75f, Assert.Single(Playing).Position, 0.01f);
        Assert.Equal(0.15f, Playing[0].Volume, 0.01f);
    }

    [Fact]
    public void Stopped_music_waits_fades_and_ends()
    {
        sounds.PlayMusic("tune", pOwner: owner);
        sounds.StopAllMusic(pTimeSmooth: 1, delay: 0.5f);
        world.Run(1);
        // Half a second of waiting and half of the one-second fade have passed, which leaves 0.3 /
        // 2. The fade ends at 1.5 s, before the look at 1.6 s.
        Assert.Equal(0.15f, Playing[0].Volume, 0.01f);

        world.Run(0.6f);
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_preloaded_bucket_is_used_by_the_next_play_only()
    {
        var tune = database.musics[0];
        sounds.Preload("tune");
        // Preload has drawn its bucket already, so a weight of 0 comes too late for the first
        // play. The second play draws afresh and can get nothing but "other".
        tune.clips[0].weight = 0;
        tune.clips = [tune.clips[0], new() { elements = [Element("other")] }];

        sounds.PlayMusic("tune");
        sounds.PlayMusic("tune");
        Assert.Equal(["tune", "other"], Heard);
    }

    /// <summary>
    /// A clip of one second without samples: these tests depend on its length and name, not on what
    /// it holds.
    /// </summary>
    private static SoundClip Clip(string name) => new(name, 1, () => []);

    private static AudioElementInfo Element(string name, bool loop = false) => new() { clip = Clip(name), isLoop = loop };

    private static AudioGroupInfo Sound(string name, params AudioElementInfo[] elements) =>
        new() { groupName = name, clips = [new() { elements = elements }] };
}
