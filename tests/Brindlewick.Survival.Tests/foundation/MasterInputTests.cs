/*
 * Drives the game's input actions through simulated devices in a bare test world. A test writes to
 * the devices, steps the world so that the actions take the writes in, and then reads action
 * values or what listeners heard. The input is enabled in the constructor, before any test writes
 * to a device.
 */
namespace Brindlewick.Survival.Tests;

public sealed class MasterInputTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the world exists before the input is made and the
    /// current devices are read.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly MasterInput input = new();
    private readonly InputDevices devices = InputDevices.Current;

    public MasterInputTests() => input.Enable();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 1, Control.W)]
    [InlineData(0, 1, Control.W, Control.UpArrow)]
    [InlineData(-0.707f, -0.707f, Control.LeftArrow, Control.S)]
    [InlineData(0, 0, Control.A, Control.D)]
    public void Keys_steer_at_one_speed(float x, float y, params Control[] keys)
    {
        foreach (var key in keys) devices.Press(key);
        world.Step();
        // Opposite keys cancel out, two keys for one direction count once, and a diagonal is
        // scaled to length 1, which makes each part about 0.707.
        Assert.True(Vector2.Distance(new(x, y), input.Player.Move.Value) < 0.001f);
    }

    [Fact]
    public void A_move_starts_is_performed_at_each_change_and_is_cancelled_at_rest()
    {
        var heard = new List<string>();
        input.Player.Move.Started.AddListener(_ => heard.Add("started"));
        input.Player.Move.Performed.AddListener(move => heard.Add($"performed {(int)(move.Value.X * 100)}"));
        input.Player.Move.Cancelled.AddListener(_ => heard.Add("cancelled"));

        // The second 0.25 changes nothing and so is not heard. The return to 0 raises only the
        // cancel, without a last performed.
        foreach (var x in new[] { 0.25f, 0.25f, 1, 0 })
        {
            devices.Write(Control.LeftStick, new(x, 0));
            world.Step();
        }

        Assert.Equal(["started", "performed 25", "performed 100", "cancelled"], heard);
    }

    [Fact]
    public void Clicks_made_within_one_frame_each_land_where_they_were_made()
    {
        var seen = new List<(bool Down, float X)>();
        devices.Click(new(10, 0));
        devices.Click(new(20, 0));

        // Each click takes two frames, one for the press and one for the release. The second click
        // waits for the first to end, so its position cannot overwrite the earlier one.
        while (devices.HasPendingWrites)
        {
            world.Step();
            seen.Add((input.UI.Click.WasPressedThisFrame, input.UI.Point.Value.X));
        }

        Assert.Equal([(true, 10), (false, 10), (true, 20), (false, 20)], seen);
    }

    [Fact]
    public void A_key_held_from_before_steers_but_does_not_submit()
    {
        devices.Press(Control.D);
        devices.Press(Control.Enter);
        world.Step();
        Assert.True(input.UI.Submit.WasPressedThisFrame && devices.AnyKeyOrTouchPressed);

        // This input is enabled while D and Enter are already down. Move reports the held key as a
        // value, but Submit needs a press made after enabling. The devices' own flag is false too,
        // since no key went down in this frame.
        using var late = new MasterInput();
        late.Enable();
        world.Step();

        Assert.Equal(Vector2.UnitX, late.Player.Move.Value);
        Assert.False(late.UI.Submit.IsPressed || devices.AnyKeyOrTouchPressed);
    }

    [Fact]
    public void A_mask_leaves_only_its_scheme()
    {
        input.bindingMask = new InputBinding { Groups = input.GamepadScheme.Name };
        devices.Press(Control.W);
        devices.Write(Control.LeftStick, new(0.5f, 0));
        world.Step();
        // W would add an upward part to the move if the mask let the keyboard through.
        Assert.Equal(new Vector2(0.5f, 0), input.Player.Move.Value);
    }

    [Fact]
    public void New_callbacks_replace_the_old_ones()
    {
        var (first, second) = (new MoveCounter(), new MoveCounter());
        input.Player.SetCallbacks(first);
        input.Player.SetCallbacks(second);
        devices.Tap(Control.W);
        // The tap needs one frame to go down and one to come up, and gives three notices: started,
        // performed and cancelled.
        world.Step(2);

        input.Player.SetCallbacks(null);
        devices.Tap(Control.W);
        world.Step(2);

        // The second counter stays at 3 because the tap after SetCallbacks(null) reaches neither
        // counter.
        Assert.Equal((0, 3), (first.Notices, second.Notices));
    }

    [Fact]
    public void Steering_allocates_nothing()
    {
        // The first round takes the one-time costs, such as compiling methods on first call, so
        // that the measured round shows only what steering itself allocates.
        Steer();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steer();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Steer()
        {
            devices.Tap(Control.W);
            devices.Click(Vector2.One);
            world.Step(5);
        }
    }

    private sealed class MoveCounter : MasterInput.IPlayerActions
    {
        public int Notices { get; private set; }

        public void OnMove(InputAction action) => Notices++;

        public void OnLook(InputAction action) { }

        public void OnFire(InputAction action) { }
    }
}
