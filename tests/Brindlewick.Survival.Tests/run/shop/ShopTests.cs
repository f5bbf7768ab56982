/*
 * Tests the shop between two days: buying, selling, merging, re-rolling, locking, cards for
 * videos, focus by keys, saving and the layout of cards. The ids given to ShopVisit limit what can
 * be drawn, and Open enters the shop and normally waits for the reveal of the cards. NextDay
 * leaves it and plays on, so tests over several visits alternate the two. Places are read as text
 * from Row, and Draw calls the random draw directly, using the run that is current.
 */
using static Brindlewick.Survival.Tests.ShopVisit;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Together with the Weapon1 the hero starts with, these fill all six weapon places.
    /// </summary>
    private static readonly string[] FiveMoreWeapons = ["Weapon2", "Weapon2*", "Weapon3*", "Weapon4", "Weapon5"];

    [Fact]
    public void A_card_is_bought_with_the_last_coin_and_can_be_sold_again()
    {
        using var shop = new ShopVisit(["Item1"], coins: 0).Open();
        var (price, health) = (Price("Item1"), shop.Run.Hero.Health.MaxHealth);
        // One coin short must block the purchase, and the exact price must allow it and leave 0.
        shop.Coins = price - 1;
        Assert.False(shop.Game.CanPress("Card 2/Buy"));

        shop.Coins = price;
        shop.Game.Click("Card 2/Buy");
        shop.Game.Run(1);

        var cell = shop.Game.Find<EquipmentItemInventoryBehaviour>().Items[0];
        // Item1 adds 10 to the hero's maximum health, and selling it has to take that away again.
        Assert.Equal((0, "Item1", 1f, health + 10), (shop.Coins, cell.Data.item, cell.icon.Alpha, shop.Run.Hero.Health.MaxHealth));
        Assert.False(shop.Cards[1].IsRunning);
        Assert.True(shop.Game.Shows($"{health + 10}"));

        shop.Game.Click(cell);
        shop.Game.Click("Sell");
        shop.Game.Run(0.5f);

        // Selling returns three quarters in whole coins, multiplied before dividing: a price of 25
        // gives 75 / 4 = 18.
        Assert.Equal((price * 3 / 4, true), (shop.Coins, cell.Data.Empty));
        Assert.False(shop.Game.Shows($"{health + 10}"));
    }

    [Fact]
    public void Nothing_is_bought_during_the_reveal_which_ends_on_the_item_drawn()
    {
        using var shop = new ShopVisit(["Item3"]).Open(waitForReveal: false);
        var faces = new HashSet<string>();
        // Goes frame by frame, so that no single frame of the reveal can offer a purchase, and
        // collects the names shown on the way.
        while (shop.Cards[2].rolling)
        {
            Assert.False(shop.Game.CanPress("Card 3/Buy") || shop.Game.CanPress("Card 3/Free"));
            faces.Add(shop.Cards[2].nameLabel.Text);
            shop.Game.Step();
        }

        Assert.True(faces.Count > 3);
        Assert.True(shop.Game.CanPress("Card 3/Buy"));
        // Item3 is the one item that can be drawn, so the reveal has to end on its name on each
        // card, whatever it showed before.
        Assert.All(shop.Cards, card => Assert.Equal("Pencil Sharpener", card.nameLabel.Text));
    }

    [Theory]
    [InlineData("Weapon3")] // held, but with a star
    [InlineData("Weapon6")]
    [InlineData("Item5")]
    public void A_card_that_does_not_fit_takes_no_coins(string offered)
    {
        // Six weapons and twelve Item2 leave no place of either kind. Weapon3 is held only with a
        // star, so a plain copy has nothing to merge with.
        using var shop = new ShopVisit([offered]).Holding(FiveMoreWeapons).Holding(Enumerable.Repeat("Item2", 12)).Open();

        Assert.False(shop.Game.CanPress("Buy") || shop.Game.CanPress("Free"));
        Assert.True(shop.Game.Shows("shop/no_room"));
        // Calls Buy directly, past the blocked button, to show that the method itself refuses and
        // takes no coins.
        shop.Cards[0].Buy();

        Assert.Equal((1000, true), (shop.Coins, shop.Cards[0].IsRunning));
    }

    [Fact]
    public void With_every_place_taken_a_purchase_merges_into_the_copy_without_a_star()
    {
        using var shop = new ShopVisit(["Weapon2"]).Holding(FiveMoreWeapons).Open();

        shop.Game.Click("Card 1/Buy");
        shop.Game.Run(1);

        // The plain Weapon2 in second place gains a star, while the copy that already had one
        // stays as it was. With no plain copy left, the other cards no longer fit.
        Assert.Equal("1 2* 2* 3* 4 5", shop.Row);
        Assert.Equal((2 * Price("Weapon2"), 1000 - Price("Weapon2")), (RunInventory.PricePaid(shop.Places[1].Data), shop.Coins));
        Assert.False(shop.Game.CanPress("Buy"));
    }

    [Fact]
    public void Short_of_coins_a_card_costs_a_whole_video()
    {
        using var shop = new ShopVisit(["Item1"], coins: 1, noAds: false).Open();

        shop.Game.Click("Card 1/Free");
        // A video closed early must not deliver the item; the second one runs its full four
        // seconds and leaves the single coin unspent.
        shop.Game.Click("Video/Close");
        Assert.Empty(RunInventory.Current.SlotsOf(CategoryItem.ItemEquip));

        shop.Game.Click("Card 1/Free");
        shop.Game.Run(4);

        Assert.Equal((1, 1), (RunInventory.Current.GetQuantity("Item1", CategoryItem.ItemEquip), shop.Coins));

        shop.Coins = 1000;
        // With enough coins the card is sold for coins, not for a video.
        Assert.False(shop.Game.CanPress("Free"));

        // Counted with the run, as the shop is left.
        shop.Game.Click("Shop/Continue");
        // Both counters are stored under the zone's index, here 0. The fallback of -1 tells a
        // counter that was never saved from one saved as 0.
        Assert.Equal((1, 0), (SaveStore.Current.Load(CurrentCapping + 0, -1), SaveStore.Current.Load(CurrentPacing + 0, -1)));
    }

    /// <summary>At each visit: "free" and what the card beside says once it is taken, or what the card says in the video's place.</summary>
    [Theory]
    [InlineData(0, "free/none none none none none none none none none")]
    [InlineData(1, "free/5 5 5 5 free/9 9 9 9 free/none none none none none none")]
    public void A_run_takes_the_zones_share_of_cards_for_videos_with_visits_between_them(int zone, string visits)
    {
        using var shop = new ShopVisit(["Item1", "Item2"], coins: 1, noAds: false, zone: zone);
        var seen = new List<string>();
        // Stops before the last level, since there is no visit after it.
        for (var day = 1; day < VyrUltis.GetCurrentZoneByIndex(zone).levels.Length; day++)
        {
            if (day > 1) shop.NextDay();
            if (!shop.Open().Game.CanPress("Card 1/Free"))
            {
                seen.Add(NoFreeNote(shop.Cards[0]));
                continue;
            }

            shop.Game.Click("Card 1/Free");
            shop.Game.Run(4);
            seen.Add($"free/{NoFreeNote(shop.Cards[1])}");
        }

        Assert.Equal(visits, string.Join(' ', seen));
        // Zone 0 allows one free card and zone 1 three, which matches 2 * zone + 1.
        Assert.Equal(zone * 2 + 1, RunInventory.Current.SlotsOf(CategoryItem.ItemEquip).Count);
    }

    [Theory]
    [InlineData("ending/replay")]
    [InlineData("ending/home", AtHome.Play)]
    public void A_new_run_may_take_a_card_for_a_video_at_its_first_visit(params string[] presses)
    {
        // Without a revive the death leads straight to the ending, where the presses begin.
        using var shop = new ShopVisit(["Item1"], coins: 1, noAds: false, canRevive: false).Open();
        shop.Game.Click("Card 1/Free");
        shop.Game.Run(4);
        shop.NextDay();

        shop.Run.Die();
        foreach (var press in presses) shop.Game.Click(press);
        shop.Run.RunUntil(GameState.Playing);
        // Set again for the new run, because a hero with enough coins would not be offered a
        // video.
        shop.Coins = 1;

        Assert.True(shop.Open().Game.CanPress("Card 1/Free"));
    }

    [Fact]
    public void Each_re_roll_costs_a_step_more_until_the_next_visit()
    {
        using var shop = new ShopVisit();
        GameConfig.Instance.priceIncreaseEachRoll = 25;
        // The first two re-rolls cost 25 and 50, so 149 falls to 74, one coin short of the 75 for
        // a third.
        shop.Open().Coins = 149;
        var rolls = new List<int>();
        EventBus.AddListener<ReRollEvent>(roll => rolls.Add(roll.indexRoll));

        shop.Game.Click("Lock");
        shop.Game.Click("Re-roll");
        shop.Game.Click("Re-roll");
        // Called directly, since the button is blocked. The list of rolls below shows that the
        // refused one raised no event.
        shop.Game.Find<PanelUpgrade>().ReRoll();

        Assert.Equal((74, false, false), (shop.Coins, shop.Game.CanPress("Re-roll"), shop.Game.Find<PanelUpgrade>().toggleLock.IsOn));

        shop.NextDay();
        shop.Open().Game.Click("Re-roll");

        // The index starts again at 0 on the next visit, but this first re-roll already costs 50.
        Assert.Equal(74 - 50, shop.Coins);
        Assert.Equal([0, 1, 0], rolls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_lock_brings_the_cards_not_bought_back_first(int bought)
    {
        using var shop = new ShopVisit(["Item1", "Item2", "Item3", "Item4", "Item5"]).Open();
        // Read before the purchases and sorted, as the kept cards may return in a different order.
        var kept = shop.Cards.Skip(bought).Select(card => card.Data.ID).Order().ToArray();
        for (var card = 1; card <= bought; card++) shop.Game.Click($"Card {card}/Buy");
        shop.Game.Click("Lock");
        shop.NextDay();
        // From here on only weapons can be drawn, while the kept cards are all stat items, so the
        // two can be told apart.
        foreach (var item in EquipmentItemCollection.Instance.items) item.rollInUpgrade = item is WeaponItem;

        var cards = shop.Open(waitForReveal: false).Cards;

        Assert.Equal(kept, cards.Take(kept.Length).Select(card => card.Data.ID).Order());
        // The cards after the kept ones all carry the same weapon as the last card. With nothing
        // bought there are none, and the check passes over an empty list.
        Assert.All(cards.Skip(kept.Length), card => Assert.Same(Assert.IsType<WeaponItem>(cards[2].Data), card.Data));
        // Kept cards come back without a reveal, so they are for sale at once although Open did
        // not wait.
        Assert.All(cards, card => Assert.True(card.IsRunning && !card.rolling));
        Assert.False(shop.Game.Find<PanelUpgrade>().toggleLock.IsOn);
    }

    [Fact]
    public void The_draw_keeps_to_the_days_ranks_and_favours_a_weapon_in_hand()
    {
        using var shop = new ShopVisit(["Weapon1", "Weapon2", "Weapon3", "Item1", "Item7"]);

        // Over 3000 draws the shares settle close enough to the expected ones for the tolerance of
        // 0.03.
        var shares = Draw(3000).CountBy(id => id).ToDictionary(count => count.Key, count => count.Value / 3000.0);

        Assert.Equal(3, shares.Count);
        Assert.Equal(0.34, shares["Item1"], 0.03);
        // Weapons get 0.66 of the draws, and three quarters of that, 0.495, goes to the Weapon1
        // already in hand.
        Assert.Equal(0.66 * 3 / 4, shares["Weapon1"], 0.03);
    }

    [Fact]
    public void An_item_held_three_times_gives_way_to_another_rank_and_then_to_weapons()
    {
        using var shop = new ShopVisit(["Weapon1", "Item1", "Item7"]).Holding("Item1", "Item1", "Item1");
        // Item1 has reached three copies and must not appear among 100 draws, while both of the
        // others must.
        Assert.Equal(["Item7", "Weapon1"], Draw(100).Distinct().Order());

        shop.Holding("Item7", "Item7", "Item7");
        Assert.Equal(["Weapon1"], Draw(100).Distinct());
    }

    [Fact]
    public void The_first_pair_of_weapons_brings_the_merge_lesson_once()
    {
        using var shop = new ShopVisit(["Weapon1"], lessonDue: true).Open();

        // The hero already holds a Weapon1, so this purchase makes the first pair and opens the
        // lesson; the next one must not.
        shop.Game.Click("Card 1/Buy");
        shop.Game.Click("shop/got_it");
        shop.Game.Click("Card 2/Buy");
        shop.Game.Run(0.5f);

        // The fallback is true, so this also fails if the lesson was never recorded as seen.
        Assert.False(shop.Game.CanPress("shop/got_it") || SaveStore.Current.Load(FirstMerge, true));
    }

    [Fact]
    public void The_keys_alone_re_roll_buy_merge_lock_and_continue()
    {
        using var shop = new ShopVisit(["Weapon1"]).Open();

        shop.Game.PressByKeys("Re-roll");
        // The re-roll starts a new reveal, during which no card can be bought.
        shop.WaitForReveal();
        shop.Game.PressByKeys("Card 3/Buy");
        shop.Game.Run(1);
        shop.Places[0].Named("First place");
        shop.Game.PressByKeys("First place");
        // The first place was picked up by the key press before. The arrow moves on to the second,
        // and Enter puts the weapon there, where the two copies merge.
        shop.Game.Tap(Control.RightArrow, Control.Enter);
        Assert.Equal("- 1* - - - -", shop.Row);

        shop.Game.PressByKeys("Lock");
        shop.Game.PressByKeys("Shop/Continue");
        Assert.Equal((GameState.PrePlay, 2), (shop.Run.State, shop.Game.Register.currentLevel.Value));
    }

    [Theory]
    [InlineData("Card 1/Buy", "Right", "Card 2/Buy")]
    [InlineData("Card 2/Buy", "Right", "Card 3/Buy")]
    [InlineData("Card 3/Buy", "Left", "Card 2/Buy")]
    [InlineData("Card 2/Buy", "Left", "Card 1/Buy")]
    [InlineData("Card 1/Buy", "Down", "Place 2")]
    [InlineData("Card 3/Buy", "Down", "Item place 1")]
    [InlineData("Place 1", "Up", "Card 1/Buy")]
    [InlineData("Place 2", "Right", "Place 3")]
    [InlineData("Place 6", "Right", "Item place 1")]
    [InlineData("Item place 1", "Left", "Place 6")]
    [InlineData("Item place 1", "Right", "Shop/Continue")]
    [InlineData("Card 3/Buy", "Right", "Shop/Continue")]
    [InlineData("Shop/Continue", "Up", "Re-roll")]
    public void An_arrow_steps_to_the_control_beside_in_its_row_or_column(string from, string arrow, string to)
    {
        using var shop = new ShopVisit(["Weapon2"]).Holding("Item1").Open();
        // Gives the places names of their own, so that the table above can tell them apart.
        for (var i = 0; i < shop.Places.Count; i++) shop.Places[i].Named($"Place {i + 1}");
        shop.Game.Find<EquipmentItemInventoryBehaviour>().Items[0].Named("Item place 1");

        shop.Game.FocusByKeys(from);
        // The table holds just the direction, so "Right" becomes Control.RightArrow.
        shop.Game.Tap(Enum.Parse<Control>($"{arrow}Arrow"));

        Assert.True(EventSystem.Focused?.SceneObject.IsCalled(to), $"{arrow} from {from} led to {EventSystem.Focused?.SceneObject}.");
    }

    [Theory]
    [InlineData("Item1", false)]
    [InlineData("Weapon1", true)] // the merge lesson opens and closes in between
    public void A_purchase_by_keys_leaves_the_focus_beside_the_card_for_the_next(string offered, bool lessonDue)
    {
        using var shop = new ShopVisit([offered], lessonDue: lessonDue).Open();

        shop.Game.PressByKeys("Card 2/Buy");
        shop.Game.Run(1);
        // Closes the merge lesson; the focus has to return to the cards afterwards.
        if (lessonDue) shop.Game.Tap(Control.Enter);
        shop.Game.Run(1);
        var next = Array.Find(shop.Cards, card => EventSystem.Focused?.SceneObject.IsWithin(card.SceneObject) == true);
        Assert.Equal("Buy", EventSystem.Focused?.Name);

        shop.Game.Tap(Control.Enter);
        shop.Game.Run(1);
        // True stands for a card still for sale. Card 2 was bought first, and Enter must have
        // bought exactly the neighbour in focus: if that is card 1, the expected row is false,
        // false, true.
        Assert.Equal([shop.Cards[0] != next, false, shop.Cards[2] != next], shop.Cards.Select(card => card.IsRunning));
    }

    [Theory]
    [InlineData(PlayMode.Story, false)]
    [InlineData(PlayMode.Story, true)]
    [InlineData(PlayMode.Endless, true)]
    public void A_game_that_is_killed_has_saved_the_last_day_continued(PlayMode mode, bool killedInShop)
    {
        using var shop = new ShopVisit(["Weapon2"], mode: mode).Open();
        shop.Game.Click("Card 1/Buy");
        shop.Game.Run(1);
        // Moves the weapon from the second place to the fifth, so that the save has to remember
        // its place and not just its order.
        shop.Drag(2, 5);
        var coins = shop.Coins;
        shop.NextDay();

        // These coins, and the purchase in the shop, come after the last day continued, so neither
        // save may contain them.
        shop.Coins += 500;
        if (killedInShop) shop.Open().Game.Click("Card 1/Buy");
        shop.Game.Run(1);

        // A killed process leaves the disk as it is now, without whatever closing would write.
        var files = Directory.GetFiles(shop.Game.World.Settings.DataFolder, "*.json").ToDictionary(path => path, File.ReadAllBytes);
        // Puts the files back as they were before the restart, overwriting whatever was written on
        // closing.
        shop.Game.Restart(whileClosed: _ => files.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value)));

        var inProfile = shop.Game.Profile.listZoneSave.First(zone => zone.playMode == mode);
        var toContinue = SaveStore.Current.Load<ZoneInstanceSave>(mode == PlayMode.Story ? SaveDataContinueStory : SaveDataContinueEndless)!;
        // The run is stored twice, in the profile and in the save to continue from, and the two
        // must agree on the day, the coins and the weapons' places.
        Assert.All([inProfile, toContinue], saved =>
        {
            var run = saved.characterInstanceSave;
            Assert.Equal((2, coins), (saved.currentLevelInZone, run.inventory.GetQuantity(COIN_ID, CategoryItem.Currency)));
            Assert.Equal([("Weapon1", 1), ("Weapon2", 5)], run.weaponInstances.Select(weapon => (weapon.weaponID, weapon.indexSlot)));
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("vi")]
    public void Every_item_fits_on_a_card(string language)
    {
        using var shop = new ShopVisit(coins: 0, noAds: false);
        // Set before the shop is opened, so that its texts are made in this language.
        Translations.Language = language;
        shop.Open();
        Assert.False(shop.Game.CanPress("Debug coins"));

        var card = shop.Cards[0];
        foreach (var item in EquipmentItemCollection.Instance.items)
        {
            // Puts each item on the card directly, without a draw, and then steps two frames
            // before the text is measured.
            card.setData(item);
            shop.Game.Step(2);
            Assert.Empty(shop.Game.OverflowingLabels());

            var (name, header) = (TextArea(card.nameLabel), ((RectTransform)card.nameLabel.SceneObject.Parent!.Transform).WorldRect);
            // The name must keep 20 units clear on both sides of its header, and the description 8
            // units above the buy button.
            Assert.True(name.Min.X - header.Min.X >= 20 && header.Max.X - name.Max.X >= 20, $"{item.ID}'s name fills its header");
            Assert.True(TextArea(card.des).Min.Y - card.btnBuy.RectTransform.WorldRect.Max.Y >= 8, $"{item.ID}'s description runs into its price");
        }

        // Converts the bounds of the text itself to world space, where they can be compared with
        // the WorldRect of other controls.
        static Rect TextArea(Label label) => label.Layout.Bounds.Transformed(label.Transform.LocalToWorld2D);
    }

    /// <summary>The day after which the next card may be taken for a video, or "none".</summary>
    private static string NoFreeNote(CardEquipmentItem card) => !card.noFree.SceneObject.IsActive
        ? "?"
        : card.noFree.Text == Translations.Get("shop/free_none") ? "none" : string.Concat(card.noFree.Text.Where(char.IsAsciiDigit));

    /// <summary>
    /// Draws without opening the shop, so a ShopVisit must already exist to supply the run, its day
    /// and the hero's items. The result is assumed not to be null.
    /// </summary>
    private static string[] Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => PanelUpgrade.RandomEquipmentItem()!.ID)];
}
