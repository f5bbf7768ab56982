namespace Vyr.Scripts.Core;

/// <summary>A part of a weapon or a projectile that reads the weapon's data again whenever it has changed.</summary>
public interface IUpdateData
{
    void UpdateData();
}
