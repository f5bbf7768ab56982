/*
 * Drives the user interface through simulated mouse, keyboard and gamepad input and checks what is
 * pressed, focused, scrolled or dragged. Each test builds a small screen with Show, feeds input
 * through test or InputDevices.Current, and lets frames pass so the event system can react.
 * Pressed buttons add their names to the inherited list heard, so its content and order are the
 * usual result. Focus is read from EventSystem.Focused. Positions on the canvas count from the
 * centre with y upwards, while raw clicks use screen pixels.
 */
namespace Brindlewick.Survival.Tests;

public sealed class InteractionTests : ScreenTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_click_presses_a_corner_button_once_however_many_event_systems_live(int width, int height)
    {
        test.World.Host.ScreenSize = new Vector2(width, height);
        // Adds a second event system; if both handled the click, the name would be heard twice.
        Ui.Events().SceneObject.Spawn();
        Show(Button("Corner").At(Anchor.TopRight));

        // Screen y grows upwards, so height - 20 lies just below the top edge, inside the corner
        // button at every tested size.
        InputDevices.Current.Click(new Vector2(width - 30, height - 20));
        test.Step(2);

        Assert.Equal(["Corner"], heard);
    }

    [Fact]
    public void Disabled_covered_and_abandoned_buttons_are_not_pressed()
    {
        // The blocking card comes after Covered and lies over it in the centre, so it takes the
        // click meant for the button.
        Show(Button("Off").As(out var off).At(Anchor.Left), Button("Covered"), Ui.Card(300, 200).Blocking(), Button("Left").As(out var left).At(Anchor.Right));
        off.Interactable = false;

        // A drag from a point to itself is a plain click.
        foreach (var point in new[] { off.RectTransform.WorldRect.Center, Vector2.Zero }) test.Drag(point, point);
        // The press starts on Left but is released far away, which must count as abandoned.
        test.Drag(left.RectTransform.WorldRect.Center, new Vector2(0, 300));

        Assert.Empty(heard);
        // Left alone can be reached: Off is disabled and Covered lies beneath the card.
        Assert.Equal(left, Assert.Single(EventSystem.ControlsInReach()).Control);
    }

    [Fact]
    public void A_dialog_captures_the_focus_and_Cancel_hands_it_back_even_in_a_pause()
    {
        var dialog = Ui.Dialog("Box", Ui.Panel(null, Theme.Blue, 600, 300, Ui.Row(10, Button("No"), Button("Yes").AsDefault())));
        Show(Ui.Row(700, Button("First"), Ui.Button("Open", onClick: dialog.show)), dialog);
        EventSystem.CancelUnhandled.AddListener(() => heard.Add("back"));
        // With time stopped, opening, closing and moving the focus must not depend on scaled game
        // time.
        Time.Scale = 0;

        test.PressByKeys("Open");
        test.Run(0.5f);
        Assert.Equal("Yes", EventSystem.Focused?.Name);
        // Left is held for a full second. The focus goes from Yes to No and must stay there
        // instead of escaping to the buttons behind the dialog.
        InputDevices.Current.Write(Control.Dpad, -Vector2.UnitX);
        test.Run(1);
        InputDevices.Current.Write(Control.Dpad, Vector2.Zero);
        // The first button presses No and the second cancels the dialog, which hands the focus
        // back to Open.
        test.Tap(Control.GamepadSouth, Control.GamepadEast);
        test.Run(0.5f);

        Assert.False(dialog.SceneObject.ActiveSelf);
        Assert.Equal("Open", EventSystem.Focused?.Name);
        test.Tap(Control.Escape);
        // Only the Escape after closing is heard as "back"; the earlier cancel was used up by the
        // dialog.
        Assert.Equal(["No", "back"], heard);
        // Moving the mouse gives control back to the pointer, so no control stays focused.
        test.PointAt(Vector2.One);
        Assert.Null(EventSystem.Focused);
    }

    [Fact]
    public void Keys_rest_on_a_locked_card_to_read_it_but_pass_a_plain_disabled_button_and_press_neither()
    {
        Show(Ui.Row(20, Button("Open"), Button("Locked").As(out var locked), Button("Off").As(out var off), Button("Last")));
        (locked.Interactable, locked.FocusableWhenDisabled, off.Interactable) = (false, true, false);

        // The second step lands on Locked, which may hold the focus although it is disabled.
        test.Tap(Control.RightArrow, Control.RightArrow);
        Assert.Equal("Locked", EventSystem.Focused?.Name);
        // Enter on Locked does nothing, the next step skips Off, and the last Enter presses Last.
        test.Tap(Control.Enter, Control.RightArrow, Control.Enter);

        Assert.Equal(["Last"], heard);
        Assert.DoesNotContain(EventSystem.ControlsInReach(), reach => reach.Control == locked);
    }

    [Fact]
    public void The_focused_control_swells_as_one_under_the_pointer_does_until_the_mouse_moves_again()
    {
        Show(Ui.Row(20, Button("Left").As(out var left), Button("Right").As(out var right)));
        test.PointAt(left.RectTransform.WorldRect.Center);
        test.Run(0.5f);
        // The size under the pointer serves as the measure for the size under focus.
        var swollen = left.Transform.LocalScale;
        Assert.True(swollen.X > 1);

        test.Tap(Control.RightArrow, Control.RightArrow);
        test.Run(0.5f);
        // The pointer still rests on Left, yet Left must shrink back, so that only one control
        // looks chosen.
        Assert.Equal((ControlState.Normal, ControlState.Hovered), (left.State, right.State));
        Assert.Equal((Vector3.One, swollen), (left.Transform.LocalScale, right.Transform.LocalScale));

        test.PointAt(new Vector2(0, 300));
        Assert.Equal(ControlState.Normal, right.State);
    }

    [Fact]
    public void The_focus_ring_is_drawn_under_the_focused_control_so_its_badge_stays_on_top()
    {
        var badge = Ui.Picture("ui/focus").Sized(40, 40).On(Anchor.TopRight);
        Show(Button("Tab").As(out var tab).Holding(badge));
        test.Tap(Control.RightArrow);
        Assert.Equal(tab, EventSystem.Focused);

        var list = new DrawList();
        test.World.Service<Stage>().Draw(list);
        var box = tab.RectTransform.WorldRect;
        // Vertices are listed in drawing order, so a lower index means drawn earlier and therefore
        // underneath.
        var xs = list.Vertices.ToArray().Select(vertex => Canvas.FromScreen(vertex.Position).X).ToList();

        // Only the ring reaches left of the button, and only the badge reaches far to its right.
        Assert.True(xs[0] < box.Min.X - 3);
        // The first badge vertex must come after the last one of the ring. If no badge were drawn,
        // FindIndex would give -1 and the check would fail.
        Assert.True(xs.FindIndex(x => x > box.Max.X + 15) > xs.FindLastIndex(x => x < box.Min.X - 3));
    }

    [Fact]
    public void A_HUD_button_leaves_the_steering_keys_alone_but_answers_Cancel()
    {
        // Without focus, neither the steering keys nor Enter can reach the button; Escape alone
        // presses it.
        Show(Button("Pause").Unfocusable().AsCancel());

        test.Tap(Control.W, Control.D, Control.Enter);
        Assert.Empty(heard);
        test.Tap(Control.Escape);
        Assert.Equal(["Pause"], heard);
    }

    [Fact]
    public void A_panel_that_opens_on_a_steering_player_keeps_its_default()
    {
        var dialog = Ui.Dialog("Box", Ui.Panel(null, Theme.Blue, 600, 300, Ui.Row(10, Button("No"), Button("Yes").AsDefault())));
        Show(dialog);
        test.Tap(Control.W, Control.D);

        dialog.show();
        test.Run(0.3f);
        // This tap comes 0.3 seconds after opening and is ignored, so a player still steering
        // doesn't leave the default by accident. Half a second later the same key moves the focus.
        test.Tap(Control.A);
        Assert.Equal("Yes", EventSystem.Focused?.Name);

        test.Run(0.5f);
        test.Tap(Control.A);
        Assert.Equal("No", EventSystem.Focused?.Name);
    }

    [Fact]
    public void Steering_that_goes_on_through_a_panel_does_not_move_its_focus_until_let_go()
    {
        var dialog = Ui.Dialog("Box", Ui.Panel(null, Theme.Blue, 600, 300, Ui.Row(10, Button("No"), Button("Yes").AsDefault())));
        Show(Button("Pause").Unfocusable().AsCancel(), dialog);
        InputDevices.Current.Write(Control.Dpad, Vector2.UnitX);
        test.Run(0.5f);

        dialog.show();
        // The direction changes but never returns to zero, so it counts as the same steering going
        // on. This lasts 1.5 seconds, longer than the wait in the test above, so time alone must
        // not free the focus.
        foreach (var way in new[] { -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX })
        {
            InputDevices.Current.Write(Control.Dpad, way);
            test.Run(0.5f);
        }

        Assert.Equal("Yes", EventSystem.Focused?.Name);
        // Letting go is what makes the next tap count.
        InputDevices.Current.Write(Control.Dpad, Vector2.Zero);
        test.Run(0.2f);
        test.Tap(Control.A);
        Assert.Equal("No", EventSystem.Focused?.Name);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_focus_without_pressing_or_showing_hidden_rows()
    {
        var list = Ui.Scroll(Ui.Column(0, Enumerable.Range(0, 10).Select(i => Button($"Row {i}")))).Sized(300, 200);
        Show(list, Button("Below").At(Anchor.Center, 0, -150));
        // Row 4 is below the visible part of the list and must not be pressable there.
        Assert.False(test.CanPress("Row 4"));

        // Dragging up by 46 gives 0.1, so the full scroll range is 460. The mouse stays down so
        // that the position is read in mid-drag.
        test.Drag(Vector2.Zero, new Vector2(0, 46), release: false);
        Assert.Equal(0.1f, list.NormalizedPosition, 0.001f);
        test.ReleaseMouse();
        // Scrolling up by more than the distance left must stop at 0.
        InputDevices.Current.Write(Control.MouseScroll, new Vector2(0, 20));
        test.Run(1);
        Assert.Equal(0, list.NormalizedPosition);

        test.Tap([.. Enumerable.Repeat(Control.DownArrow, 9), Control.Enter]);
        test.Run(1);
        // Row 9 is the only name heard, so the drag, although it began on a row, pressed nothing.
        Assert.Equal(["Row 9"], heard);
        Assert.Equal(1, list.NormalizedPosition);
    }

    [Fact]
    public void A_list_without_controls_scrolls_by_keys_and_then_lets_the_focus_go()
    {
        // The card is 380 high in a view of 200, so 180 of it can only be seen by scrolling.
        var list = Ui.Scroll(Ui.Column(0, Ui.Card(200, 380))).Sized(300, 200);
        Show(list, Button("Below").At(Anchor.Bottom));

        // The first steps down scroll to the end; only then does the focus pass to Below, which
        // Enter presses.
        test.Tap([.. Enumerable.Repeat(Control.DownArrow, 4), Control.Enter]);
        test.Run(1);

        Assert.Equal(1, list.NormalizedPosition);
        Assert.Equal(["Below"], heard);
    }

    /// <summary>
    /// Dropping on another slot reports both names, dropping in place counts as an ordinary press
    /// of A, and cancelling reports nothing.
    /// </summary>
    [Theory]
    [InlineData("mouse", "A on B")]
    [InlineData("keys", "A on B")]
    [InlineData("keys, in place", "A")]
    [InlineData("keys, cancelled", null)]
    public void A_slot_is_carried_to_another(string how, string? outcome)
    {
        Show(Ui.Row(20, Button("A").With(new Slot(heard)), Button("B").With(new Slot(heard))));

        if (how == "mouse") test.Drag("A", "B");
        else test.PressByKeys("A");
        if (how == "keys") test.Tap(Control.RightArrow, Control.Enter);
        if (how == "keys, in place") test.Tap(Control.Enter);
        if (how == "keys, cancelled") test.Tap(Control.RightArrow, Control.Escape);

        // SingleOrDefault gives null when nothing was heard and throws if more than one thing was.
        Assert.Equal(outcome, heard.SingleOrDefault());
    }

    [Fact]
    public void The_joystick_steers_follows_a_far_pointer_and_lets_go()
    {
        using var input = new MasterInput();
        input.Enable();
        Show(Ui.Joystick().As(out var stick));
        var pad = stick.knockBackGround.Transform;
        var home = pad.Position2D;

        test.Drag(Vector2.Zero, new Vector2(30, 0), release: false);
        test.Step();
        // A pull of 30 gives 0.6, so 50 is a full deflection.
        Assert.Equal(0.6f, input.Player.Move.Value.X, 0.001f);

        test.PointAt(new Vector2(400, 0));
        test.Run(1);
        // However far the pointer goes, the value stays just below 1, while the pad trails after
        // it, reaching about 100 after one second and 150 after two.
        Assert.Equal(0.99f, input.Player.Move.Value.X, 0.001f);
        Assert.Equal(100, pad.Position.X, 2f);
        test.Run(1);
        Assert.Equal(150, pad.Position.X, 0.01f);

        test.ReleaseMouse();
        test.Step();
        // Letting go must both stop the movement and put the pad back where it started.
        Assert.Equal((Vector2.Zero, home), (input.Player.Move.Value, pad.Position2D));
    }

    /// <summary>
    /// Writes each drop into the same list as the button presses, so that one list shows whether a
    /// drop or a press took place.
    /// </summary>
    private sealed class Slot(List<string> heard) : Component, IDragHandler, IDropHandler
    {
        public void OnDrag(PointerEvent pointer) { }

        public void OnDrop(PointerEvent pointer) => heard.Add($"{pointer.Dragged?.Name} on {Name}");
    }
}
