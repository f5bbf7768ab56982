/*
 * Fixes which canvas covers which: a higher order is drawn on top, so Banner covers SharedPopup.
 */
namespace Brindlewick.Content.Widgets;

/// <summary>The sorting orders of the canvases.</summary>
public static class CanvasOrder
{
    public const int Screen = 0;
    public const int DropdownList = 500;
    public const int SharedPopup = 600;
    public const int Splash = 700;
    public const int Platform = 800;
    public const int Banner = 850;
}
