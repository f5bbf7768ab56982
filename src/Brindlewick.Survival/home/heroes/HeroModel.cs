namespace Brindlewick.Scripts.UI.Characters;

public static class HeroModel
{
    private const string ModelState = "UI";

    /// <summary>Stands the hero's figure on a screen, in place of whatever <paramref name="anchor"/> held.</summary>
    public static void ShowModel(this CharacterItem hero, SceneObject anchor)
    {
        foreach (var earlier in anchor.Children) earlier.Destroy();
        var model = hero.GetModel(ModelState)?.Instantiate(anchor);
        model?.GetInChildren<SkeletonGraphic>(includeInactive: true)?.Data = hero.skeletonDataAsset;
    }
}
