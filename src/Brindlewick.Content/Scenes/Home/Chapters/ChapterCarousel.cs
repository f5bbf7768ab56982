/*
 * Builds the modal chapter chooser: a horizontal scroll whose pages are made from a template by
 * Page, with arrows, a heading and a close button around it. PanelListChapter ties the parts
 * together and gets the caller's chapterSelected, so the choice is shared with whoever passed it
 * in. Two drag events, made once for each carousel, join the scroll and its pages.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The chapters' covers side by side, turned by dragging, the wheel or the arrows.</summary>
public static class ChapterCarousel
{
    private const float ViewWidth = 1280;
    private const float PageWidth = 640;
    private const float Gap = 130;

    public static UIElement Build(ChapterDataVariable chapterSelected)
    {
        GameEvent dragBegan = new(), dragEnded = new();
        // Padding of (1280 - 640) / 2 = 320 at both ends lets the first and the last page reach
        // the middle of the view.
        var pages = Row(Gap).Padded(new Padding((ViewWidth - PageWidth) / 2, 0));
        var scroll = Scroll(pages, Axis.Horizontal).Sized(ViewWidth, 530).On(Anchor.Center, 0, -50);
        // One step is a page and its gap, 640 + 130 = 770; it must match the row's spacing, or
        // pages would come to rest off centre.
        scroll.pageLength = PageWidth + Gap;
        scroll.thumb = null;
        scroll.onBeginDrag.AddListener(dragBegan.Raise);
        scroll.onEndDrag.AddListener(dragEnded.Raise);

        var heading = Title("home/choose-chapter", 46).Colored(Theme.Gold).AtMost(560).On(Anchor.Center, 0, 262);
        var content = Group("Pages", heading, scroll, Arrow("ui/icons/left", -1), Arrow("ui/icons/right", 1));
        var carousel = ChapterArt.Showcase("Carousel", content);
        // The button needs carousel.close, and the carousel is built from this content, so it can
        // only be added afterwards.
        content.Holding(CloseButton(carousel.close).On(Anchor.Center, (PageWidth + Gap) / 2, 262));
        return carousel.With(new PanelListChapter
        {
            scrollView = scroll,
            chapterSelected = chapterSelected,
            attachMent = pages.SceneObject,
            templateItem = new Template<ItemChapter>(nameof(ItemChapter), () => Page(dragBegan, dragEnded)),
        });

        // Half a step from the centre is 385, the middle of the gap beside the current page.
        Button Arrow(string icon, int way) =>
            IconButton(icon, Tone.Yellow, () => scroll.GlideToPage(scroll.Page + way), size: 80).On(Anchor.Center, way * (PageWidth + Gap) / 2, 20);
    }

    private static ItemChapter Page(GameEvent dragBegan, GameEvent dragEnded)
    {
        var page = new ItemChapter { onBeginDragScroll = dragBegan, onEndDragScroll = dragEnded };
        var window = ChapterArt.Window(PageWidth - 28, 342, out page.imgBackground);
        var padlock = ChapterArt.Lock(120);
        var name = ChapterArt.Ribbon(460, out page.txtChapter).On(Anchor.Bottom, 0, 4);
        var card = Card(PageWidth, 370, window.Holding(padlock), name).At(Anchor.Top, 0, -4);
        var choose = Button("home/choose", Tone.Green, page.OnSelectChapterClick, 260, 72).AsDefault().At(Anchor.Bottom, 0, 10);
        // Takes the place of the choose button; the page holds both objects, to show one or the
        // other.
        page.txtUnlockZone = Title(size: 28).Sized(PageWidth, 72).At(Anchor.Bottom, 0, 10);

        (page.bgNameChapter, page.objUnlock) = (name.SceneObject, padlock.SceneObject);
        (page.objButtonSelect, page.objTextUnlock) = (choose.SceneObject, page.txtUnlockZone.SceneObject);
        page.tweenItem = card.SceneObject.Add(new TweenPlayer(0.25f, Track.Scale(card.Transform, 0.96f, 1).Eased(Ease.OutQuad)));
        Group("Chapter", card, choose, page.txtUnlockZone).Sized(PageWidth, 514).With(page);
        return page;
    }
}
