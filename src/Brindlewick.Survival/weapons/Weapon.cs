namespace Vyr.Scripts.Core;

public class Weapon : Component
{
    public readonly List<IBaseStatController> statsInstance = [];

    public Character? Owner { get; set; }
}
