namespace Vyr.Scripts.Core;

/// <summary>Writes stat totals into members of other components, such as a blast's radius.</summary>
public class BindingStatProperty : Component, IUpdateData
{
    public BindingStatPropertyElement[] bindingElement = [];

    public virtual void UpdateData()
    {
        foreach (var element in bindingElement) element.UpdateData();
    }
}

public sealed class BindingStatPropertyElement
{
    public BaseAbstractItem stat = null!;
    public MemberBinding<double> valueFloat;

    /// <summary>Yields the <see cref="Character"/> or the <see cref="Weapon"/> whose stat it is.</summary>
    public MemberBinding<Component?> owner;

    public float factor = 1;

    public void UpdateData()
    {
        switch (owner.Read())
        {
            case Character character: valueFloat.Write(VyrUltis.GetStatValue(character, stat.ID) * factor); break;
            case Weapon weapon: valueFloat.Write(VyrUltis.GetStatValue(weapon, stat.ID) * factor); break;
        }
    }
}
