/*
 * Messages that Health sends when hit points change or run out; HealthChange can reach listeners
 * through OnHealthChangeEvent as well as the EventBus.
 */
namespace Vyr.Scripts.Core;

/// <summary>
/// A currentHealth above previousHealth means healing; a revival gives 0 as the previous value.
/// </summary>
public readonly record struct HealthChange(
    SceneObject mainObject,
    double previousHealth,
    double currentHealth,
    SceneObject? damageObject = null,
    Character? characterCause = null,
    Weapon? weaponCause = null);

/// <summary>Anything with health has died; for a character, <see cref="CharacterDeathEvent"/> follows.</summary>
public readonly record struct SceneObjectDeathEvent(SceneObject deathEntity, SceneObject? damageObject, Character? characterCause, Weapon? weaponCause);

public readonly record struct CharacterDeathEvent(Character deathEntity, SceneObject? damageObject, Character? characterCause, Weapon? weaponCause);
