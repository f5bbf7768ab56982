namespace Brindlewick.Engine;

/// <summary>Authored data that lives outside any scene, once per world.</summary>
public abstract class ConfigObject
{
    /// <summary>The address under which the object was loaded.</summary>
    public string AssetName { get; set; } = "";

    /// <summary>Called once all the object's fields and references are set.</summary>
    public virtual void OnLoaded() { }

    public override string ToString() => $"{AssetName} ({GetType().Name})";
}
