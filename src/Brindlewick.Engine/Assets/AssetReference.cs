/*
 * Holds only an address, and every check or load asks the library of the world that is current at
 * that moment, so an unused reference costs nothing.
 */
namespace Brindlewick.Engine;

/// <summary>Names an asset without loading it.</summary>
public readonly record struct AssetReference<T>(string? Address) where T : class
{
    public bool IsValid => !string.IsNullOrEmpty(Address);

    public bool IsLoaded => IsValid && World.Current.Assets.IsLoaded<T>(Address!);

    public T? Load() => IsValid ? World.Current.Assets.Find<T>(Address!) : null;

    /// <inheritdoc cref="AssetLibrary.LoadAsync"/>
    public void LoadAsync(Action<T?> loaded) => World.Current.Assets.LoadAsync(Address ?? "", loaded);
}
