namespace Vyr.Scripts.Core;

/// <summary>An entry of a character's or a weapon's stat list: a stat's controller, or a booster.</summary>
public interface IBaseStatController
{
    string StatID { get; }

    /// <summary>What this entry alone is worth.</summary>
    double CurrentStatValue { get; }

    /// <summary>The total of every entry for the same stat.</summary>
    double GetAllValueSameStat { get; }

    void OnRefreshData();
}
