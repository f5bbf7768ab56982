namespace Vyr.Scripts.Core;

/// <summary>An entry of a character's or a weapon's stat list: a stat's base controller, or a booster.</summary>
public interface IBaseStatController
{
    string StatID { get; }

    /// <summary>What this entry alone is worth.</summary>
    double CurrentStatValue { get; }

    /// <summary>The stat's total, over every entry with its id.</summary>
    double GetAllValueSameStat { get; }

    void OnRefreshData();
}
