namespace Vyr.Scripts.Core;

/// <summary>Anything that the game names and shows. A lookup by state falls back on the first row.</summary>
public abstract class BaseAbstractItem : ConfigObject
{
    public const string DefaultState = "Default";

    public DictionaryString[] Names = [new()];
    public DictionaryString[] Descriptions = [new()];
    public DictionarySprite[] Icons = [new()];
    public DictionarySceneObject[] Models = [new()];
    public CategoryItem categoryItem;

    /// <summary>The key under which the definition stands in its data file.</summary>
    public string ID
    {
        get => AssetName;
        set => AssetName = value;
    }

    public string Name => Names.Length > 0 ? Names[0].Value.Value : "null";
    public string Description => Descriptions.Length > 0 ? Descriptions[0].Value.Value : "";
    public virtual Sprite? Icon => GetIcon(0);
    public Template? Model => Models.Length > 0 ? Models[0].Value : null;

    public Sprite? previewIcon
    {
        get => Icon;
        set => GetIconDict(DefaultState)?.Value = value;
    }

    public string? GetDescription(string state) => RowOrFirst(Descriptions, state)?.Value.Value;

    public Sprite? GetIcon(string state) => RowOrFirst(Icons, state)?.Value;

    public Sprite? GetIcon(int index) => index >= 0 && index < Icons.Length ? Icons[index].Value : null;

    public Template? GetModel(string state) => RowOrFirst(Models, state)?.Value;

    /// <summary>Does not fall back.</summary>
    public Template? FindModel(string state) => Row(Models, state)?.Value;

    /// <summary>Does not fall back.</summary>
    public DictionarySprite? GetIconDict(string state) => (DictionarySprite?)Row(Icons, state);

    /// <summary>Always answers at once, and for an icon held by reference once more when its load completes.</summary>
    public void LoadAssetAsync(Action<Sprite?> callback)
    {
        if (Icons is [{ valueReference.IsValid: true } first, ..]) VyrUltis.LoadAsyncAssets(first.valueReference, callback);
        callback(Icon);
    }

    private static DictionaryObject<T>? RowOrFirst<T>(DictionaryObject<T>[] rows, string state) =>
        Row(rows, state) ?? (rows.Length > 0 ? rows[0] : null);

    private static DictionaryObject<T>? Row<T>(DictionaryObject<T>[] rows, string state)
    {
        foreach (var row in rows)
        {
            if (row.state == state) return row;
        }

        return null;
    }
}
