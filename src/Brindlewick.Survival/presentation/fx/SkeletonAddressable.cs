namespace QuobEngine;

/// <summary>Fills the skeleton and the animator on its object from addresses, when the object is created.</summary>
public sealed class SkeletonAddressable : Component
{
    public AssetReference<SkeletonData> dataSkeleton;
    public AssetReference<AnimatorGraph> animator;

    /// <summary>Whether a skeleton on a canvas wears <see cref="skinName"/>.</summary>
    public bool setSkin;

    public string skinName = "";

    /// <summary>Whether a skeleton on a canvas is loaded without waiting, and is invisible until then.</summary>
    public bool async;

    /// <summary>Only after a load without waiting.</summary>
    public readonly Signal onDone = new();

    public void ChangeSkinName(SkeletonGraphic graphic)
    {
        if (setSkin && skinName != "" && graphic.Data?.HasSkin(skinName) == true) graphic.Skeleton.Skin = skinName;
    }

    protected override void OnCreate()
    {
        if (dataSkeleton.IsValid)
        {
            Get<SkeletonRenderer>()?.Data = VyrUltis.LoadAssets(dataSkeleton);
            if (Get<SkeletonGraphic>() is { } graphic) Fill(graphic);
        }

        Get<Animator>()?.LoadGraph(animator, SceneObject);
    }

    private void Fill(SkeletonGraphic graphic)
    {
        if (!async)
        {
            Show(graphic, VyrUltis.LoadAssets(dataSkeleton));
            return;
        }

        graphic.Alpha = 0;
        VyrUltis.LoadAsyncAssets(dataSkeleton, data =>
        {
            if (IsDestroyed) return;

            graphic.Alpha = 1;
            Show(graphic, data);
            onDone.Invoke();
        });
    }

    private void Show(SkeletonGraphic graphic, SkeletonData? data)
    {
        graphic.Data = data;
        ChangeSkinName(graphic);
    }
}
