/*
 * Looks up the playtest's characters and equipment in the game's own collections, as lazy queries
 * that run anew each time they are enumerated.
 */
namespace Brindlewick.Playtest;

/// <summary>Everyone and everything that a player can meet.</summary>
internal static class Cast
{
    public static IEnumerable<CharacterItem> Heroes => CharacterCollection.Instance.Heroes.Where(hero => !hero.isComingSoon);
    public static IEnumerable<EnemyCharacterItem> Enemies => CharacterCollection.Instance.characters.OfType<EnemyCharacterItem>();
    public static IEnumerable<WeaponItem> Weapons => EquipmentItemCollection.Instance.items.OfType<WeaponItem>();
    /// <summary>
    /// Except works as a set difference, so an item listed twice comes out once.
    /// </summary>
    public static IEnumerable<EquipmentItem> Items => EquipmentItemCollection.Instance.items.Except(Weapons);
}
