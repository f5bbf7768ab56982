/*
 * Checks the experience curve, the weapon merge limit and the feature unlock rules in GameConfig.
 */
namespace Vyr.Scripts.Core;

public sealed class GameConfigCheck : IDataCheck
{
    public void Check(DataSet data)
    {
        var config = GameConfig.Instance;
        var levels = config.levelConfig;
        // Each row is paired with the next, and both level and experience must strictly rise. A
        // single row has no pairs and passes; the length test below catches an empty table.
        var ascends = levels.Zip(levels.Skip(1)).All(pair => pair.First.level < pair.Second.level && pair.First.exp < pair.Second.exp);
        data.Require(levels.Length > 0 && ascends, config, "expected levels whose experience rises", nameof(config.levelConfig));
        data.Require(
            config.weaponStarMaxConfig == Inventory.MaxMergeLevel,
            config,
            $"weapons merge up to level {Inventory.MaxMergeLevel}",
            nameof(config.weaponStarMaxConfig));

        foreach (var feature in Enum.GetValues<FeatureUnlock>().Except(config.listUnlockFeature.Select(rule => rule.featureId)))
        {
            data.Report(config, $"nothing unlocks {feature}", nameof(config.listUnlockFeature));
        }
    }
}
