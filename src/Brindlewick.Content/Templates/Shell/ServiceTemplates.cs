/*
 * Defines how each long-lived service is put on a scene object of its own. The typed templates
 * yield the service component, not the object, since Add returns what it was given. Panels that
 * replace the phone's own come from StandInTemplates, wired in here through the device and the
 * notification listener.
 */
namespace Brindlewick.Content.Templates;

/// <summary>The application-lifetime services. Each moves itself out of its scene when it is created.</summary>
public static class ServiceTemplates
{
    public static Template<ZelkorSoundManager> SoundManager { get; } = Holding("SoundManager", () => new ZelkorSoundManager { MusicVolume = 0.55f });

    /// <summary>Needs the <see cref="VariablesAndEventsRegister"/>.</summary>
    public static Template<ZelkorManager> ServicesHub { get; } =
        Holding("ServicesHub", () => new ZelkorManager { enableDebug = World.Current.Settings.Debug });

    public static Template<ZelkorTunablesManager> Tunables { get; } = Holding("Tunables", () => new ZelkorTunablesManager());

    public static Template<ZelkorVessamoSdkManager> PublisherSdk { get; } = new("PublisherSdk", () =>
    {
        // Goes on the object ahead of the SDK manager, with its four panel templates already set.
        var device = new StandInDevice
        {
            video = StandInTemplates.Video,
            interstitial = StandInTemplates.Interstitial,
            page = StandInTemplates.Page,
            exitDialog = StandInTemplates.ExitDialog,
        };
        return new SceneObject("PublisherSdk", device).Add(new ZelkorVessamoSdkManager());
    });

    public static Template<OfflineNotification> Notifications { get; } = new("Notifications", () =>
    {
        var scheduler = new NotificationScheduler();
        scheduler.Delivered.AddListener(notification =>
        {
            // Each delivery gets a card of its own. Title and body are asserted non-null, so the
            // Reminder template must keep setting both.
            var card = StandInTemplates.Reminder.Instantiate(scheduler.SceneObject);
            (card.title!.Text, card.body!.Text) = (notification.Title, notification.Body);
        });
        return new SceneObject("Notifications", scheduler).Add(new OfflineNotification { manager = scheduler });
    });

    /// <summary>
    /// Calls make inside the factory, so that each build gets a fresh component and reads the
    /// settings of that moment.
    /// </summary>
    private static Template<T> Holding<T>(string name, Func<T> make) where T : Component => new(name, () => new SceneObject(name).Add(make()));
}
