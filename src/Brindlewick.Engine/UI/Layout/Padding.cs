/*
 * Margins inside a layout group: Size comes off its room, while Left and Top shift where its
 * children start.
 */
namespace Brindlewick.Engine.UI;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}
