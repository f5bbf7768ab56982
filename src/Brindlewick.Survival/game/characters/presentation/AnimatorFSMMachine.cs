namespace Vyr.Scripts.Core;

/// <summary>
/// For a model animated by a state-machine graph: parameters are blackboard variables and triggers are events. An int
/// is a variable's position, and is good for reading only.
/// </summary>
public sealed class AnimatorFSMMachine : IAnimator
{
    public BehaviourGraph _animator = null!;

    private Blackboard Variables => _animator.Blackboard;

    public bool HasParameter(string parameter) => Variables.Has(parameter);
    public void SetTrigger(string parameter) => _animator.SendEvent(parameter);
    public void SetFloat(string parameter, float value) => Variables.Write(parameter, value);
    public void SetBool(string parameter, bool value) => Variables.Write(parameter, value);
    public float GetFloat(string parameter) => Variables.Read<float>(parameter);
    public int GetInteger(string parameter) => Variables.Read<int>(parameter);
    public void SetInteger(string parameter, int value) => Variables.Write(parameter, value);
    public bool GetBool(string parameter) => Variables.Read<bool>(parameter);
    public void SetTrigger(int parameter) { }
    public void SetFloat(int parameter, float value) { }
    public void SetBool(int parameter, bool value) { }
    public float GetFloat(int parameter) => Variables.ReadAt<float>(parameter);
    public bool GetBool(int parameter) => Variables.ReadAt<bool>(parameter);
}
