namespace QuobEngine;

/// <summary>Fills a sprite renderer and an animator from addresses, when its object is created.</summary>
public sealed class SpriteAddressable : Component
{
    public SpriteRenderer? spriteRenderer;

    /// <summary>The object's own unless it is set.</summary>
    public Animator? animatorController;

    public AssetReference<Sprite> spriteData;
    public AssetReference<AnimatorGraph> animator;

    protected override void OnCreate()
    {
        if (spriteData.IsValid) spriteRenderer?.Sprite = VyrUltis.LoadAssets(spriteData);
        (animatorController ??= Get<Animator>())?.LoadGraph(animator, SceneObject);
    }
}
