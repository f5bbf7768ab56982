namespace Brindlewick.Tests;

/// <summary>Works the screens as a player does, through the mouse and the keys. A control's name may be a path: "Settings/Close".</summary>
public static class Playing
{
    private const float PanelSeconds = 2;

    extension(TestWorld test)
    {
        public bool CanPress(string name) => Find(control => control.IsCalled(name)) is not null;

        /// <summary>Waits until the control is in reach and has stopped moving, then clicks it.</summary>
        public void Click(string name) => test.Click(test.WaitFor(name));

        /// <summary>Clicks the control on the component's object.</summary>
        public void Click(Component control) => test.Click(test.WaitFor($"{control}", candidate => candidate == control.SceneObject));

        /// <summary>Clicks the control, letting go of the mouse in the same frame as the key is tapped: the click is taken first.</summary>
        public void ClickWithKey(string name, Control key)
        {
            test.PointAt(test.WaitFor(name).Point);
            InputDevices.Current.Press(Control.MouseLeft);
            test.Step();
            InputDevices.Current.Release(Control.MouseLeft);
            InputDevices.Current.Tap(key);
            test.Step();
        }

        public void Tap(params ReadOnlySpan<Control> keys)
        {
            foreach (var key in keys)
            {
                InputDevices.Current.Tap(key);
                test.Step(2);
            }
        }

        /// <summary>Moves the focus to the control with the arrow keys, then presses Enter.</summary>
        public void PressByKeys(string name)
        {
            test.FocusByKeys(name);
            test.Tap(Control.Enter);
        }

        public void FocusByKeys(string name)
        {
            var target = test.WaitFor(name).Control;
            if (EventSystem.Focused is null) test.Tap(Control.UpArrow);

            // Back at a control, the next best arrow is tried, so that a detour does not repeat for ever.
            var visits = new List<Selectable>();
            while (EventSystem.Focused != target)
            {
                var here = EventSystem.Focused;
                Assert.True(visits.Count < 60 && here is not null, $"The keys do not lead to \"{name}\".");
                var arrows = ArrowsTowards(target.RectTransform.WorldRect.Center - here.RectTransform.WorldRect.Center);
                test.Tap(arrows[visits.Count(visited => visited == here) % arrows.Length]);
                visits.Add(here);
            }
        }

        public void Drag(string from, string to) => test.Drag(test.WaitFor(from).Point, test.WaitFor(to).Point);

        /// <summary>Between two points in canvas units.</summary>
        public void Drag(Vector2 from, Vector2 to, bool release = true)
        {
            test.PointAt(from);
            InputDevices.Current.Press(Control.MouseLeft);
            test.Step();
            test.PointAt(to);
            if (release) test.ReleaseMouse();
        }

        public void PointAt(Vector2 point)
        {
            InputDevices.Current.MoveMouse(Canvas.ToScreen(point));
            test.Step();
        }

        public void ReleaseMouse()
        {
            InputDevices.Current.Release(Control.MouseLeft);
            test.Step();
        }

        /// <summary>The labels on active objects whose text does not fit.</summary>
        public IEnumerable<string> OverflowingLabels() =>
            test.World.Scenes.FindAll<Label>().Where(label => label.Overflows).Select(label => $"{label.SceneObject}: {label.Text}");

        private void Click(ControlInReach control)
        {
            InputDevices.Current.Click(control.ScreenPoint);
            test.Step(2);
        }

        private ControlInReach WaitFor(string name) => test.WaitFor(name, control => control.IsCalled(name));

        private ControlInReach WaitFor(string name, Predicate<SceneObject> match)
        {
            ControlInReach? before = null;
            for (var left = PanelSeconds; left > 0; left -= test.FrameTime)
            {
                var now = Find(match);
                if (now is { } found && before is { } last && Vector2.Distance(found.Point, last.Point) < 2) return found;

                before = now;
                test.Step();
            }

            var inReach = EventSystem.ControlsInReach().Select(reach => reach.Control.SceneObject);
            throw new InvalidOperationException($"\"{name}\" cannot be pressed. In reach:\n{string.Join('\n', inReach)}");
        }
    }

    /// <summary>The best first.</summary>
    private static Control[] ArrowsTowards(Vector2 way)
    {
        (Control Key, float Gain)[] arrows = [(Control.RightArrow, way.X), (Control.LeftArrow, -way.X), (Control.UpArrow, way.Y), (Control.DownArrow, -way.Y)];
        return [.. arrows.OrderByDescending(arrow => arrow.Gain).Select(arrow => arrow.Key)];
    }

    private static ControlInReach? Find(Predicate<SceneObject> match) =>
        EventSystem.ControlsInReach().Cast<ControlInReach?>().LastOrDefault(reach => match(reach!.Value.Control.SceneObject));
}
