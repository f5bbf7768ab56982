namespace Vyr.Scripts.Core;

/// <summary>A status effect as one source casts it: the definition, and a controller with that source's numbers.</summary>
public sealed class EffectInstance
{
    public EffectItem effect = null!;
    public IBaseEffectController? effectController;

    /// <summary>Starts over from the definition's own numbers.</summary>
    public void ChangeEffectItem() => effectController = effect?.effectController?.Clone();
}
