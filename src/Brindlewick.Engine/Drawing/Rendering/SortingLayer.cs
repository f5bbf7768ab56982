/*
 * Sorted.Key ranks by these values first, so lower ones draw earlier.
 */
namespace Brindlewick.Engine.Drawing;

/// <summary>Back to front.</summary>
public enum SortingLayer
{
    Background = -2,
    Ground = -1,
    Default = 0,
    Effects = 1,
    Overlay = 2,
}
