namespace Vyr.Scripts.Core;

public static partial class VyrUltis
{
    public static T? LoadAssets<T>(AssetReference<T> reference) where T : class => reference.Load();

    public static T? LoadAssets<T>(string? address) where T : class => new AssetReference<T>(address).Load();

    /// <summary>Answers at once for an asset that is already loaded, and on the next frame for any other.</summary>
    public static void LoadAsyncAssets<T>(AssetReference<T> reference, Action<T?>? callback) where T : class
    {
        if (reference.IsLoaded) callback?.Invoke(reference.Load());
        else reference.LoadAsync(asset => callback?.Invoke(asset));
    }
}
