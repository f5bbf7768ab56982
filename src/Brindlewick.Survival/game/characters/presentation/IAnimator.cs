namespace Vyr.Scripts.Core;

/// <summary>The named parameters of whatever animates a character's model. What an int stands for is up to the adapter.</summary>
public interface IAnimator
{
    bool HasParameter(string parameter);
    void SetTrigger(string parameter);
    void SetFloat(string parameter, float value);
    void SetBool(string parameter, bool value);
    float GetFloat(string parameter);
    int GetInteger(string parameter);
    void SetInteger(string parameter, int value);
    bool GetBool(string parameter);
    void SetTrigger(int parameter);
    void SetFloat(int parameter, float value);
    void SetBool(int parameter, bool value);
    float GetFloat(int parameter);
    bool GetBool(int parameter);
}
