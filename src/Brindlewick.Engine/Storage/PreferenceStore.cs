namespace Brindlewick.Engine.Storage;

/// <summary>The player's settings, in a file apart from their progress.</summary>
public sealed class PreferenceStore() : KeyValueStore("preferences")
{
    public static PreferenceStore Current => World.Current.Service<PreferenceStore>();
}
