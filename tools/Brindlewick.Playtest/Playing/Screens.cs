namespace Brindlewick.Playtest;

/// <summary>Tells which screen a player is working by the object that holds the topmost control.</summary>
internal static class Screens
{
    /// <summary>By the name or path of the screen's object. Of two screens inside each other, the inner one counts.</summary>
    private static readonly (string Root, string Name)[] Known =
    [
        ("HUD", "battle"),
        ("Dialogue", "dialogue"),
        ("Pause", "pause"),
        ("Level up", "level-up"),
        ("Level up/Take all", "take-all"),
        ("Level up/Double", "double"),
        ("Shop", "shop"),
        ("Merge lesson", "merge-lesson"),
        ("Item info", "item-info"),
        ("Lucky upgrade", "lucky-upgrade"),
        ("Weapon trial", "weapon-trial"),
        ("Anywhere", "play-on"),
        ("Lucky treasure", "treasure"),
        ("Lucky treasure/Prize", "treasure-prize"),
        ("No room", "treasure-no-room"),
        ("Revive", "revive"),
        ("EndOfRun", "end-of-run"),
        ("UnlockBox", "new-hero"),
        ("Popup/Message", "message"),
        ("Popup/Question", "question"),
        ("Popup/Reward", "reward"),
        ("Popup/Granted", "granted"),
        ("Video", "video"),
        ("Page", "page"),
        ("ExitDialog", "exit"),
        ("Home", "home"),
    ];

    public static IEnumerable<string> Names => Known.Select(screen => screen.Name).Distinct();

    /// <summary>Null while nothing can be pressed, and on a screen that is not listed.</summary>
    public static string? Current
    {
        get
        {
            var topmost = EventSystem.ControlsInReach().LastOrDefault().Control;
            for (var holder = topmost?.SceneObject.Parent; holder is not null; holder = holder.Parent)
            {
                if (Array.Find(Known, screen => holder.IsCalled(screen.Root)).Name is { } name) return name;
            }

            return null;
        }
    }
}
