using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>The shapes behind a <see cref="Sprite"/>.</summary>
internal abstract class Picture
{
    /// <summary>Whether the shapes fill so little of the bounds that the empty pixels are worth cutting off.</summary>
    public virtual bool IsSparse => false;

    /// <summary>Paints in SVG units, y down, with the pivot at the origin.</summary>
    public abstract void Paint(SKCanvas canvas);
}

internal sealed class WhitePicture : Picture
{
    public override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
}
