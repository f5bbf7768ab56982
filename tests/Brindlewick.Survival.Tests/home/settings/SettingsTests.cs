/*
 * Checks the settings box and the rating prompt: switches and language must act at once and still
 * hold after a restart. Most tests work from the home screen, but the rating prompt is raised by
 * an event inside a RunScene.
 */
namespace Brindlewick.Survival.Tests;

public class SettingsTests
{
    private static (bool Sound, bool Music, bool Vibration) Switches =>
        (ZelkorSoundManager.Instance!.SfxOn, ZelkorSoundManager.Instance.MusicOn, ZelkorSoundManager.Instance.Vibration);

    [Fact]
    public void A_switch_acts_at_once_and_survives_a_restart()
    {
        using var game = Launch.AtHome();
        game.Click("Open settings");
        game.Click("pause/sound");
        // The sound switch alone has changed so far, which shows that it acts without the box
        // being closed.
        Assert.Equal((false, true, true), Switches);
        game.PressByKeys("pause/vibration");

        game.Restart();
        game.Click("Open settings");
        game.Click("pause/music");
        game.Click("Settings/Close");
        // Sound and vibration must come back switched off from the store. Music is turned off in
        // this sitting, so all three now read false.
        Assert.Equal((false, false, false), Switches);
    }

    [Theory]
    [InlineData(0, "zh-CN", "中文", "版本")]
    [InlineData(2, "vi", "Vietnamese", "Phiên bản")]
    public void A_language_rewrites_the_screen_and_is_remembered(int option, string code, string caption, string version)
    {
        using var game = HeroesTab.Open();
        game.Click("Open settings");
        Assert.True(game.Shows("English"));
        game.PressByKeys("Language");
        game.PressByKeys($"Option {option}");

        // The expected version word is written out, while the texts below are fetched through
        // Translations.Get after the switch and so are in the new language.
        Assert.Matches($@"^{version} \d+\.\d+\.\d+$", game.Find<BoxSettings>().txtVersion.Text);
        Assert.Equal(Translations.Get("des/tin-soldier"), game.Chooser.descriptionCharacter.Text);
        Assert.Equal(Translations.Get("name/teddy-bear"), game.Portrait("Character2").nameCharacterLabel.Text);
        Assert.Empty(game.OverflowingLabels());

        game.Restart();
        game.Click("Open settings");
        Assert.Equal(code, Translations.Language);
        Assert.True(game.Shows(caption));
    }

    [Fact]
    public void The_privacy_page_opens_over_the_settings()
    {
        using var game = Launch.AtHome();
        game.Click("Open settings");
        game.Click("settings/privacy");
        game.RunUntil(() => game.Shows("sdk/privacy_text"), withinSeconds: 1);
    }

    [Theory]
    [InlineData("rating/yes", true)]
    [InlineData("rating/no", false)]
    public void Either_answer_closes_the_rating_prompt(string answer, bool rates)
    {
        using var run = new RunScene();
        var asked = false;
        ZelkorManager.Instance.reviewInAppEvent.AddListener(() => asked = true);
        VariablesAndEventsRegister.Instance.showRating.Raise();

        run.Test.Click(answer);
        run.Test.RunUntil(() => !run.Test.Shows(answer), withinSeconds: 1);
        // The answers have opposite effects: yes raises the review event and leaves the stored
        // flag false, no raises nothing and stores true.
        Assert.Equal((rates, !rates), (asked, SaveStore.Current.Load(VyrUltis.Constant.ShowInAppReview, false)));
    }
}
