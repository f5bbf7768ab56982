/*
 * Passes the shared tab variable's value to the tab group while enabled, with performAction set,
 * so a screen switches tab by assigning that variable, using the constants here.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>Lets any screen switch the bottom bar's tab.</summary>
public sealed class PanelHomeBottom : Component
{
    public const int ShopTab = 0, HeroesTab = 1, BattleTab = 2, ChaptersTab = 3;

    public QuobGroupTab toggleBottom = null!;

    private static IntVariable ChosenTab => VariablesAndEventsRegister.Instance.onTabShopChoose;

    protected override void OnEnable() => ChosenTab.AddListener(SwitchTab);

    protected override void OnDisable() => ChosenTab.RemoveListener(SwitchTab);

    private void SwitchTab() => toggleBottom.changeTab(ChosenTab.Value, performAction: true);
}
