namespace Brindlewick.Content.Widgets;

/// <summary>Keeps a label at the amount in a shared variable.</summary>
public sealed class AmountLabel(IntVariable amount, Label label) : Component
{
    protected override void OnEnable()
    {
        amount.AddListener(Show);
        Show();
    }

    protected override void OnDisable() => amount.RemoveListener(Show);

    private void Show() => label.Text = StringUtils.convertMoneyAndAddText(amount.Value);
}
