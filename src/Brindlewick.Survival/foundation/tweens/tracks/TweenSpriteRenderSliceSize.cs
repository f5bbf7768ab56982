/*
 * Animates a sprite renderer's size; the base track supplies the start, the blend and the target
 * check.
 */
namespace QuobEngine.Tween;

public sealed class TweenSpriteRenderSliceSize : TweenFromTo<Vector2, SpriteRenderer>
{
    protected override Vector2 Read(SpriteRenderer renderer) => renderer.Size;

    protected override void Write(SpriteRenderer renderer, Vector2 value) => renderer.Size = value;
}
