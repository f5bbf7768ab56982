/*
 * Checks the heroes, their classes and the card ranks of stats. Check judges the roster as a whole
 * and hands each hero who is not coming soon to CheckPlayable, which compares the hero's stats,
 * weapons, costs, texts and pieces with one another. The order of the heroes matters, because the
 * first must be free, and the character and pieces collections must be filled beforehand.
 */
using System.Text.RegularExpressions;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Vyr.Scripts.Core;

public sealed partial class HeroCheck : IDataCheck
{
    private const int CardRanks = 3;

    private static readonly string[] HeroStats =
    [
        STAT_HEALTH_ID, STAT_HEAL_HEALTH_ID, STAT_DAMAGE_ID, STAT_SPEED_ATTACK_ID, STAT_CRITICAL_ID, STAT_CRITICAL_DAMAGE_ID,
        STAT_RANGE_ATTACK_ID, STAT_ARMOR_ID, STAT_DODGE_ID, STAT_SPEED_MOVE_ID, STAT_COIN_BONUS_ID,
    ];

    [GeneratedRegex(@"^Character\d+$")]
    private static partial Regex HeroId { get; }

    public void Check(DataSet data)
    {
        var heroes = CharacterCollection.Instance.Heroes;
        var first = heroes.FirstOrDefault();
        // The pattern also fails on null, so an empty roster is reported too, against the
        // collection because there is no hero to name.
        data.Require(first is { freeUnlock: true }, first ?? (object)CharacterCollection.Instance, "the first hero must be free");
        foreach (var hero in heroes)
        {
            data.Require(HeroId.IsMatch(hero.ID), hero, "a hero's id is Character and a number");
            if (!hero.isComingSoon) CheckPlayable(data, hero);
        }

        foreach (var heroClass in data.All<ClassItem>())
        {
            // Heroes who are coming soon count as well: a class with 3 heroes, one of them not yet
            // playable, needs 4 descriptions.
            var tiers = heroes.Count(hero => hero.classCharacter == heroClass);
            data.Require(heroClass.Descriptions.Length == 1 + tiers, heroClass, $"{heroClass.ID} needs a text and {tiers} tiers, one for each hero");
        }

        foreach (var stat in data.All<StatItem>())
        {
            data.Require(stat.listLevelUpRank.Count == CardRanks, stat, $"{stat.ID} needs {CardRanks} card ranks", nameof(stat.listLevelUpRank));
        }
    }

    private static void CheckPlayable(DataSet data, CharacterItem hero)
    {
        foreach (var id in HeroStats.Except(hero.stats.Select(stat => stat.StatID)))
        {
            data.Report(hero, $"{hero.ID} lacks the stat {id}", nameof(hero.stats));
        }

        data.Require(hero is { Model: not null, skeletonDataAsset: not null }, hero, $"{hero.ID} needs a model and a skeleton");
        data.Require(hero.defaultWeapons.Length > 0, hero, $"{hero.ID} needs a weapon", nameof(hero.defaultWeapons));
        // Rows without a weapon are skipped, because the id test reads the weapon's ID.
        foreach (var row in hero.defaultWeapons.Where(row => row.defaultWeapon is not null))
        {
            data.Require(GameData.IsHeroWeapon(row.defaultWeapon), row, "the id of a hero's weapon is Weapon and a number");
        }

        // Enumerable.Range throws on a negative count, so a negative maximum is treated as 0,
        // which calls for an empty cost list.
        var levels = Enumerable.Range(1, Math.Max(0, hero.maxLevelWithPieces));
        // Order and number both count: a maximum of 3 needs costs for exactly 1, 2 and 3, in that
        // order.
        var hasEveryCost = hero.listPieceConfig.Select(cost => cost.levelNeeded).SequenceEqual(levels);
        data.Require(hasEveryCost, hero, $"expected a cost for each level from 1 to {hero.maxLevelWithPieces}", nameof(hero.listPieceConfig));

        var states = levels.Skip(1).Select(level => $"Level{level}").ToList();
        // With a maximum of 3, the second and third rows must be Level2 and Level3. Take ignores
        // later rows, which leaves room for others such as the unlock text, while too few rows
        // make the sequences differ.
        var isDescribed = hero.Descriptions.Skip(1).Take(states.Count).Select(row => row.state).SequenceEqual(states);
        data.Require(isDescribed, hero, $"expected Level2 to Level{hero.maxLevelWithPieces} after the first row", nameof(hero.Descriptions));

        var isReward = hero.characterUnlockRule.Any(rule => rule.unlockRule == UnlockRule.Avatar);
        var saysHow = hero.Descriptions.Any(row => row.state == UNLOCK_RULE);
        data.Require(!isReward || saysHow, hero, $"a hero who is a reward needs the row {UNLOCK_RULE}", nameof(hero.Descriptions));

        // Pieces are tied to their hero by id alone: the hero's id followed by PiecesId. If none
        // are found, the fault is reported against the hero.
        var pieces = CharacterPiecesCollection.Instance.listPieces.WithId(hero.ID + PiecesId);
        data.Require(pieces is { Icons.Length: >= 2 }, pieces ?? (object)hero, $"{hero.ID} needs {hero.ID}{PiecesId} with two icons");
    }
}
