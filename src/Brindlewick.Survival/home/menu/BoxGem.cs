/*
 * Writes the gem count to the label on enabling and again when the shared gem variable notifies
 * its listeners, until it is disabled.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>The header's count of gems.</summary>
public sealed class BoxGem : Component
{
    public Label txtGemValue = null!;

    private static LongVariable Gems => VariablesAndEventsRegister.Instance.currentGem;

    protected override void OnEnable()
    {
        Gems.AddListener(Show);
        Show();
    }

    protected override void OnDisable() => Gems.RemoveListener(Show);

    private void Show() => txtGemValue.Text = StringUtils.convertMoneyAndAddText(Gems.Value);
}
