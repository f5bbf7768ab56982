namespace Vyr.Scripts.Core;

/// <summary>A component that is told about the <see cref="Health"/> on its own object.</summary>
public interface IHeathController
{
    void OnDeath();

    void OnRevive();

    void OnChangeHeath(double before, double after, Character? characterCause, Weapon? weaponCause);
}
