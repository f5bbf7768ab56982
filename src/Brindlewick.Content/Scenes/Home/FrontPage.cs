/*
 * Builds the Battle tab and, through an out parameter, the chapter carousel that its chapter
 * button opens. The story panel comes first, because the carousel shares its chapterSelected and
 * the stage, ribbon and play button store their widgets in it. The page element is also made
 * before the tree, so that handlers can be added to it, and is attached to the finished group at
 * the end. Closing the carousel runs the story's CheckContinue.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The Battle tab: the chosen hero before the chapter's cover, with the ways into a run at the right and the gifts at the left.</summary>
public static class FrontPage
{
    private const float ColumnWidth = 324;

    public static UIElement Build(HomeEvents events, BoxStoryMode chapterList, out UIElement carousel)
    {
        var story = new PanelMainStory { chooseCharacterIndex = HeroChoice.Current.chooseCharacter, chapterSelected = new() };
        carousel = ChapterCarousel.Build(story.chapterSelected);
        carousel._onHideBoundEvent.AddListener(story.CheckContinue);

        var page = new UIElement();
        // The chapter list keeps the mark on the seasonal button: its dot is stored in
        // dotNoelEvent just below, and the check runs whenever this page is shown.
        page._onShowBoundEvent.AddListener(chapterList.CheckNoelEventNotice);
        var seasonal = GiftMenu.Entry("home/seasonal", Tone.Red, events.SeasonalShop.Raise, out chapterList.dotNoelEvent, size: 84);
        var tray = Patch(Theme.Ink.WithAlpha(0.72f), radius: 32).Floating();
        // The tray comes first, so that it lies behind the three buttons.
        var ways = Column(10, tray, ChapterButton(carousel), EndlessButton(), PlayButton(story)).Padded(12);
        Group("Battle",
            Stage(story, page),
            ChapterArt.Ribbon(580, out story.currentChapterSelectedName).At(Anchor.Top, 0, -HomeFrame.HeaderBand - 16),
            ways.At(Anchor.BottomRight, -14, HomeFrame.TabBand + 10),
            seasonal.At(Anchor.TopLeft, 148, -HomeFrame.HeaderBand - 14),
            GiftMenu.Build(events)).With(story).With(page);
        return page;
    }

    private static Image Stage(PanelMainStory story, UIElement page)
    {
        // The hero is drawn again on two occasions: when the page is shown and when the chosen
        // index raises its change. The index is the shared one from HeroChoice, which the endless
        // mode reads too.
        var (chosen, hero) = (story.chooseCharacterIndex, Toy(null, 300).Named("Hero"));
        page._onShowBoundEvent.AddListener(ShowHero);
        story.currentChapterSelected = Node("Cover", new Image()).Sized(1280, 720).With(new CoverFitter()).With(new GameEventListener(chosen, ShowHero));

        // The figure's shadow lies below its feet.
        return story.currentChapterSelected.Holding(hero.Sized(420, 320).At(Anchor.Bottom, 0, 152));

        // An index outside the list gives null and so an empty figure, where plain indexing would
        // throw.
        void ShowHero() => hero.Data = CharacterCollection.Instance.Heroes.ElementAtOrDefault(chosen.Value)?.skeletonDataAsset;
    }

    private static Button PlayButton(PanelMainStory story)
    {
        var play = Button("shell/play", Tone.Green, story.PlayGame, ColumnWidth, 124, "ui/icons/play").AsDefault();
        play.FirstLabel().InSize(54);

        var badge = Badge(out story.currentLevelChapter).On(Anchor.Bottom, 0, 2).Hidden();
        // The story gets an element on the badge itself, through which it can show the badge,
        // hidden until then, once there is a day to tell.
        story.objBackgroundDay = badge.SceneObject.Add(new UIElement());
        return play.Holding(badge);
    }

    private static Button ChapterButton(UIElement carousel)
    {
        var card = new PanelHomeStory();
        var button = PictureButton("home/change-chapter", Tone.Blue, carousel.show, out card.imgOfChapter);
        card.txtNameOfChapter = Title(size: 16).Sized(190, 24).At(Anchor.Right, -20, -14);
        return button.Holding(card.txtNameOfChapter).With(card);
    }

    private static Button EndlessButton()
    {
        var endless = new PanelOtherModes { chooseCharacterIndex = HeroChoice.Current.chooseCharacter };
        var button = PictureButton("name/txt_endless_mode_title", Tone.Purple, endless.PlayEndlessMode, out var cover).Named("Endless");
        cover.Sprite = Theme.Sprite("covers/endless");
        // The lock covers only the little picture, so the caption stays readable; the panel gets
        // its object as objUnlock.
        endless.objUnlock = ChapterArt.Lock(44).As(out var padlock).SceneObject;
        cover.Holding(padlock);

        // A run can only be stored or lost in another scene, so the choice between the two lines holds for this one.
        var hasRun = SaveStore.Current.Load(VyrUltis.Constant.SaveCanContinueEndless, false);
        // The level label is made either way, since the panel holds it. Without a stored run it is
        // merely transparent, so that the description can take the same spot without the two
        // overlapping.
        endless.objContinueEndless = new CanvasGroup { Alpha = hasRun ? 1 : 0 };
        endless.txtLevelEndless = Title(size: 20).Colored(Theme.Gold).With(endless.objContinueEndless);
        var line = hasRun ? [endless.txtLevelEndless] : new[] { endless.txtLevelEndless, Title("home/endless-about", 16) };
        return button.Holding(line.Select(label => label.Sized(190, 24).At(Anchor.Right, -20, -14))).With(endless);
    }

    /// <summary>A cover at the left and the caption at the right, with room for a second line under it.</summary>
    private static Button PictureButton(string key, Tone tone, Action onClick, out Image cover)
    {
        var button = Button(key, tone, onClick, ColumnWidth, 96);
        // The window ends at 14 + 86 = 100 and the caption starts at 114. That leaves 324 - 114 -
        // 20 = 190, the width of the second line, for which the 40 at the bottom is kept free.
        button.FirstLabel().AtMost(186).InSize(24).CaptionRow().Filling(114, 10, 20, 40);
        return button.Holding(ChapterArt.Window(86, 64, out cover).At(Anchor.Left, 14, 4));
    }

    private static Image Badge(out Label text) =>
        Picture("ui/trough").Named("Badge").Sized(190, 38).Holding(Title(size: 22).Colored(Theme.Gold).Filling(new Padding(14, 0)).As(out text));
}
