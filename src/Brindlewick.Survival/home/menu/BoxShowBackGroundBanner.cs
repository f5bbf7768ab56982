namespace Brindlewick.Scripts.UI;

/// <summary>Puts a backdrop behind the publisher's banner while there is one.</summary>
public sealed class BoxShowBackGroundBanner : Component
{
    public SceneObject objShowBackgroundBanner = null!;

    private static BoolVariable IsShowing => VariablesAndEventsRegister.Instance.showingBannerBgVariable;

    protected override void OnEnable() => IsShowing.AddListener(Show);

    protected override void OnDisable() => IsShowing.RemoveListener(Show);

    private void Show() => objShowBackgroundBanner.SetActive(IsShowing.Value);
}
