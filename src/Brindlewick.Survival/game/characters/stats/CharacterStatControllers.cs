/*
 * Holds the concrete stats of a character, each naming itself as the type argument so that Clone
 * makes its own kind. Two of them override OnRefreshData to copy their total into the health or
 * movement component. Such a copy stays as it was until the next refresh, so a changed booster
 * shows there only after OnRefreshData runs again.
 */
namespace Vyr.Scripts.Core;

public sealed class HealHeathStatController : BaseStatController<HealHeathStatController>
{
    public override void OnRefreshData() => mainCharacter.Health.HealthPerTime = (float)GetAllValueSameStat;
}

public sealed class SpeedMoveStatController : BaseStatController<SpeedMoveStatController>
{
    public override void OnRefreshData()
    {
        // A character may have no movement component, and then there is nothing to push. Both
        // members get the same capped total, so they agree after each refresh.
        if (mainCharacter.Movement is { } movement) movement.SpeedMoveProp = movement.NormalizeSpeed = (float)GetAllValueSameStat;
    }
}

// These push nothing: their totals are read where they are needed.
public sealed class DamageStatController : BaseStatController<DamageStatController>;

public sealed class DodgeStatController : BaseStatController<DodgeStatController>;

public sealed class CriticalStatController : BaseStatController<CriticalStatController>;

public sealed class CriticalDamageStatController : BaseStatController<CriticalDamageStatController>;

public sealed class ArmorStatController : BaseStatController<ArmorStatController>;

public sealed class RangeAttackStatController : BaseStatController<RangeAttackStatController>;

public sealed class RangeCollectStatController : BaseStatController<RangeCollectStatController>;

public sealed class SpeedAttackStatController : BaseStatController<SpeedAttackStatController>;
