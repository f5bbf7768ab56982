namespace Vyr.Scripts.Core;

/// <summary>On a damage object: says which item effects its hits may set off.</summary>
public interface IUseItemFilter
{
    IBaseUseItemController[] FilterControllers { get; }

    bool Lists(IBaseUseItemController effect) => Array.IndexOf(FilterControllers, effect) >= 0;
}
