namespace Brindlewick.Playtest;

/// <summary>One sitting of the tour, with a camera at hand.</summary>
internal sealed class Visit
{
    /// <summary>Steps of a walk that press no control: the one taps Escape, the other waits for a popup.</summary>
    public const string BackKey = "(back)", NextPopup = "(popup)";

    private const int FramesBetweenLooks = 6;

    /// <summary>What shows for a while without asking for a press, and how long after its start it looks its best.</summary>
    private static readonly (string Name, Func<bool> IsOn, float Seconds)[] Moments =
    [
        ("ready", () => Shows("HUD/Ready"), 0.8f),
        (Screens.Battle, () => IsLateIn(day: 9), 0),
        ("boss-warning", () => Shows("Boss warning"), 0.8f),
        ("boss", () => GameCoreManager.InstanceRaw is { boss.IsDead: false }, 9),
        ("day-won", () => Shows("DayBanner"), 1.2f),
        ("level-gained", () => Shows("Level up/Farewell"), 0.5f),
    ];

    private readonly Album album;
    private readonly GameWindow window;
    private readonly Player player;
    private readonly float[] lastOff = new float[Moments.Length];

    public Visit(Playthrough playthrough, Album album, GameWindow window)
    {
        (Playthrough, this.album, this.window, player) = (playthrough, album, window, new Player(playthrough));
        playthrough.Stepped += CatchMoments;
    }

    public Playthrough Playthrough { get; }

    public static bool IsLateIn(int day) =>
        Playthrough.Register.currentLevel.Value == day && Screens.Current == Screens.Battle && GameCoreManager.InstanceRaw?.timeCountDown.Value is > 0 and < 8;

    public void Take(string name) => album.Take(name, window);

    public void PlayUntil(Func<bool> done, bool standsStill = false) => NewBot(standsStill).PlayUntil(done);

    /// <summary>Photographs the screen that the control is on, and presses it.</summary>
    public void Press(string control)
    {
        TakeScreen();
        if (control == BackKey) InputDevices.Current.Tap(Control.Escape);
        else if (control == NextPopup) Playthrough.WaitUntil(() => Player.Find("Popup/Confirm") is not null, "a popup");
        else player.Press(control);
        Playthrough.Wait(0.5f);
    }

    /// <summary>Presses the controls in turn, and photographs where they lead.</summary>
    public void Walk(string name, params string[] controls)
    {
        foreach (var control in controls) Press(control);
        Playthrough.Wait(Screens.SettlingSeconds);
        Take(name);
    }

    public void ClearTheWayHome() => NewBot(standsStill: false).ClearTheWayHome();

    private static bool Shows(string path) =>
        World.Current.Scenes.Roots.Any(root => root.Transform is RectTransform && root.FindDescendant(part => part.IsActive && part.IsCalled(path)) is not null);

    private Bot NewBot(bool standsStill)
    {
        var bot = new Bot(Playthrough, new Habits { WatchesVideos = !standsStill, StandsStill = standsStill });
        bot.Reading += _ => TakeScreen();
        return bot;
    }

    private void TakeScreen()
    {
        if (Screens.Current is not { } screen || screen == Screens.Battle || album.Names.Contains(screen)) return;

        Playthrough.Wait(Screens.SettlingSeconds);
        if (Screens.Current == screen) Take(screen);
    }

    private void CatchMoments()
    {
        if (Playthrough.Frames % FramesBetweenLooks != 0) return;

        foreach (var (index, (name, isOn, seconds)) in Moments.Index())
        {
            if (album.Names.Contains(name) || !isOn()) lastOff[index] = Playthrough.Seconds;
            else if (Playthrough.Seconds - lastOff[index] >= seconds) Take(name);
        }
    }
}
