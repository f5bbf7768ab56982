/*
 * Picks a deed by weight and carries it out through InputDevices, the Host, the device's clock or
 * a Player. Each deed writes to the Trail, most of them before they act, so that the log names
 * what led to a fault. Buttons, the stick and the focus may stay as a deed left them and affect
 * the next ones, until LetGo or another deed changes them. The press counts steer Press towards
 * controls that have had little attention.
 */
namespace Brindlewick.Playtest;

/// <summary>One random deed at a time with the mouse, the keys, the gamepad, the window or the device's clock.</summary>
internal sealed class Paws(Playthrough playthrough, Dice dice, Trail trail)
{
    /// <summary>A control that leaves its scene counts as pressed this often, or the monkey would never see a scene's far corners.</summary>
    private const int PressesForLeaving = 25;

    private static readonly Control[] Buttons = [.. Enum.GetValues<Control>().Where(control => control.IsButton())];
    private static readonly Control[] Arrows = [Control.UpArrow, Control.DownArrow, Control.LeftArrow, Control.RightArrow];

    /// <summary>
    /// Counted by the text of the scene object, so controls with the same text share a count. The
    /// counts outlive scenes and restarts.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];
    private string? lastPressed;

    private static InputDevices Devices => InputDevices.Current;
    private Host Host => playthrough.World.Host;

    /// <summary>
    /// The weights add up to 92, so a plain press comes up in about half of the deeds and a resize
    /// in about one of 92.
    /// </summary>
    public void DoSomething() => dice.PickWeighted<(int Weight, Action Do)>(
    [
        (45, Press), (8, PressInAFlurry), (5, ClickAnywhere), (8, Drag), (4, Scroll), (6, WalkTheFocus), (5, TapAButton), (2, HoldAButton),
        (3, LetGo), (2, Steer), (1, Resize), (1, SwitchWindows), (1, MoveTheClock), (1, Hitch),
    ], deed => deed.Weight).Do();

    public void LetGo()
    {
        trail.Add($"let go");
        foreach (var button in Buttons) Devices.Release(button);
        Player.Steer(Vector2.Zero);
    }

    public void MoveTheClock()
    {
        // Half of the moves are shorter than about 10 hours, the root of 0.05 times 2000, and a
        // quarter go backwards.
        var hours = dice.OfAnyMagnitude(0.05f, 2000) * (dice.Chance(0.25) ? -1 : 1);
        trail.Add($"move the clock by {hours:0.##} h");
        playthrough.DeviceClock.Now += TimeSpan.FromHours(hours);
    }

    public void NoteSceneLeft()
    {
        // Press has always stored a count for this name, so the lookup finds it. Clearing the name
        // afterwards charges a press for one change of scene only.
        if (lastPressed is not null) presses[lastPressed] += PressesForLeaving;
        lastPressed = null;
    }

    /// <summary>What has been pressed least is the likeliest.</summary>
    private void Press()
    {
        // With nothing in reach the deed passes without a trace in the trail.
        if (EventSystem.ControlsInReach() is not [_, ..] controls) return;

        // An untouched control weighs 1, one pressed four times 1/5, and one pressed once that
        // left its scene 1/27.
        var reach = dice.PickWeighted(controls, reach => 1.0 / (1 + presses.GetValueOrDefault($"{reach.Control.SceneObject}")));
        lastPressed = $"{reach.Control.SceneObject}";
        presses[lastPressed] = presses.GetValueOrDefault(lastPressed) + 1;
        trail.Add($"press {lastPressed}");
        Devices.Click(reach.ScreenPoint);
    }

    /// <summary>Before the screen has had time to answer: the same place again, another control, or a key in the very frame of the click.</summary>
    private void PressInAFlurry()
    {
        Press();
        if (dice.Chance(0.3)) Tap(dice.Pick(Control.Escape, Control.Enter));
        for (var left = dice.Next(1, 4); left > 0; left--)
        {
            // Between 2 and 7 frames, since the upper bound is exclusive.
            playthrough.Step(dice.Next(2, 8));
            if (dice.Chance(0.5)) Press();
            else Tap(Control.MouseLeft);
        }
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        trail.Add($"click at {point:0}");
        Devices.Click(point);
    }

