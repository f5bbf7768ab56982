using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The scene between runs: four pages between a header and a tab bar, and the boxes that open over them. Its event system comes from whoever loads it.</summary>
public static class HomeScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var events = new HomeEvents();
        var home = new HomeManager { newGameEvent = VariablesAndEventsRegister.Instance.startNewGame };

        var shop = Page("Shop", PackShopPage.Build());

        var heroes = Page("Heroes", HeroesPage.Build(events, out var heroBoxes));

        var list = new BoxStoryMode();
        var battle = FrontPage.Build(events, list, out var carousel);
        var chapters = ChapterList.Build(list, events);
        var bar = HomeFrame.TabBar(shop, heroes, battle, chapters);
        var screen = Screen("Home", CanvasOrder.Screen, Backdrop(), shop, heroes, battle, chapters, HomeFrame.Header(home, events), bar);
        (list.mainStory, list.footerMain, home.tabBar) = (battle.SceneObject, bar.SceneObject, bar.SceneObject);
        list.txtNewObj = HomeFrame.NewLabel(bar, PanelHomeBottom.ChaptersTab);
        yield return screen.Holding(carousel, heroBoxes).Holding(Boxes(home, list, events)).With(home).With(list)
            .With(Sounds.OnAppearing(AudioGroupConstrant.music_menu)).SceneObject;
    }

    /// <summary>From back to front.</summary>
    private static IEnumerable<Component> Boxes(HomeManager home, BoxStoryMode chapterList, HomeEvents events)
    {
        yield return OpenedBy(events.Settings, SettingsScreen.Build());
        yield return home.panelInfoClassCharacter = ClassPopup.Build();

        yield return OpenedBy(events.DailyReward, DailyRewardScreen.Build());
        yield return OpenedBy(events.LuckySpin, WheelScreen.Build());
        yield return OpenedBy(events.SeasonalShop, SeasonalScreen.Build().As(out var fair));
        fair._onHideBoundEvent.AddListener(chapterList.CheckNoelEventNotice);

        yield return OpenedBy(events.Achievements, AchievementScreen.Build());
        yield return OpenedBy(events.LeaderBoard, LeaderboardScreen.Build());

        yield return home.unlockFeature = UnlockNotices.Build(events.DailyReward);
    }

    /// <summary>The room between the header and the tab bar, shown while its tab is chosen.</summary>
    private static Widget Page(string name, params IEnumerable<Component> content) =>
        Group(name, content).Filling(0, HomeFrame.HeaderBand, 0, HomeFrame.TabBand).Hidden();

    /// <summary>A hidden box cannot listen, so its holder does.</summary>
    private static Widget OpenedBy(GameEvent request, UIElement box) => Group("Holder", box).With(new GameEventListener(request, box.show));
}
