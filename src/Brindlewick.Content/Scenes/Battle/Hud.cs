/*
 * Builds the overlay for a day in play and stores its parts in the GUIManager's fields, through
 * which they are later filled, shown and hidden. Build calls one helper per part, and each helper
 * both assigns its fields and returns the widget to place in the group. Warnings that come and go,
 * such as the boss alarm, are wrapped so that they open with a pop, while the hit flash and the
 * ready banner hide themselves when their tweens arrive. The pause button has to exist before
 * PauseScreen.Build runs, since that adds a click handler to it.
 */
namespace Brindlewick.Content.Scenes;

/// <summary>What lies over the field while a day is played. Nothing in it takes the focus, since the keys steer the hero.</summary>
public static class Hud
{
    private const float Margin = 22;
    private const float ClockSize = 88;

    /// <summary>As long as the run controller waits before it starts the day.</summary>
    private const float ReadySeconds = 2;

    /// <summary>
    /// The returned group is also kept as gui.hudInGame, so switching that object off hides all the
    /// parts at once, the pause button included.
    /// </summary>
    public static Component Build(GUIManager gui)
    {
        gui.btnPause = Ui.IconButton("ui/icons/pause").Named("Pause").Unfocusable().AsCancel().At(Anchor.TopRight, -Margin, -Margin + 4);
        var hud = Ui.Group("HUD",
            LowHealthGlow(gui), HitFlash(gui), BossAlarm(gui), Stick(),
            HealthBar(gui), ExpBar(gui), Coins(gui), Clock(gui), BossBar(gui), Day(gui), gui.btnPause, ReadyBanner(gui));
        gui.hudInGame = hud.SceneObject;
        return hud;
    }

    private static OnScreenJoyStick Stick()
    {
        var stick = Ui.Joystick();
        // The canvas group dims the joystick's background together with whatever lies inside it,
        // without touching their own colours.
        stick.knockBackGround.Add(new CanvasGroup { Alpha = 0.55f });
        return stick;
    }

    private static Component HealthBar(GUIManager gui)
    {
        var bar = Ui.Bar(Theme.Red, 270, 36).Named("Health").At(Anchor.TopLeft, Margin + 16, -Margin);
        (gui.hpObj, gui.fillHP, gui.healthLabel) = (bar.SceneObject, bar.Fill, bar.Label);
        return bar.Holding(Ui.Icon("stats/Health", 52).On(Anchor.Left, 2));
    }

    /// <summary>
    /// The left column is stacked by hand from the top: health covers 22 to 58, experience 72 to
    /// 98, and the coins start at 112. That leaves 14 between neighbours, so a change of one bar's
    /// height means moving those below it.
    /// </summary>
    private static Component ExpBar(GUIManager gui)
    {
        var bar = Ui.Bar(Theme.Green, 220, 26).Named("Experience").At(Anchor.TopLeft, Margin + 16, -Margin - 50);
        (gui.starObj, gui.fillExp, gui.expLabel) = (bar.SceneObject, bar.Fill, bar.Label);
        var level = Ui.Text(size: 21).Named("Level").Sized(30, 28).On(Anchor.Center, 0, 1).As(out gui.levelCharacterLabel);
        return bar.Holding(Ui.Icon("hud/level", 50).On(Anchor.Left, 2).Holding(level));
    }

    private static Component Coins(GUIManager gui)
    {
        var amount = Ui.Title(size: 28).Sized(160, 40).Aligned(Anchor.Left).As(out gui.coinLabel);
        var coins = Ui.Row(8, Ui.Icon("currency/coin", 38), amount).Named("Coins").At(Anchor.TopLeft, Margin - 1, -Margin - 90);
        gui.coinObj = coins.SceneObject;
        return coins;
    }

    private static Component Clock(GUIManager gui)
    {
        var clock = Ui.RingClock(ClockSize).At(Anchor.Top, 0, -Margin + 6);
        (gui.fillTime, gui.timeLabel, gui.imgTimeBg) = (clock.Fill, clock.Label, clock.GetInChildren<Image>(includeInactive: true)!);
        // Each beat starts large and red and settles at normal size in teal. The background has a
        // player of its own, which tints the label instead, so the two can be run separately.
        gui.fillTime.With(Heartbeat(gui.fillTime, Track.Tint(clock.Fill, Theme.Red, Theme.Teal).Eased(Ease.InQuad)));
        gui.imgTimeBg.With(Heartbeat(gui.imgTimeBg, Track.Tint(clock.Label, Theme.Gold, Color.White)));
        return clock;
    }

    /// <summary>One beat a second, which ends at rest: a player that is stopped shows its end.</summary>
    private static TweenPlayer Heartbeat(Image part, TweenTrack tint) => new(1, Track.Scale(part.Transform, 1.2f, 1).Eased(Ease.OutQuad), tint)
    {
        wrapMode = WrapMode.Loop,
        arrivedAction = ArrivedAction.KeepPlaying,
        timeMode = TimeMode.Normal,
        sampleOnAwake = false,
    };

