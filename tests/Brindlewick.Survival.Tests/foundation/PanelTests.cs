/*
 * Checks panels, tab bars and group tints on a real screen. Show puts the widgets up, test moves
 * time and clicks, and heard collects the panel and tab events in order. The checks fall both
 * during an animation and after it, because state and events may differ between the two.
 */
namespace Brindlewick.Survival.Tests;

public sealed class PanelTests : ScreenTest
{
    [Fact]
    public void A_panel_stays_active_until_it_has_closed_and_can_turn_back_half_way()
    {
        var panel = Ui.Modal("Box", Button("Claim"));
        (panel.onShowEvent, panel.onHideEvent) = (() => heard.Add("shown"), () => heard.Add("hidden"));
        Show(panel);

        panel.show(true);
        Assert.Equal(1, panel.Require<CanvasGroup>().Alpha);
        test.Step();
        panel.close();
        test.Run(0.1f);
        // The panel is still fading here, but its button is already out of reach.
        Assert.False(test.CanPress("Claim"));
        panel.show();
        test.Run(1);
        // The close was turned back before its end, so it raised no hidden event, and the
        // reopening raised no second shown event.
        Assert.Equal(["shown"], heard);

        panel.close();
        test.Run(1);
        panel.show(true);
        panel.close(true);
        // With true, show and close finish inside the call, so both events are there without a
        // step.
        Assert.Equal(["shown", "hidden", "shown", "hidden"], heard);
        Assert.Equal(0, panel.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void A_tab_slides_its_page_in_and_is_kept_or_reset_when_the_bar_comes_back()
    {
        Widget first = Ui.Group("First"), second = Ui.Group("Second");
        var bar = Ui.Tabs(200, ("One", first), ("Two", second));
        (bar.pageSwapTween, bar.viewPort) = (true, Ui.Group("View", first, second).Sized(500, 300).As(out var view).RectTransform);
        bar.onChooseIndex.AddListener(index => heard.Add($"{index}"));
        Show(view, bar.At(Anchor.Bottom));
        Assert.False(second.SceneObject.ActiveSelf);

        test.Click("Two");
        // The page comes in from the right of the 500 wide view and has not arrived yet. Half a
        // second later it stands at 0 and the first page is inactive at -500.
        Assert.InRange(second.Transform.Position.X, 200, 500);
        test.Run(0.5f);
        Assert.Equal((0, -500, false), (second.Transform.Position.X, first.Transform.Position.X, first.SceneObject.ActiveSelf));
        Assert.Equal([false, true], bar.GroupTab.Select(tab => tab.Pressed));

        foreach (var refresh in new[] { false, true })
        {
            (bar.refreshPageOnEnable, bar.Enabled, bar.Enabled) = (refresh, false, true);
            // The assignments above run from left to right, so the bar is switched off and on
            // under the new setting. Keeping tab 1 raises no event, while the reset to 0 does.
            Assert.Equal(refresh ? 0 : 1, bar.CurrentTab);
        }

        Assert.Equal(["0", "1", "0"], heard);
    }

    [Fact]
    public void A_multiplying_tint_starts_from_each_graphics_own_colour()
    {
        var image = Ui.Patch(new Color(1, 0.5f, 0.5f));
        var tint = test.Spawn(new GroupColorUI { graphics = [image], mul = true, color = new Color(0.5f, 0.5f, 0.5f) });
        Assert.Equal(new Color(0.5f, 0.25f, 0.25f), image.Color);

        tint.Color = Color.White;
        // White brings back the image's first colour. Multiplying the tinted colour instead would
        // leave it at 0.5, 0.25, 0.25.
        Assert.Equal(new Color(1, 0.5f, 0.5f), image.Color);
    }
}
