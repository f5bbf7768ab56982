/*
 * Pairs a parameter name with one kind of animator call, so that WeaponOwnerAnimation can run its
 * steps through Execute without knowing their kinds.
 */
namespace Vyr.Scripts.Core;

/// <summary>Sets one parameter of an animator.</summary>
public interface IAnimationBehavior
{
    void Execute(IAnimator animator);
}

public sealed class AnimationTrigger : IAnimationBehavior
{
    public string nameParameter = "";

    public void Execute(IAnimator animator) => animator.SetTrigger(nameParameter);
}

public sealed class AnimationBool : IAnimationBehavior
{
    public string nameParameter = "";
    /// <summary>
    /// Fixed for the step, so turning a flag on and later off takes two steps.
    /// </summary>
    public bool value;

    public void Execute(IAnimator animator) => animator.SetBool(nameParameter, value);
}

public sealed class AnimationFloat : IAnimationBehavior
{
    public string nameParameter = "";
    public float value;

    public void Execute(IAnimator animator) => animator.SetFloat(nameParameter, value);
}
