/// <summary>Has its object laid out afresh whenever it is switched on or off.</summary>
public sealed class UILayoutRebuild : Component
{
    protected override void OnEnable() => MarkForRebuild();

    protected override void OnDisable() => MarkForRebuild();

    private void MarkForRebuild()
    {
        Get<LayoutGroup>()?.MarkForRebuild();
        SceneObject.Parent?.Get<LayoutGroup>()?.MarkForRebuild();
    }
}
