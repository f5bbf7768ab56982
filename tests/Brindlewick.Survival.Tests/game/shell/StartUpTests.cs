/*
 * Follows a launch from the splash screen to the first scene, together with the language, sounds
 * and save notices that it sets up. State is planted either through the saved callback before the
 * launch or by putting files into the save folder during a restart. The test of the loading bar
 * starts the content itself, because it has to watch single frames of the splash screen.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class StartUpTests
{
    /// <summary>
    /// Both flags must be true for a start in battle. With either one false, the player lands in
    /// the home scene.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]  // left in the middle of the first run
    [InlineData(false, true, true)]
    public void Only_a_player_whose_tutorial_is_due_starts_in_battle(bool firstPlay, bool firstDialogue, bool atHome)
    {
        using var game = Launch.FirstPlay(saved: () =>
        {
            SaveStore.Current.Save(FirstTimePlay, firstPlay);
            SaveStore.Current.Save(FirstDialogue, firstDialogue);
        });

        Assert.Equal((atHome, !atHome), (game.IsAtHome, game.IsInBattle));
        Assert.Single(game.World.Scenes.FindAll<EventSystem>());
        Assert.Equal(300, game.World.Host.TargetFrameRate);
    }

    [Fact]
    public void The_bar_only_grows_while_the_dots_go_round()
    {
        // The world is created bare and the content started by hand so that the loading frames can
        // be stepped one at a time. The language is set first, so the label is in Chinese from its
        // first frame.
        using var game = GameWorld.Create();
        Translations.Language = "zh-CN";
        GameContent.Start(game.World);
        var (fills, texts) = (new List<float>(), new List<string>());

        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            fills.Add(SplashScreen.Instance.processLoading.FillAmount);
            texts.Add(SplashScreen.Instance.loadingText.Text);
        }

        // Sorting must change nothing, so the bar may rest but never fall back. The four stages
        // must each be visible in some frame, compared as exact floats.
        Assert.Equal(fills.Order(), fills);
        Assert.Superset(new HashSet<float> { 0.2f, 0.4f, 0.6f, 1 }, fills.ToHashSet());
        // Distinct keeps the order of first appearance, so this also proves that the dots grow
        // from none to three. The next check fails if they stop at three instead of starting over.
        Assert.Equal(["加载中", "加载中.", "加载中..", "加载中..."], texts.Distinct());
        Assert.NotEqual("加载中...", texts[^1]);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("vi")]
    public void The_language_is_remembered_and_every_text_of_the_dialog_host_fits_in_it(string language)
    {
        using var game = Launch.AtHome();
        Translations.Language = language;

        game.Restart();
        // Each label is switched on together with all its ancestors, because the host keeps its
        // boxes hidden and text that is not laid out could not be found overflowing.
        foreach (var label in GlobalCanvasDialog.Instance.SceneObject.GetAllInChildren<Label>(includeInactive: true))
        {
            for (var part = label.SceneObject; part is not null; part = part.Parent) part.SetActive(true);
        }

        game.Run(0.5f);
        Assert.Equal(language, Translations.Language);
        Assert.Empty(game.OverflowingLabels());
    }

    [Fact]
    public void A_labelled_clip_goes_into_the_first_element_of_its_group()
    {
        var (first, second) = (new AudioElementInfo(), new AudioElementInfo());
        using var game = Launch.AtHome(saved: () =>
        {
            // One clip belongs to no group and another to a group whose clip entry has no elements
            // of its own. The launch must get past both and still fill the first of the two
            // elements in the last group.
            AudioDatabase.Instance.groups =
            [
                new AudioGroupInfo { groupName = "test_empty", clips = [new()] },
                new AudioGroupInfo { groupName = "test_ding", clips = [new() { elements = [first, second] }] },
            ];
            foreach (var name in new[] { "test_stray", "test_empty", "test_ding" }) World.Current.Assets.Add(name, new SoundClip(name, 1, () => []), "sfx");
        });

        Assert.Equal(("test_ding", null), (first.Clip?.Name, second.Clip));
    }

    [Fact]
    public void A_garbled_save_is_replaced_by_its_backup_and_the_player_is_told_without_being_held_up()
    {
        using var game = Launch.AtHome(profile => profile.inventory.AddItem(GEM_ID, CategoryItem.Currency, 75));
        game.Restart();

        // The text breaks off inside a key, so it cannot be parsed as JSON and the 75 gems have to
        // come from the backup.
        game.Restart(folder => File.WriteAllText(Path.Combine(folder, "save.json"), "{\"SaveMainData\": {\"listZo"));

        Assert.Equal(75, game.Register.currentGem.Value);
        Assert.True(game.Shows("shell/save_restored"));
        // More than one control in reach means that the notice's close button is not the only
        // thing that can be pressed.
        Assert.True(EventSystem.ControlsInReach().Count() > 1);
        game.Click("SaveTrouble/Close");
        game.Run(0.5f);
        Assert.False(game.Shows("shell/save_restored"));
    }

    [Fact]
    public void A_write_that_fails_is_reported_for_a_while()
    {
        using var game = Launch.AtHome();

        // A directory occupies the name of the temporary file, so no file can be written there and
        // saving fails without any change of permissions.
        game.Restart(folder => Directory.CreateDirectory(Path.Combine(folder, "save.tmp")));

        Assert.True(game.Shows("shell/cannot_save"));
        game.Run(16);
        Assert.False(game.Shows("shell/cannot_save"));
    }
}
