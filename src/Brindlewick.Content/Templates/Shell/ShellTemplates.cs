/*
 * Composes the two templates that start-up needs: the long-lived root with its services, and the
 * event system. The root's parts are built as arguments, from left to right, before Holding
 * attaches them in the same order. Several of them read VariablesAndEventsRegister while being
 * built, so that register must be available first. The private methods wire the parts that need
 * more than one component or a canvas.
 */
namespace Brindlewick.Content.Templates;

/// <summary>What start-up brings in.</summary>
public static class ShellTemplates
{
    /// <summary>Everything that lives as long as the application, in the order of its creation.</summary>
    public static readonly Template Database = new(BuiltInTemplates.Database, () => Holding(
        ServiceTemplates.ServicesHub.Build(),
        ServiceTemplates.Tunables.Build(),
        ServiceTemplates.SoundManager.Build(),
        Soundtrack.Build(),
        ServiceTemplates.PublisherSdk.Build(),
        ServiceTemplates.Notifications.Build(),
        new SceneObject("FrameRate", new FrameRateController { boosterPerformance = new IntVariable() }),
        new SceneObject("GameManager", ProfileManager()),
        AchievementTemplates.Build(),
        new SceneObject("Packs", new IapManager()),
        DialogHost(),
        SaveTrouble()));

    public static readonly Template EventSystem = new(BuiltInTemplates.EventSystem, () => Ui.Events().SceneObject);

    /// <summary>
    /// The span is only walked here and never kept; a child's place under the root is its place in
    /// the argument list.
    /// </summary>
    private static SceneObject Holding(params ReadOnlySpan<SceneObject> children)
    {
        var root = new SceneObject("Root");
        foreach (var child in children) root.AddChild(child);
        return root;
    }

    private static GameManager ProfileManager()
    {
        // The manager receives the register's and the hero choice's own variables, so what it
        // changes is seen by whoever else holds them.
        var (register, choice) = (VariablesAndEventsRegister.Instance, HeroChoice.Current);
        return new GameManager
        {
            weaponChoose = choice.weaponChoose,
            chooseCharacter = choice.chooseCharacter,
            previewCharacter = choice.previewCharacter,
            currentCoin = register.currentCoin,
            mainInventory = register.mainInventory,
            characterInstanceSaveVariable = register.userDataVariable,
            VariablesAndEventsRegister = register,
            mainGameDataVariable = register.mainGameSaveData,
        };
    }

    private static SceneObject DialogHost()
    {
        var host = new GlobalCanvasDialog
        {
            goGameEvent = VariablesAndEventsRegister.Instance.goGameEvent,
            screenTransition = new ScreenWipe { Color = Theme.Ink, Accent = Theme.Gold, Enabled = false },
            dialogElement = SharedPopup.Build(),
            boxCharacterUnlock = UnlockBox.Build(),
        };
        // Added last to the canvas, so that it covers both dialogs once it is shown. It starts
        // hidden, as the wipe starts disabled; otherwise input would be blocked from the start.
        var blocker = Ui.Blocker().Hidden();
        host.inputBlocker = blocker.SceneObject;

        var canvas = Ui.Screen("DialogHost", CanvasOrder.SharedPopup, host.dialogElement, host.boxCharacterUnlock, blocker);
        return canvas.With(host.screenTransition).With(host).SceneObject;
    }

    private static SceneObject SaveTrouble()
    {
        var notices = new StorageNoticeBanner();
        var card = Ui.Card(820, 104,
            Ui.Icon("ui/disc-orange", 64).Holding(Ui.Icon("ui/icons/info", 38).On(Anchor.Center, 0, 2)).At(Anchor.Left, 20),
            Ui.Paragraph(null, 640, size: 22).Aligned(Anchor.Left).Filling(100, 10, 80, 12).As(out notices.message));
        // The order matters: the card must exist before it can be made to pop open, and the banner
        // before the close button, which takes the banner's close as its action. The button is
        // therefore added to the finished card.
        notices.banner = Ui.PopsOpen(card.At(Anchor.Top, 0, -16), card.Transform);
        card.Holding(Ui.IconButton("ui/icons/close", Tone.Red, notices.banner.close, size: 50).Named("Close").Unfocusable().At(Anchor.Right, -18));
        return Ui.Screen("SaveTrouble", CanvasOrder.Banner, card).With(notices).SceneObject;
    }
}
