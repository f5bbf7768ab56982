/*
 * Animates a text's colour, which reads as white rather than the type's default without a target.
 */
namespace QuobEngine.Tween;

public sealed class TweenTextColor : TweenFromTo<Color, TextRenderer>
{
    protected override Color WithoutTarget => Color.White;

    protected override Color Read(TextRenderer text) => text.Color;

    protected override void Write(TextRenderer text, Color value) => text.Color = value;
}
