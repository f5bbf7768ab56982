namespace Brindlewick.Content.Templates;

/// <summary>Where one to six weapons hover round the hero.</summary>
internal static class WeaponLayouts
{
    // The grips, from the middle of the body. A lone weapon is held at the belt, where it hides the face on neither side.
    private static readonly Vector2[][] Grips =
    [
        [new(0.25f, -0.4f)],
        [new(0.7f, -0.25f), new(-0.7f, -0.25f)],
        [new(0.75f, -0.3f), new(-0.75f, -0.3f), new(0, 1.25f)],
        [new(0.75f, -0.3f), new(-0.75f, -0.3f), new(0.8f, 0.8f), new(-0.8f, 0.8f)],
        [new(0.85f, -0.1f), new(-0.85f, -0.1f), new(0.75f, 0.8f), new(-0.75f, 0.8f), new(0, -0.95f)],
        [new(1.1f, 0.15f), new(-1.1f, 0.15f), new(0.7f, 1), new(-0.7f, 1), new(0.65f, -0.7f), new(-0.65f, -0.7f)],
    ];

    public static List<SceneObject> AddTo(SceneObject hero) => [.. Grips.Select(grips => hero.AddChild(Layout(grips)))];

    private static SceneObject Layout(Vector2[] grips)
    {
        var layout = new SceneObject($"Layout {grips.Length}");
        foreach (var grip in grips)
        {
            var point = layout.AddChild(new SceneObject("Point", new FormationPoint())).Transform;
            (point.LocalPosition, point.LocalScale) = (grip.XYZ, new Vector3(grip.X < 0 ? -1 : 1, 1, 1));
        }

        return layout;
    }
}
