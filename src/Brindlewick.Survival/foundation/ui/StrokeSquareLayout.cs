/*
 * Treats the outline as four sides of equal length and gives each active child an equal share of
 * it, starting at the first corner. Inactive children take no place, so the spacing changes with
 * the number that are active.
 */
namespace Vyr.Scripts.Core;

/// <summary>Spreads its active children evenly round the outline of a square, clockwise from the top left.</summary>
public sealed class StrokeSquareLayout : Component, ILayoutGroup
{
    private static readonly Vector2[] Corners = [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)];

    public float sizeSquare = 1;
    public float scale = 1;

    public void Reposition()
    {
        var children = Array.FindAll(SceneObject.Children.ToArray(), child => child.ActiveSelf);
        for (var i = 0; i < children.Length; i++)
        {
            // With 8 children, child 3 gives 12 / 8: side 1, remainder 4, so it sits halfway down
            // the right side at (0.5, 0) before scaling.
            var (side, along) = Math.DivRem(i * Corners.Length, children.Length);
            var point = Vector2.Lerp(Corners[side], Corners[(side + 1) % Corners.Length], (float)along / children.Length);
            children[i].Transform.LocalPosition = (point * sizeSquare).XYZ;
            children[i].Transform.LocalScale = new Vector3(scale);
        }
    }
}
