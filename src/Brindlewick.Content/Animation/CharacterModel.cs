namespace Brindlewick.Content.Animation;

/// <summary>The visible part of a hero, an enemy or a boss, for a template to add as a child.</summary>
public static class CharacterModel
{
    /// <param name="picture">Null for a model that is given its figure later, as the player's is.</param>
    public static SceneObject Build(string? picture) => new(
        "Model",
        new SkeletonAddressable { dataSkeleton = new(picture), animator = new(CharacterAnimator.Address) },
        new Animator(),
        new SkeletonRenderer(),
        new AnimatorTriggerListener());

    public static IAnimator AnimatorOf(SceneObject model) => new AnimatorMachine { _animator = model.Require<Animator>() };
}
