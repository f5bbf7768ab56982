/*
 * Tests the level data against what the spawning code takes for granted and reports each breach
 * through Require. Zones, days with their rules, and drops are checked one by one; the endless
 * mode and the third story zone's boss are then checked on the LevelDataContainer.
 */
namespace Vyr.Scripts.Core;

/// <summary>Every zone has a map, and every spawn rule can be carried out and ends within its day.</summary>
public sealed class LevelDataCheck : IDataCheck
{
    public void Check(DataSet data)
    {
        foreach (var zone in data.All<ZoneData>())
        {
            data.Require(zone.levels.Length > 0, zone, "a zone needs at least one day");
            data.Require(zone.MapInfo is { titleMap.IsValid: true, sizeMap: { X: > 0, Y: > 0 } }, zone, "a zone needs a map and its size");
        }

        foreach (var day in data.All<LevelData>())
        {
            // Spawning waits once limitEnemy entities are alive, so at a limit of 1 a single
            // living entity would hold it back.
            data.Require(day is { timeLevel: > 0, limitEnemy: > 1 }, day, "a day needs time, and room for an enemy");
            foreach (var rule in day.spawnInfo) CheckRule(data, rule, day);
        }

        foreach (var drop in data.All<ItemDropConfig>())
        {
            data.Require(drop.item is null or { dropInGame: true }, drop, $"{drop.item?.ID} cannot be dropped", nameof(drop.item));
            data.Require(drop.quantityFrom > 0, drop, "a drop needs a quantity", nameof(drop.quantityFrom));
        }

        CheckEndless(data, LevelDataContainer.Instance);
        // Applies only when there are three story zones or more.
        if (LevelDataContainer.Instance.zoneData is [_, _, var third, ..]) CheckIntroducedBoss(data, third);
    }

    private static void CheckIntroducedBoss(DataSet data, ZoneData zone)
    {
        const string Boss = DialogueTutorialManager.IntroducedBoss;
        // Days are searched in order, and the rules within each day. With no boss rule the result
        // is null, which fails the check below and names the zone instead.
        var first = zone.levels.SelectMany(day => day.spawnInfo).FirstOrDefault(rule => rule.waveBoss);
        data.Require(first is { enemyIDs: [{ enemyID: Boss }, ..] }, first ?? (object)zone, $"the story has {Boss} as this chapter's first boss");
    }

    private static void CheckRule(DataSet data, PositionSpawnInMap rule, LevelData day)
    {
        // The first spawn comes at rule.time itself, so only loopCount - 1 intervals follow: time
        // 10, 5 spawns and 4 s between them give 10 + 4 * 4 = 26. A last spawn exactly at the
        // day's end is refused.
        var lastSpawn = rule.time + ((rule.loopCount - 1) * rule.durationLoop);
        data.Require(lastSpawn < day.timeLevel, rule, $"the last spawn, at {lastSpawn} s, is not within the day's {day.timeLevel} s");
        data.Require(rule is { loopCount: > 0, durationLoop: > 0 }, rule, "a rule needs at least one spawn, and time between them");
        // GetPosRadius reads bands[Radius - 1] from an array of four.
        data.Require(rule.Radius is >= 1 and <= PositionSpawnInMap.WholeMap, rule, "the band is 1 to 4", nameof(rule.Radius));
        // A single spawn reads enemyIDs[0], and LevelData.EnemiesSent takes a remainder by the
        // array's length, so an empty array would throw in either.
        data.Require(rule.enemyIDs.Length > 0, rule, "a rule needs an enemy", nameof(rule.enemyIDs));
        data.Require(rule.formation is not { FormationMode: FormationMode.Manual, formation: null }, rule, "a manual formation needs a template");
    }

    private static void CheckEndless(DataSet data, LevelDataContainer levels)
    {
        var endless = levels.endlessData;
        // Without endless days, the fall-back zones are not checked either.
        if (endless.zoneEndless.levels.Length == 0) return;

        ZoneData[] zones = [endless.zoneEndless, endless.zoneFallBack, endless.zoneBossFallBack];
        data.Require(zones.All(zone => zone.levels.Length > 0), endless, "the endless mode needs fall-back days and boss fall-back days");

        // Spawns are kept inside the last story zone's map in every mode.
        var largest = levels.zoneData.Aggregate(Vector2.Zero, (size, zone) => Vector2.Max(size, zone.MapInfo.sizeMap));
        // Width and height are taken separately: story maps of 40 by 20 and 30 by 30 ask for at
        // least 40 by 30.
        data.Require(
            zones.All(zone => Vector2.GreaterThanOrEqualAll(zone.MapInfo.sizeMap, largest)), endless, "an endless map is smaller than a story map");
    }
}
