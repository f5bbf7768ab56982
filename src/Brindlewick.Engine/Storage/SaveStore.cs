/*
 * Names the store "save", so progress is kept in save.json, with its backup in save.backup.json.
 */
namespace Brindlewick.Engine.Storage;

/// <summary>The player's progress.</summary>
public sealed class SaveStore() : KeyValueStore("save")
{
    public static SaveStore Current => World.Current.Service<SaveStore>();
}
