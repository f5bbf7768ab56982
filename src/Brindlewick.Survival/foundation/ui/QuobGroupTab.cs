/// <summary>A tab bar: each button shows the page with its index and closes the others.</summary>
public sealed class QuobGroupTab : Component
{
    private const float SlideSeconds = 0.4f;

    public List<QuobTab> groupTab = [];
    public List<Transform?> groupLayer = [];
    public bool pageSwapTween;
    public RectTransform viewPort = null!;
    public readonly Signal<int> onChooseIndex = new();
    public int currentTab;
    public bool AtleastOneTabChoosed;
    public bool bringToFrontOnSelect;
    public int defaultTab;
    public bool isLockOnEnable;

    /// <summary>Whether the bar's own selections raise <see cref="onChooseIndex"/>.</summary>
    public bool performOnEnable = true;

    public bool refreshPageOnEnable;

    private bool isFirst = true;

    public List<QuobTab> GroupTab => groupTab;
    public List<Transform?> GroupLayer => groupLayer;

    public int CurrentTab
    {
        get => currentTab;
        set => currentTab = value;
    }

    /// <summary>
    /// Listeners of onChooseIndex run first and still see the previous tab in currentTab. An index
    /// outside the lists is tolerated: no page is shown, the open ones are closed and every button
    /// is released.
    /// </summary>
    public void changeTab(int index, bool performAction)
    {
        if (performAction) onChooseIndex.Invoke(index);
        // Must come before currentTab is overwritten, because the slide takes its direction and
        // the leaving page from the old value.
        if (pageSwapTween && index != currentTab) SlidePages(index);

        currentTab = index;
        for (var i = 0; i < groupLayer.Count; i++)
        {
            if (i != index && groupLayer[i]?.SceneObject is { ActiveSelf: true } other) ShowPage(other, false);
        }

        if (groupLayer.ElementAtOrDefault(index) is { } page) ShowPage(page.SceneObject, true);
        for (var i = 0; i < groupTab.Count; i++) groupTab[i].Pressed = i == index;
        if (bringToFrontOnSelect) groupTab.ElementAtOrDefault(index)?.SceneObject.BringToFront();
    }

    public void reloadTabs()
    {
        // A button reports its click through these two values, so call this again after changing
        // groupTab.
        for (var i = 0; i < groupTab.Count; i++) (groupTab[i].Index, groupTab[i].ParentTab) = (i, this);
    }

    protected override void OnEnable()
    {
        reloadTabs();
        if (AtleastOneTabChoosed)
        {
            // The first enable leaves the choice to OnFirstFrame. Later ones return to tab 0, not
            // to defaultTab, and only if tab 0 was current or a refresh is asked for.
            if (!isFirst && !isLockOnEnable && (currentTab == 0 || refreshPageOnEnable)) changeTab(0, performOnEnable);
        }
        else if (refreshPageOnEnable)
        {
            // Releases the buttons only; currentTab and the pages stay as they are.
            foreach (var tab in groupTab) tab.Pressed = false;
        }
    }

    protected override void OnFirstFrame()
    {
        isFirst = false;
        reloadTabs();
        // A tab other than 0 that was chosen before the first frame is kept, so defaultTab does
        // not replace it.
        if (currentTab == 0 && AtleastOneTabChoosed) changeTab(defaultTab, performOnEnable);
    }

    private static void ShowPage(SceneObject page, bool shown)
    {
        // A page with a UIElement opens and closes through its own tween; any other is switched at
        // once.
        if (page.Get<UIElement>() is { } panel) panel.ShowBool(shown);
        else page.SetActive(shown);
    }

    private void SlidePages(int index)
    {
        // Going from tab 0 to tab 2 with a view 800 wide gives a shift of -800: the new page
        // starts 800 to the right and the old one leaves to the left. Going back mirrors this.
        var shift = new Vector3(viewPort.WorldRect.Width * (currentTab > index ? 1 : -1), 0, 0);
        if (groupLayer.ElementAtOrDefault(index) is { } arriving)
        {
            arriving.Position = viewPort.Position - shift;
            Slide(arriving, viewPort.Position);
        }

        if (groupLayer.ElementAtOrDefault(currentTab) is { } leaving) Slide(leaving, viewPort.Position + shift);
    }

    private static void Slide(Transform page, Vector3 to) => page.TweenPosition(to, SlideSeconds).Eased(Ease.OutExpo);
}
