namespace Brindlewick.Playtest;

/// <summary>Tells which screen a player is working by the object that holds the topmost control.</summary>
internal static class Screens
{
    public const string Home = "home", Battle = "battle", EndOfRun = "end-of-run";

    /// <summary>Whatever opens by itself has done so by then, cards have stopped rolling, and a video is not yet over.</summary>
    public const float SettlingSeconds = 2.2f;

    /// <summary>By the name or path of the screen's object. Of two screens inside each other, the inner one counts.</summary>
    private static readonly (string Root, string Name)[] Known =
    [
        ("HUD", Battle),
        ("Dialogue", "dialogue"),
        ("Pause", "pause"),
        ("Level up", "level-up"),
        ("Level up/Take all", "take-all"),
        ("Level up/Double", "double"),
        ("Battle screens/Shop", "shop"),
        ("Merge lesson", "merge-lesson"),
        ("Item info", "item-info"),
        ("Lucky upgrade", "lucky-upgrade"),
        ("Weapon trial", "weapon-trial"),
        ("Anywhere", "play-on"),
        ("Lucky treasure", "treasure"),
        ("Lucky treasure/Prize", "treasure-prize"),
        ("No room", "treasure-no-room"),
        ("Revive", "revive"),
        ("EndOfRun", EndOfRun),
        ("Rating", "rating"),
        ("UnlockBox", "new-hero"),
        ("Popup/Message", "message"),
        ("Popup/Question", "question"),
        ("Popup/Reward", "reward"),
        ("Popup/Granted", "granted"),
        ("Video", "video"),
        ("Page", "page"),
        ("ExitDialog", "exit"),
        ("Home", Home),
        ("Home/Shop", "pack-shop"),
        ("Home/Heroes", "heroes"),
        ("Home/Chapters", "chapters"),
        ("Carousel", "carousel"),
        ("Settings", "settings"),
        ("Weapon box", "weapon-choice"),
        ("Upgrade box", "hero-upgrade"),
        ("Class bonuses", "class-bonus"),
        ("Daily reward", "daily-reward"),
        ("Lucky wheel", "lucky-wheel"),
        ("Seasonal shop", "seasonal-shop"),
        ("Achievements", "achievements"),
        ("Leaderboard", "leaderboard"),
        ("Unlock notices", "unlock-notice"),
    ];

    [ThreadStatic]
    private static List<ControlInReach>? inReach;

    public static IEnumerable<string> Names => Known.Select(screen => screen.Name).Distinct();

    /// <summary>Null while nothing can be pressed, and on a screen that is not listed.</summary>
    public static string? Current
    {
        get
        {
            // Asked every frame by the bench, where its garbage would be collected in the game's time.
            var controls = inReach ??= [];
            EventSystem.FindControlsInReach(controls);

            // The home scene's bars lie over its pages.
            for (var i = controls.Count - 1; i >= 0; i--)
            {
                if (NameOfHolder(controls[i].Control.SceneObject.Parent) is var name && name != Home) return name;
            }

            return controls.Count > 0 ? Home : null;
        }
    }

    private static string? NameOfHolder(SceneObject? holder)
    {
        for (; holder is not null; holder = holder.Parent)
        {
            foreach (var (root, name) in Known)
            {
                if (holder.IsCalled(root)) return name;
            }
        }

        return null;
    }
}
