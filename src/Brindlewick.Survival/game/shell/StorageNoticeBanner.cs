namespace Vyr.Scripts.Core;

/// <summary>
/// Tells the player of trouble with the save files, one notice at a time. It keeps out of the shared popup, where it
/// could push out a reward, and it does not hold the game: a write may fail in the middle of a fight.
/// </summary>
public sealed class StorageNoticeBanner : PersistentSingleton<StorageNoticeBanner>
{
    public UIElement banner = null!;
    public Label message = null!;
    public float secondsShown = 15;

    private double shownUntil = double.MaxValue;

    protected override void OnFrame()
    {
        if (!banner.SceneObject.ActiveSelf)
        {
            if (StorageNotices.Current.TryTake(out var notice)) Show(notice);
        }
        else if (Time.RealElapsed >= shownUntil)
        {
            shownUntil = double.MaxValue;
            banner.close();
        }
    }

    private void Show(StorageNotice notice)
    {
        message.Key = notice switch
        {
            StorageNotice.RestoredFromBackup => "shell/save_restored",
            StorageNotice.StartedAfresh => "shell/save_unreadable",
            _ => "shell/cannot_save",
        };
        shownUntil = Time.RealElapsed + secondsShown;
        banner.show();
    }
}
