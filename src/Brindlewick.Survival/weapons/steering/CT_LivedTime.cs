/*
 * Sets a custom trigger by comparing a particle's age with a number of seconds.
 */
namespace Vyr.Scripts.Core;

/// <summary>A trigger on a particle's age.</summary>
public sealed class CT_LivedTime : Component
{
    public VyrUltis.CompareMethod compareMethod;

    /// <summary>Seconds.</summary>
    public float valueCompare = 0.1f;

    public void EvaluateTrigger(CustomTriggerInfo triggerInfo)
    {
        // With a lifetime of 2 seconds and 1.5 remaining, the age is 0.5.
        var age = triggerInfo.m_particle.StartLifetime - triggerInfo.m_particle.RemainingLifetime;
        triggerInfo.m_doTrigger = VyrUltis.Compare(age, valueCompare, compareMethod, float.Epsilon);
    }
}