    private static Component Day(GUIManager gui)
    {
        // Arguments are evaluated from left to right, so badge is already set by As when its
        // transform is passed as the part that pops.
        gui.warningBoss = Ui.PopsOpen(Ui.Icon("hud/boss", 54).Named("Boss day").On(Anchor.Left, -4).As(out var badge), badge.Transform);
        var day = Ui.Picture("ui/trough").Named("Day").Sized(160, 42).At(Anchor.TopRight, -Margin - 82, -Margin - 8);
        day.DetailScale = 1.2f;
        gui.dayObj = day.SceneObject;
        return day.Holding(Ui.Title(size: 24).Filling(new Padding(24, 0)).As(out gui.currentLevelGameLabel), gui.warningBoss);
    }

    private static Component BossBar(GUIManager gui)
    {
        var bar = Ui.Bar(Theme.Purple, 480, 38).Named("Boss health").At(Anchor.Top, 14, -Margin - 10);
        (gui.fillHPBoss, gui.textHpBoss) = (bar.Fill, bar.Label);
        // layerHP is the opening wrapper, not the bar itself, so the bar should be shown and
        // hidden through it to get the pop.
        return gui.layerHP = Ui.PopsOpen(bar.Holding(Ui.Icon("hud/boss", 72).On(Anchor.Left, -10, 2)), bar.Transform);
    }

    private static Component BossAlarm(GUIManager gui)
    {
        var words = Ui.Row(20, Ui.Icon("hud/boss", 78), Ui.Title("hud/boss_warning", 52).AtMost(800), Ui.Icon("hud/boss", 78));
        // The words and the red vignette below both swing for 0.3 seconds each way, so they throb
        // at the same pace. Change the two together.
        words.With(TweenPlayer.Endless(WrapMode.PingPong, 0.3f, Track.Scale(words.Transform, 1, 1.07f)));
        var band = Ui.Patch(Theme.Red.WithAlpha(0.85f), radius: 0).Across(Anchor.Center, 128, 150).Holding(Tape(Anchor.Top), Tape(Anchor.Bottom), words);
        // The sound hangs on the band's appearing, so opening the warning is enough to play it.
        band.With(Sounds.OnAppearing(AudioGroupConstrant.boss_alert));
        return gui.warningBossEffect = Ui.PopsOpen(Ui.Group("Boss warning", Throbbing(Vignette(Theme.Red), 0.3f, 0.3f, 0.9f), band));

        static Image Tape(Vector2 edge) => Ui.Node("Tape", new Image { Sprite = Theme.Sprite("hud/tape"), Tiled = true }).Across(edge, 16);
    }

    private static Component LowHealthGlow(GUIManager gui)
    {
        // Slower and fainter than the boss alarm: 0.2 to 0.55 alpha in 0.7 seconds and back again,
        // a full throb in 1.4 seconds.
        var glow = Throbbing(Vignette(Theme.Red), 0.7f, 0.2f, 0.55f).Named("Low health").Hidden();
        gui.lowHPLayer = glow.SceneObject;
        return glow;
    }

    private static Component HitFlash(GUIManager gui)
    {
        var flash = Vignette(Theme.Red).Named("Hit flash");
        var fade = new TweenPlayer(0.35f, Track.Alpha(flash, 0.8f, 0));
        fade.onForwardArrived.AddListener(() => flash.Hidden());
        // A hit switches the flash on, rewinds the fade and plays it, so a second hit during the
        // 0.35 seconds starts again from 0.8 alpha. The object is activated first because the fade
        // sits on it.
        gui.OnMainCharacterHit = new FeedbackPlayer(new CallFeedback(() =>
        {
            flash.SceneObject.SetActive(true);
            fade.restartAndDisable();
            fade.Play();
        }));
        // The feedback player sits on the parent group, which stays active while the flash is
        // hidden and so can still take the next hit.
        return Ui.Group("Hit", flash.With(fade).Hidden()).With(gui.OnMainCharacterHit);
    }

    /// <summary>Puts itself away as the day starts.</summary>
    private static Component ReadyBanner(GUIManager gui)
    {
        var words = Ui.Title("hud/ready", 72).AtMost(900).Colored(Theme.Gold).On(Anchor.Center);
        // The words grow and their holder shrinks, so the two scale tracks write to different
        // transforms and do not override each other. Of the 2 seconds, the first 0.4 go to growing
        // and the last 0.3 to shrinking.
        var holder = Ui.Group("Words", words).Sized(900, 100).On(Anchor.Center, 0, 150);
        var tween = new TweenPlayer(ReadySeconds,
            Track.Scale(words.Transform, 0, 1).Eased(Ease.OutBack).During(0, 0.2f),
            Track.Scale(holder.Transform, 1, 0).Eased(Ease.InBack).During(0.85f, 1));
        var banner = gui.readyLayer = new UIElement { localTweenShow = tween };
        // The banner is hidden at the end of its own show tween, so a change in the tween's length
        // also changes how long it stays.
        tween.onForwardArrived.AddListener(() => banner.Hidden());
        return Ui.Group("Ready", holder).With(Sounds.OnAppearing(AudioGroupConstrant.ready_go)).With(tween).With(banner).Hidden();
    }

    private static Image Vignette(Color color) => Ui.Picture("hud/vignette").Colored(color).Filling();

    private static Image Throbbing(Image image, float seconds, float faintest, float strongest) =>
        image.With(TweenPlayer.Endless(WrapMode.PingPong, seconds, Track.Alpha(image, faintest, strongest)));
}
