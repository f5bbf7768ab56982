namespace QuobEngine.Tween;

/// <summary>Swaps a picture as the value passes <see cref="criticalValue"/>.</summary>
public sealed class TweenSpriteRender : TweenFromTo<float, SpriteRenderer>
{
    public float criticalValue = 0.5f;
    public Sprite? spriteFrom;
    public Sprite? sprite;

    private Sprite? cacheSprite;

    public TweenSpriteRender() => to = 1;

    protected override float WithoutTarget => criticalValue + 0.5f;

    public override void onEnterAnimation()
    {
        base.onEnterAnimation();
        if (sprite is not null) cacheSprite = runtimeFrom ? target?.Sprite : spriteFrom;
    }

    protected override float Read(SpriteRenderer renderer) => criticalValue + (renderer.Sprite == sprite ? 0.5f : -0.5f);

    // Before a late window the track has not entered yet, and has no cached picture to hold.
    protected override void Write(SpriteRenderer renderer, float value) =>
        renderer.Sprite = value >= criticalValue ? sprite : cacheSprite ?? (runtimeFrom ? renderer.Sprite : spriteFrom);
}
