namespace Brindlewick.Tests;

public static class TextSizes
{
    /// <summary>The labels on active objects that a player sees, each with the height of its em in the window's pixels.</summary>
    public static IEnumerable<(Label Label, float Pixels)> ShownTexts(this World world)
    {
        foreach (var label in world.Scenes.FindAll<Label>())
        {
            if (label is { IsRunning: true, Text.Length: > 0 } && PixelHeight(label, world.Host.ScreenSize) is > 0 and var pixels) yield return (label, pixels);
        }
    }

    /// <summary>0 for a label that is faded out, or outside the window.</summary>
    private static float PixelHeight(Label label, Vector2 window)
    {
        var toPixels = label.Transform.LocalToWorld2D;
        for (var node = label.SceneObject; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { IsRunning: true, Alpha: <= 0 }) return 0;
            if (node.Get<Canvas>() is not null) toPixels *= Matrix3x2.CreateScale(Canvas.PixelsPerUnit) * Matrix3x2.CreateTranslation(window / 2);
            else if (node.Get<WorldCanvas>() is not null && Camera.Main is { } camera) toPixels *= camera.WorldToScreenMatrix;
            else continue;
            break;
        }

        var area = label.Layout.Bounds.Transformed(toPixels);
        if (label.Color.A <= 0 || !new Rect(Vector2.Zero, window).Overlaps(area)) return 0;

        return label.Layout.FontSize * new Vector2(toPixels.M21, toPixels.M22).Length();
    }
}
