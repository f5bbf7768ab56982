namespace Vyr.Scripts.Core;

/// <summary>A status effect's definition. Its first model sits on the target while the effect lasts.</summary>
public sealed class EffectItem : BaseAbstractItem
{
    public bool isFillColor;
    public FillColorInfo colorFill = new();
    public bool stackAble;
    public IBaseEffectController? effectController;
}