    /// <summary>Now and then the button stays down through whatever comes next.</summary>
    private void Drag()
    {
        var controls = EventSystem.ControlsInReach();
        var draggable = controls.FindAll(reach => reach.Control.Get<IDragHandler>() is not null);
        var (from, to) = (AnyPlace(), AnyPlace());
        var isHeld = dice.Chance(0.15);
        trail.Add($"drag from {from.Name} to {to.Name}{(isHeld ? " and hold" : "")}");
        new Player(playthrough).Drag(from.Point, to.Point, release: !isHeld);

        (string Name, Vector2 Point) AnyPlace()
        {
            // The draggable ones are listed twice: half of the picks go to them, a quarter to any
            // control and a quarter to the empty list, which means anywhere. An empty choice of
            // any kind also ends up anywhere.
            if (dice.Pick(draggable, draggable, controls, []) is not [_, ..] choices) return ("anywhere", AnyPoint());

            var reach = dice.Pick<ControlInReach>(choices);
            return ($"{reach.Control.SceneObject}", reach.ScreenPoint);
        }
    }

    private void Scroll()
    {
        // From -12 to 8, so the scrolling leans towards the negative side and gets further that
        // way than a balanced range would.
        var notches = dice.Next(-12, 9);
        trail.Add($"scroll by {notches}");
        // The mouse moves first, so that the wheel turns over the chosen point.
        Devices.MoveMouse(AnyPoint());
        Devices.Write(Control.MouseScroll, new Vector2(0, notches));
    }

    private void WalkTheFocus()
    {
        for (var left = dice.Next(1, 5); left > 0; left--)
        {
            Tap(dice.Pick(Arrows));
            playthrough.Step(2);
        }

        Tap(dice.Pick(Control.Enter, Control.GamepadSouth));
    }

    private void TapAButton() => Tap(dice.Chance(0.4) ? Control.Escape : dice.Pick(Buttons));

    private void Tap(Control button)
    {
        // The focus is noted before the tap, which may move it.
        trail.Add($"tap {button} {EventSystem.Focused?.SceneObject}");
        Devices.Tap(button);
    }

    private void HoldAButton()
    {
        var button = dice.Pick(Buttons);
        trail.Add($"hold {button}");
        // Stays down until something releases it, such as LetGo, which the bot's turn and a switch
        // of windows also call.
        Devices.Press(button);
    }

    private void Steer()
    {
        // Any direction, scaled by a factor below 1. The stick keeps this position through the
        // deeds that follow.
        var stick = Vector2.FromHeading(dice.Between(0, 360)) * dice.NextSingle();
        trail.Add($"steer {stick:0.0}");
        Player.Steer(stick);
    }

    /// <summary>A minimised window may report a single pixel.</summary>
    private void Resize()
    {
        if (dice.Chance(0.2))
        {
            trail.Add($"minimise");
            Host.ScreenSize = Vector2.One;
            // The game runs 1 to 29 frames at this size before a usable one is set below.
            playthrough.Step(dice.Next(1, 30));
        }

        var smallest = Theme.SmallestWindow;
        Host.ScreenSize = dice.Chance(0.5) ? new Vector2(1280, 720) : new Vector2(dice.Next((int)smallest.X, 2560), dice.Next((int)smallest.Y, 1440));
        trail.Add($"resize to {Host.ScreenSize}");
    }

    private void SwitchWindows()
    {
        trail.Add($"{(Host.HasFocus ? "lose" : "regain")} the focus");
        // Comes before the change both ways, so no button is held across a loss or return of
        // focus.
        LetGo();
        Host.HasFocus = !Host.HasFocus;
    }

    private void Hitch()
    {
        var frames = (int)dice.OfAnyMagnitude(3, 300);
        trail.Add($"freeze for {frames} frames");
        playthrough.StepLate(frames);
    }

    /// <summary>A held pointer can leave the window, so some lie just outside it.</summary>
    private Vector2 AnyPoint() => Host.ScreenSize * new Vector2(dice.Between(-0.02f, 1.02f), dice.Between(-0.02f, 1.02f));
}
