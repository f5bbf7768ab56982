/*
 * Extends the character definition with an enemy's weapon and the experience for killing it, which
 * GetExpLevel grows from the level 1 value.
 */
namespace Vyr.Scripts.Core;

public sealed class EnemyCharacterItem : CharacterItem
{
    public WeaponItem? weapon;

    /// <summary>What a kill is worth at level 1.</summary>
    public float exp;

    public IMathUpLevel? expPerLevel = new AddictiveLevel { extraEachLevel = [new(2, 10)] };

    /// <summary>
    /// Runs after the base constructor and so replaces the Character category set there.
    /// </summary>
    public EnemyCharacterItem() => categoryItem = CategoryItem.EnemyCharacter;

    public double GetExpLevel(int level) => expPerLevel.Grow(exp, level);
}
