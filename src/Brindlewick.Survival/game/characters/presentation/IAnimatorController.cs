namespace Vyr.Scripts.Core;

/// <summary>A component that remembers which parameters its model's animator has.</summary>
public interface IAnimatorController
{
    /// <summary>When forced, looks the parameters up again.</summary>
    void UpdateAnimator(bool forceUpdate);
}

internal static class AnimatorLoading
{
    /// <summary>Gives the animator a graph, and tells the controllers on and above <paramref name="model"/>.</summary>
    public static void LoadGraph(this Animator animator, AssetReference<AnimatorGraph> graph, SceneObject model)
    {
        if (!graph.IsValid) return;

        animator.Graph = VyrUltis.LoadAssets(graph);
        for (var holder = model; holder is not null; holder = holder.Parent)
        {
            foreach (var controller in holder.GetAll<IAnimatorController>()) controller.UpdateAnimator(true);
        }
    }
}
