namespace Brindlewick.Engine;

/// <summary>
/// A world's assets by address and by label. Assets of different types may share an address: a coin is an item, a
/// template and a picture.
/// </summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, List<object>> byAddress = [];
    private readonly Dictionary<string, List<object>> byLabel = [];
    private readonly List<IAssetSource> sources = [];

    /// <summary>A later asset hides an earlier one of its type and address.</summary>
    public T Add<T>(string address, T asset, params ReadOnlySpan<string> labels) where T : class
    {
        ListOf(byAddress, address).Add(asset);
        foreach (var label in labels) ListOf(byLabel, label).Add(asset);
        return asset;
    }

    /// <summary>Adds each template under its own name.</summary>
    public void AddTemplates(params IEnumerable<Template> templates)
    {
        foreach (var template in templates) Add(template.Name, template);
    }

    public void AddSource(IAssetSource source) => sources.Add(source);

    public T? Find<T>(string address) where T : class => (T?)Find(typeof(T), address);

    public object? Find(Type type, string address)
    {
        if (byAddress.TryGetValue(address, out var assets))
        {
            for (var i = assets.Count - 1; i >= 0; i--)
            {
                if (type.IsInstanceOfType(assets[i])) return assets[i];
            }
        }

        foreach (var source in sources)
        {
            if (source.Load(type, address) is { } asset) return Add(address, asset);
        }

        return null;
    }

    public bool IsLoaded<T>(string address) => byAddress.TryGetValue(address, out var assets) && assets.Exists(asset => asset is T);

    /// <summary>For an asset that has to be there.</summary>
    public T Load<T>(string address) where T : class =>
        Find<T>(address) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{address}\".");

    public List<T> LoadLabelled<T>(string label) where T : class => [.. byLabel.GetValueOrDefault(label, []).OfType<T>()];

    /// <summary>Answers at the start of the next frame, with null when there is no such asset.</summary>
    public void LoadAsync<T>(string address, Action<T?> loaded) where T : class => World.Current.Post(() => loaded(Find<T>(address)));

    public void LoadLabelledAsync<T>(string label, Action<List<T>> loaded) where T : class =>
        World.Current.Post(() => loaded(LoadLabelled<T>(label)));

    private static List<object> ListOf(Dictionary<string, List<object>> lists, string key) =>
        lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}

/// <summary>Makes assets of one kind when they are first asked for, usually from files.</summary>
public interface IAssetSource
{
    /// <summary>Null for a type that this source does not make, or an address that it does not have.</summary>
    object? Load(Type type, string address);
}
