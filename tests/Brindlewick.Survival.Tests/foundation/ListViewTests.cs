/*
 * Checks how a list box turns a data source into rows, passes a row's click on, and leaves rows to
 * a layout. List puts a box under a node with the layout under test, or a vertical one, and hands
 * it Row as the row factory. Assigning DataSource then fills the rows, and the tests read back
 * records, indexes and local positions.
 */
namespace Brindlewick.Survival.Tests;

public sealed class ListViewTests : ScreenTest
{
    [Theory]
    [InlineData(true, "A1 - C0")]
    [InlineData(false, "C0 A1 -")]
    public void A_repaint_reuses_rows_and_can_keep_each_with_its_record(bool keep, string rows)
    {
        var box = List(new BaseBox<BaseItem<string>, string> { findExistData = keep });

        box.DataSource = ["A", "B", "C"];
        box.DataSource = ["C", "A"];

        // With findExistData the row of A stays in its old place and takes index 1, while B's row
        // goes dark. Without it, records are dealt out from the first row on, so the third is left
        // over.
        Assert.Equal(rows, string.Join(' ', box.Items.Select(row => row.SceneObject.ActiveSelf ? row.Data + row.Index : "-")));
        box.DataSource = ["D", "E", "F", "G", "A"];
        // Five records need only two more rows, because the inactive one is used again.
        Assert.Equal((5, 4), (box.Items.Count, box.Item["A"].Index));
    }

    [Fact]
    public void A_rows_button_hands_the_box_its_record_and_then_the_row()
    {
        var box = List(new BaseBox<BaseItem<string>, string>());
        box.onDataAction.Add(new ObjectEvent(data => heard.Add($"{data}")));
        box.onItemClick.Add(new ObjectEvent(row => heard.Add($"{((BaseItem<string>)row!).Index}")));
        box.DataSource = ["A", "B"];

        // This click gives both entries, the record B and then the row at index 1. The direct
        // executeSecond call on row 0 adds nothing to them.
        test.Click(box.Items[1]);
        box.Items[0].executeSecond();

        Assert.Equal(["B", "1"], heard);
    }

    [Fact]
    public void A_grid_centres_a_short_last_row_and_can_widen_its_cells_for_it()
    {
        var grid = new UIGrid { col = 3, cellSize = new Vector2(100, 50) };
        var box = List(new BaseBox<BaseItem<string>, string>(), grid);

        box.DataSource = ["A", "B", "C", "D", "E"];
        // The last row holds two cells of 100, so they sit at -50 and 50 rather than under the
        // first two columns.
        Assert.Equal([new(-100, 25), new(0, 25), new(100, 25), new(-50, -25), new Vector2(50, -25)], Places(box));

        grid.variantCellSize = [new() { col = 2, size = 300 }];
        grid.hideInactive = true;
        box.DataSource = ["A", "B"];
        // Two cells of 300 centre at -150 and 150. A height of 0 shows that the three rows now
        // inactive take no room.
        Assert.Equal([new(-150, 0), new Vector2(150, 0)], Places(box));
    }

    [Fact]
    public void A_square_layout_walks_clockwise_from_the_top_left()
    {
        var box = List(new BaseBox<BaseItem<string>, string>(), new StrokeSquareLayout { sizeSquare = 2 });

        box.DataSource = [.. "ABCDEFGH".Select(char.ToString)];

        Assert.Equal([new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new Vector2(-1, 0)], Places(box));
    }

    private static Vector2[] Places(BaseBox<BaseItem<string>, string> box) => [.. box.GetItemsActive().Select(row => row.Transform.LocalPosition.XY)];

    private static BaseItem<string> Row()
    {
        var row = new BaseItem<string>();
        Ui.Button(null, onClick: row.executeFirst).With(row);
        return row;
    }

    private BaseBox<BaseItem<string>, string> List(BaseBox<BaseItem<string>, string> box, Component? layout = null)
    {
        Show(Ui.Node("Rows", layout ?? new LinearLayout(Axis.Vertical)).ListOf(box, Row));
        return box;
    }
}
