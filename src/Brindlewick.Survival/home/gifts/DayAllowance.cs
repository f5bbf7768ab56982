namespace Brindlewick.Scripts.UI;

/// <summary>Something that may be done a few times within 24 hours of the device's clock, kept under two save keys.</summary>
internal sealed class DayAllowance(string startKey, string leftKey)
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(1);

    /// <summary>Of the latest window; the earliest date when there has been none.</summary>
    public DateTime Start
    {
        get => SaveStore.Current.Load(startKey, DateTime.MinValue);
        set => SaveStore.Current.Save(startKey, value);
    }

    public int Left(int full, int whenNotStored) => Time.DeviceNow - Start < Length ? SaveStore.Current.Load(leftKey, whenNotStored) : full;

    public void StoreLeft(int left) => SaveStore.Current.Save(leftKey, left);

    public void End() => SaveStore.Current.Delete(startKey);
}
