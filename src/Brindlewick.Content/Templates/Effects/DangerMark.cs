namespace Brindlewick.Content.Templates;

/// <summary>A mark is faint while it still follows the hero, and fills up until the blow falls.</summary>
internal sealed class DangerMark(SceneObject[] shapes, bool keepsWidth) : Component
{
    public const string FillName = "Fill";

    private const float AimingAlpha = 0.65f;
    private const float FillAlpha = 0.6f;

    // A swarm's marks all cross on the hero. Beyond this many they share their strength, or they would bury him in red.
    private const float MostAtFullStrength = 4;

    private static readonly PerWorld<int> Shown = new();

    private readonly SpriteRenderer[] outlines = [.. shapes.Select(shape => shape.Require<SpriteRenderer>())];
    private readonly SpriteRenderer[] fills = [.. shapes.Select(shape => shape.FindDescendant(FillName)!.Require<SpriteRenderer>())];

    /// <summary>Scales the mark; a lane only gets longer.</summary>
    public void Stretch(float reach) => Transform.LocalScale = Scale(reach);

    public void Show(float readiness, bool isLocked, bool isOfSwarm = false)
    {
        SceneObject.SetActive(true);
        var strength = isOfSwarm && Shown.Value > MostAtFullStrength ? Math.Max(0.35f, MostAtFullStrength / Shown.Value) : 1;
        var color = Color.White.WithAlpha(strength * (isLocked ? 1 : AimingAlpha));
        foreach (var outline in outlines) outline.Color = color;
        foreach (var fill in fills) (fill.Color, fill.Transform.LocalScale) = (color.WithAlpha(FillAlpha * color.A), Scale(readiness));
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnEnable() => Shown.Value++;

    protected override void OnDisable() => Shown.Value--;

    private Vector3 Scale(float size) => new(size, keepsWidth ? 1 : size, 1);
}
