/*
 * Forwards each IAnimator call unchanged to one Animator, so that code driving a character need
 * not know what animates the model. The string overloads pass a parameter's name and the int
 * overloads pass its hash. The wrapped animator is the sole state, so values written here are read
 * back from it.
 */
namespace Vyr.Scripts.Core;

/// <summary>For a model with an <see cref="Animator"/>. An int is the <see cref="Animator.Hash"/> of a name.</summary>
public sealed class AnimatorMachine : IAnimator
{
    /// <summary>
    /// Must be set before any member is used, because each one dereferences it without a null
    /// check.
    /// </summary>
    public Animator _animator = null!;

    public bool HasParameter(string parameter) => _animator.HasParameter(parameter);
    public void SetTrigger(string parameter) => _animator.SetTrigger(parameter);
    public void SetFloat(string parameter, float value) => _animator.SetFloat(parameter, value);
    public void SetBool(string parameter, bool value) => _animator.SetBool(parameter, value);
    public float GetFloat(string parameter) => _animator.GetFloat(parameter);
    public int GetInteger(string parameter) => _animator.GetInteger(parameter);
    public void SetInteger(string parameter, int value) => _animator.SetInteger(parameter, value);
    public bool GetBool(string parameter) => _animator.GetBool(parameter);
    /// <summary>
    /// Expects a hash, where AnimatorFSMMachine takes a position for its int reads, so an int made
    /// for one adapter must not be given to the other.
    /// </summary>
    public void SetTrigger(int parameter) => _animator.SetTrigger(parameter);
    public void SetFloat(int parameter, float value) => _animator.SetFloat(parameter, value);
    public void SetBool(int parameter, bool value) => _animator.SetBool(parameter, value);
    public float GetFloat(int parameter) => _animator.GetFloat(parameter);
    public bool GetBool(int parameter) => _animator.GetBool(parameter);
}
