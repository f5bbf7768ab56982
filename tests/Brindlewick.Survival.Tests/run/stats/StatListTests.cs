/*
 * Feeds one stat with at most one booster into a spawned stat list and checks the text and colour
 * of the row.
 */
namespace Brindlewick.Survival.Tests;

public class StatListTests
{
    [Theory]
    [InlineData("Armor", 50, 0, false, "50")]
    [InlineData("Armor", 50, 10, true, "55")]
    [InlineData("Armor", 1, 0.256, false, "1.26")]
    [InlineData("Dodge", 50, 15, false, "65<color=red> I 60</color>")]
    public void A_row_totals_the_boosters_and_is_black_only_without_any(string stat, double own, double boost, bool percent, string shown)
    {
        using var game = GameWorld.Create();
        var list = Ui.StatList();
        Ui.Screen("Stats", 0, list).SceneObject.Spawn();
        var booster = new BoosterStat { stat = new StatConfig { StatID = stat, baseUnit = boost }, percent = percent };

        // A zero boost gives an empty booster list, the black case. Percent takes a share of the
        // base: 50 with 10 gives 55, not 60.
        list.DataSource = [new() { stat = new StatConfig { StatID = stat, baseUnit = own }, BoosterStats = boost > 0 ? [booster] : [] }];

        var value = list.Items[0].value;
        Assert.Equal(shown, value.Text);
        Assert.Equal(boost == 0, value.Color == new Color(0, 0, 0, 1));
    }
}
