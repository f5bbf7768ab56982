namespace Brindlewick.Engine.UI;

/// <summary>A disc of equal slices, numbered clockwise from the top, that spins on real time until a given one is under the pointer.</summary>
public sealed class PrizeWheel : Component
{
    private const int FullTurns = 4;

    /// <summary>How far from a slice's middle it may stop, in slices: well clear of the neighbours.</summary>
    private const float Scatter = 0.3f;

    /// <summary>The pointer is bent aside over this much of a slice before each peg.</summary>
    private const float PegReach = 0.18f;

    private const float BendDegrees = 28;
    private const float StraightenDegreesPerSecond = 260;

    public Transform disc = null!;

    /// <summary>Hangs over the top of the disc.</summary>
    public Transform? pointer;

    public List<Slice> slices = [];

    /// <summary>Cannot be pressed during a spin.</summary>
    public Button? startButton;

    public float spinSeconds = 3.2f;

    /// <summary>The time for which the result is left to be seen before it is announced.</summary>
    public float restSeconds = 0.5f;

    // Clockwise, in slices.
    private float turned;
    private float bend;

    public bool IsSpinning { get; private set; }
    public int SliceAtPointer => (int)Maths.Repeat(-MathF.Round(turned), slices.Count);
    public Signal PegPassed { get; } = new();
    public Signal<int> Finished { get; } = new();

    public void SpinTo(int slice)
    {
        if (!IsSpinning) StartRoutine(Spin(slice));
    }

    protected override void OnDisable() => IsSpinning = false;

    private IEnumerable<Wait> Spin(int slice)
    {
        var (button, wasInteractable) = (startButton, startButton is { Interactable: true });
        IsSpinning = true;
        button?.Interactable = false;

        var from = turned = Maths.Repeat(turned, slices.Count);
        var to = ((FullTurns + 1) * slices.Count) - slice + Rng.Range(-Scatter, Scatter);
        for (var elapsed = 0f; elapsed < spinSeconds + restSeconds;)
        {
            yield return Wait.NextFrame;
            elapsed += Time.RealDelta;
            TurnTo(float.Lerp(to, from, MathF.Pow(1 - Maths.Clamp01(elapsed / spinSeconds), 3)));
        }

        IsSpinning = false;
        button?.Interactable = wasInteractable;
        Finished.Invoke(SliceAtPointer);
    }

    private void TurnTo(float position)
    {
        var before = SliceAtPointer;
        turned = position;
        disc.LocalAngle = -turned * 360 / slices.Count;
        if (SliceAtPointer != before) PegPassed.Invoke();

        var toNextPeg = MathF.Round(turned) + 0.5f - turned;
        var pushed = BendDegrees * Maths.Clamp01(1 - (toNextPeg / PegReach));
        bend = Math.Max(pushed, bend - (StraightenDegreesPerSecond * Time.RealDelta));
        pointer?.LocalAngle = bend;
    }

    /// <summary>What stands on a slice: a text at the rim, a text near the hub and a picture between them.</summary>
    public sealed record Slice(Label Outer, Label Inner, Image Picture);
}
