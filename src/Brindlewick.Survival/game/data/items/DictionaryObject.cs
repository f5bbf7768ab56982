namespace Vyr.Scripts.Core;

/// <summary>One row of a definition: what it shows in the place that <see cref="state"/> names.</summary>
public class DictionaryObject<T>
{
    public string state = BaseAbstractItem.DefaultState;

    [Shorthand]
    public T? value;

    public virtual T? Value
    {
        get => value;
        set => this.value = value;
    }
}

public sealed class DictionaryString : DictionaryObject<LocalizeString>;

public sealed class DictionarySceneObject : DictionaryObject<Template>;

public sealed class DictionarySprite : DictionaryObject<Sprite>
{
    /// <summary>Loaded in place of a sprite that is not stored.</summary>
    public AssetReference<Sprite> valueReference;

    public override Sprite? Value => value ?? VyrUltis.LoadAssets(valueReference);
}
