namespace Brindlewick.Scripts.UI;

/// <summary>The parts of a bare weapon card, for its owner to fill.</summary>
public sealed class CardItemUI : Component
{
    public Image icon = null!;
    public Label[] weaponStats = [];
    public Label price = null!;
}
