/*
 * Holds enemies, boss waves and common items to naming rules that tie an id to the name of its
 * model. Check goes through the enemies, the boss spawn rules and the common items, and ends with
 * the boss that one zone must introduce. PickupOf supplies the model that stands for an item on
 * the ground, both for the hat rule and for the coin rule.
 */
using System.Text.RegularExpressions;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Vyr.Scripts.Core;

/// <summary>The run tells bosses, crates, coins and hat wearers apart by their ids and object names.</summary>
public sealed partial class EnemyCheck : IDataCheck
{
    private const string CrateId = "Crate";

    // The dialogue on first meeting this boss belongs to the third chapter.
    private const string IntroducedBoss = "Boss6";
    private const int IntroducedBossZone = 2;

    [GeneratedRegex(@"^Boss\d+$")]
    private static partial Regex BossId { get; }

    public void Check(DataSet data)
    {
        foreach (var enemy in data.All<EnemyCharacterItem>()) CheckEnemy(data, enemy);
        foreach (var rule in data.All<PositionSpawnInMap>().Where(rule => rule.waveBoss))
        {
            // Boss12 matches, while Boss and MiniBoss1 do not. A rule that lists no enemies
            // passes.
            data.Require(rule.enemyIDs.All(boss => BossId.IsMatch(boss.enemyID)), rule, "a boss's id is Boss and a number");
        }

        foreach (var item in CommonItemCollection.Instance.items) CheckPickup(data, item);
        CheckIntroducedBoss(data);
    }

    private static void CheckEnemy(DataSet data, EnemyCharacterItem enemy)
    {
        data.Require(enemy.Model is not null, enemy, $"{enemy.ID} needs a model");
        // Without a model there is no name to compare, and the line above has reported that
        // already.
        if (enemy.Model is not { Name: var name }) return;

        var isCrate = enemy.ID.StartsWith(CrateId, StringComparison.Ordinal);
        var problem = $"the model's name contains \"{GameCoreManager.CrateName}\" for a crate, and for nothing else";
        // Comparing the two answers catches both faults: a crate whose model lacks the name, and
        // another enemy whose model has it.
        data.Require(name.Contains(GameCoreManager.CrateName, StringComparison.Ordinal) == isCrate, enemy, problem, nameof(enemy.Models));

        // Only ids that contain Noel need the hat. A missing hat item gives a null pickup, and so
        // fails like a hat without one.
        var hasHat = !enemy.ID.Contains("Noel", StringComparison.Ordinal) || PickupOf(CommonItemCollection.Instance.items.WithId(NOEL_HAT_ID)) is not null;
        data.Require(hasHat, enemy, $"{enemy.ID} drops a hat, but {NOEL_HAT_ID} has no pickup");
    }

    private static void CheckPickup(DataSet data, BaseItem item)
    {
        // An item without a pickup passes, since it has no name that could be mistaken.
        var isNamedRightly = PickupOf(item) is not { } pickup || pickup.Name.Contains(COIN_ID, StringComparison.Ordinal) == (item.ID == COIN_ID);
        data.Require(isNamedRightly, item, $"the pickup's name contains \"{COIN_ID}\" for a coin, and for nothing else", nameof(item.Models));
    }

    private static void CheckIntroducedBoss(DataSet data)
    {
        var days = LevelDataContainer.Instance.zoneData.FirstOrDefault(zone => zone.zoneId == IntroducedBossZone)?.levels ?? [];
        // The first boss rule in order of days, then of rules within a day, decides. A missing
        // zone or one without bosses has nothing to check.
        if (days.SelectMany(day => day.spawnInfo).FirstOrDefault(rule => rule.waveBoss) is not { } first) return;

        data.Require(first.enemyIDs.All(boss => boss.enemyID == IntroducedBoss), first, $"the third chapter's first boss is {IntroducedBoss}");
    }

    /// <summary>
    /// FindModel does not fall back on the first row, so an item with only a Default model counts
    /// as having no pickup.
    /// </summary>
    private static Template? PickupOf(BaseItem? item) => item?.FindModel("Game");
}
