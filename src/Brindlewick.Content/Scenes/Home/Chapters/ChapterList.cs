/*
 * Builds the page of chapter cards and stores its parts in the caller's BoxStoryMode, which makes
 * the cards from a template. BuildCard lays out the widgets of a ChapterCard, and the card's
 * ShowTexts later fills them for a given chapter id. Showing the page runs InitData, so nothing
 * here depends on the player's progress at the time of building.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The Chapters tab: a card for each chapter, with its last boss and the player's record there.</summary>
public static class ChapterList
{
    private const float CardWidth = 232;
    private const float TextWidth = CardWidth - 32;

    private static readonly Tone[] Tones = [Tone.Green, Tone.Blue, Tone.Purple, Tone.Orange, Tone.Red];

    /// <summary>Returns the page. <paramref name="list"/> belongs on an object that stays active, since it also keeps marks on other pages.</summary>
    public static UIElement Build(BoxStoryMode list, HomeEvents events)
    {
        // Half the difference of the two bands puts the row midway between header and tabs; the 8
        // then lowers it a little.
        list.storyLayoutParent = Row(14).On(Anchor.Center, 0, ((HomeFrame.TabBand - HomeFrame.HeaderBand) / 2) - 8);
        list.attachMent = list.storyLayoutParent.SceneObject;
        list.templateItem = new Template<ItemStory>(nameof(ItemStory), () => BuildCard(events.ChooserClosed));
        list.storyModeBackground = new AssetReference<Sprite>("ui/backdrop");
        list.imgStoryBackground = Node("Ground", new Image { Tiled = true }).Filling();
        list.layerStory = new UIElement();
        list.layerStory._onShowBoundEvent.AddListener(list.InitData);
        Group("Chapters", list.imgStoryBackground, list.storyLayoutParent).With(list.layerStory).Hidden();
        return list.layerStory;
    }

    private static ChapterCard BuildCard(GameEvent chooserClosed)
    {
        var card = new ChapterCard { onCloseChooseCharacter = chooserClosed };
        var window = ChapterArt.Window(CardWidth - 24, 260, out card.imgBackground);
        card.txtUnlockZone = Title(size: 19).Sized(TextWidth - 12, 56).At(Anchor.Bottom, 0, 8);
        // Copies the style that Title made and changes only the wrapping, so that a long unlock
        // text breaks into even lines inside the narrow card.
        card.txtUnlockZone.Style = card.txtUnlockZone.Style with { Wrap = true, Balanced = true };
        card.objUnlock = ChapterArt.Lock(72).Holding(card.txtUnlockZone).As(out var padlock).SceneObject;
        window.Holding(Icon(null, 176).At(Anchor.Bottom, 0, 24).As(out card.boss), padlock);

        card.tab = Picture("ui/button-blue").Sized(160, 46).Holding(Title(size: 21).Filling(14, 0, 14, 8).As(out card.txtChapter));
        card.recordTag = Picture("ui/trough").Sized(TextWidth - 16, 36)
            .Holding(Title(size: 19).Colored(Theme.Gold).Filling(new Padding(14, 0)).As(out card.record));
        var length = Row(8, Icon("home/daily", 32), Text(size: 21).AtMost(TextWidth - 60).As(out card.length));
        var lines = Column(4,
            Text(size: 28).Sized(TextWidth, 38).As(out card.txtNameChapter),
            Paragraph(null, TextWidth, size: 18).Colored(Theme.Muted).Sized(TextWidth, 84).As(out card.about),
            Patch(Theme.Sand).Sized(TextWidth, 44).Holding(length));
        // The window spans 12 to 272 below the card's top. The record tag, 36 high and centred at
        // 266, thus straddles its lower edge, and the tab likewise straddles the card's upper
        // edge.
        var face = Card(CardWidth, 480,
            window.At(Anchor.Top, 0, -12), card.tab.On(Anchor.Top, 0, -4), card.recordTag.On(Anchor.Top, 0, -266), lines.At(Anchor.Bottom, 0, 16));
        card._button = Clickable(face, card.SetCurrentZoneData).With(card);
        // Lets the keys stop at a chapter even while its button is disabled.
        card._button.FocusableWhenDisabled = true;
        return card;
    }

    /// <summary>
    /// Adds to the base item the widgets that only this list shows. BuildCard must assign them all
    /// before ShowTexts runs, as the null! initialisers merely quiet the compiler.
    /// </summary>
    private sealed class ChapterCard : ItemStory
    {
        public Image boss = null!, tab = null!, recordTag = null!;
        public Label about = null!, length = null!, record = null!;

        protected override void ShowTexts(int id)
        {
            base.ShowTexts(id);
            // The id counts from 0 and must name an existing zone with at least one day, since the
            // last day is read below. Id 0 gives the object name "Chapter 1" but the key
            // chapter/0/about.
            var days = Chapters.ZoneOf(id)!.levels;
            SceneObject.Name = $"Chapter {id + 1}";
            boss.Sprite = BossOf(days[^1])?.Icon;
            about.Text = Translations.Find($"chapter/{id}/about") ?? "";
            length.Text = Translations.Format("home/days", days.Length);
            record.Text = RecordOf(id);
            // An empty record hides the whole tag, not just its text.
            recordTag.SceneObject.SetActive(record.Text != "");
            // The colours repeat after five chapters: id 5 gives 5 % 5 = 0, green again.
            tab.Sprite = Theme.ButtonFace(Tones[id % Tones.Length]);
        }

        /// <summary>
        /// Takes the first enemy of the day's first rule marked waveBoss. Without such a rule or
        /// enemy the lookup gets null, and the caller's ?. then leaves the picture empty if no
        /// character comes back.
        /// </summary>
        private static CharacterItem? BossOf(LevelData day) =>
            VyrUltis.GetCharacter(day.spawnInfo.FirstOrDefault(rule => rule.waveBoss)?.enemyIDs.FirstOrDefault()?.enemyID);

        private static string RecordOf(int id)
        {
            // A clear by at least one character outranks any best day. Otherwise a best day of 7
            // gives the "home/best-day" text with 7, and 0 gives an empty string.
            if (Chapters.SaveOf(id) is { listCharacterClearZone.Count: > 0 }) return Translations.Get("home/cleared");
            return Chapters.BestDayOf(id) is > 0 and var day ? Translations.Format("home/best-day", day) : "";
        }
    }
}
