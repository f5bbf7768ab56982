/*
 * Drives the global dialog canvas through popups, the hero unlock box and scene changes. A popup
 * is requested by assigning a request to a variable of the register, which Publish does, and
 * Request builds one that carries data for each layout tested here. The callbacks write a word
 * into the heard list, so a test can tell which button answered and how often. xUnit creates the
 * class anew for each case, so the world and the list are never shared between cases.
 */
namespace Brindlewick.Survival.Tests;

public sealed class DialogHostTests : IDisposable
{
    private readonly TestWorld game = Launch.AtHome();
    private readonly List<string> heard = [];

    /// <summary>
    /// The world is launched by a field initializer, which runs before this body, so the scale is
    /// set on a running game. With it at zero, a popup or transition that waited for scaled time
    /// would never finish and its test would fail.
    /// </summary>
    public DialogHostTests() => Time.Scale = 0;

    private bool PopupIsOpen => GlobalCanvasDialog.Instance.dialogElement.SceneObject.IsActive;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last column is a text that proves the right data was drawn. For IapReward it is x2000,
    /// the second entry of the list, so showing just the first entry would not pass.
    /// </summary>
    [Theory]
    [InlineData(DialogCanvasType.Normal, "Message/Confirm", "confirm", "Hello")]
    [InlineData(DialogCanvasType.Reward, "Reward/Confirm", "confirm", "x1500")]
    [InlineData(DialogCanvasType.Reward, "Reward/Video", "video", "x1500")]
    [InlineData(DialogCanvasType.Confirm, "Question/Yes", "yes", "Gladly")]
    [InlineData(DialogCanvasType.Confirm, "Question/No", "no", "Hello")]
    [InlineData(DialogCanvasType.IapReward, "Granted/Confirm", "confirm", "x2000")]
    public void A_button_answers_the_latest_request_once_and_closes_the_popup(DialogCanvasType layout, string button, string answer, string text)
    {
        // The second request replaces this one before it is answered. If its callback still ran,
        // "replaced" would turn up in the heard list.
        Publish(Request(layout, _ => heard.Add("replaced")));
        Publish(Request(layout, heard.Add));
        Assert.True(game.Shows(text));

        game.PressByKeys(button);
        // Enter is tapped while the popup is on its way out. A button that still took input would
        // add a second answer.
        game.Tap(Control.Enter);
        game.Run(0.5f);

        Assert.Equal([answer], heard);
        Assert.False(PopupIsOpen);
        Assert.False(GlobalCanvasDialog.Instance.IsTransitioning);
    }

    [Theory]
    [InlineData(DialogCanvasType.Normal, "Message/Confirm")]
    [InlineData(DialogCanvasType.Reward, "Reward/Video")]
    [InlineData(DialogCanvasType.Confirm, "Question/Yes")]
    [InlineData(DialogCanvasType.IapReward, "Granted/Confirm")]
    public void A_request_published_by_a_button_stays_open_and_usable(DialogCanvasType layout, string button)
    {
        // The callback publishes a new request from inside the button press, while the first popup
        // is being dismissed. The closing must not take the new one along, which is why a full
        // second passes before it is looked for and then answered by its own button.
        Publish(Request(layout, _ => Publish(new() { content = "No video", ConfirmAction = () => heard.Add("read") })));

        game.Click(button);
        game.Run(1);
        Assert.True(game.Shows("No video"));
        Assert.Empty(heard);

        game.Click("Message/Confirm");
        Assert.Equal(["read"], heard);
    }

    /// <summary>
    /// Reward comes without rewardInfo and Confirm without confirmData, so both must fall back to
    /// the message layout and its Message/Confirm button.
    /// </summary>
    [Theory]
    [InlineData(DialogCanvasType.Reward)]
    [InlineData(DialogCanvasType.Confirm)]
    public void A_request_without_its_data_is_a_plain_message(DialogCanvasType layout)
    {
        Publish(new() { dialogCanvasType = layout, content = "Hello" });

        game.Click("Message/Confirm");
        game.Run(0.5f);

        Assert.False(PopupIsOpen);
    }

    [Fact]
    public void A_hero_is_shown_without_a_video_and_a_reward_without_a_picture_is_refused()
    {
        var request = Request(DialogCanvasType.Reward, heard.Add);
        request.rewardInfo = new() { rewardType = RewardType.NoelHat };
        // The assignment reaches the dialog host before it returns, so the host's exception
        // surfaces here at the publisher. The refusal must also leave no half-open popup behind.
        Assert.Throws<ArgumentOutOfRangeException>(() => Publish(request));
        Assert.False(PopupIsOpen);

        // The same request is used again, with its video flag still set, so the missing video
        // button comes from the reward being a character.
        request.rewardInfo = new() { rewardType = RewardType.Character, id = "Character1", quantity = 1 };
        Publish(request);
        game.Run(0.5f);

        Assert.Same(VyrUltis.GetCharacter("Character1")!.skeletonDataAsset, game.Find<BoxNotification>().iconCharacter.Data);
        Assert.False(game.CanPress("Reward/Video"));
    }

    [Fact]
    public void The_unlock_box_shows_one_figure_and_only_when_asked_for_a_known_hero()
    {
        var hero = VyrUltis.GetCharacter("Character1")!;
        // A known hero without the panel flag and an unknown hero with it must both leave the
        // scene without a box.
        EventBus.Trigger(new UnlockCharacterEvent(hero.ID, isShowPanel: false));
        EventBus.Trigger(new UnlockCharacterEvent("Character999", isShowPanel: true));
        Assert.Null(game.World.Scenes.Find<BoxUnlockCharacter>());

        // Two requests in a row must leave a single figure in the box, so the second replaces the
        // first one's model instead of adding to it.
        EventBus.Trigger(new UnlockCharacterEvent(hero.ID, isShowPanel: true));
        EventBus.Trigger(new UnlockCharacterEvent(hero.ID, isShowPanel: true));
        game.Step();

        var box = game.Find<BoxUnlockCharacter>();
        Assert.Same(hero.skeletonDataAsset, Assert.Single(box.attachmentModel.GetAllInChildren<SkeletonGraphic>()).Data);
        Assert.Equal(hero.Name, box.txtCharacterName.Text);
        game.Click("UnlockBox/Confirm");
    }

    [Fact]
    public void Scenes_change_under_full_cover_and_each_has_one_event_system()
    {
        var host = GlobalCanvasDialog.Instance;

        // Controls go out of reach as soon as the change starts. A cutoff of 1 is full cover and
        // -1 is none, and at the first moment the battle exists the home scene must already be
        // gone behind full cover.
        game.Register.goGameEvent.Raise();
        Assert.Empty(EventSystem.ControlsInReach());
        game.RunUntil(() => game.IsInBattle, withinSeconds: 1.1f);
        Assert.Equal((1, false), (host.screenTransition.Cutoff, game.IsAtHome));
        Assert.Single(game.World.Scenes.FindAll<EventSystem>());

        // Leaving at once: the fade-out that is still waiting must not uncover the change.
        host.SceneTransitionEffectFadeIn(host.LoadSceneHome);
        game.RunUntil(() => game.IsAtHome, withinSeconds: 1.1f);
        Assert.Equal(1, host.screenTransition.Cutoff);
        game.FinishTransition();

        Assert.Equal(-1, host.screenTransition.Cutoff);
        Assert.Single(game.World.Scenes.FindAll<EventSystem>());
        Assert.NotEmpty(EventSystem.ControlsInReach());
    }

    /// <summary>
    /// Fills in the data of all layouts at once, and dialogCanvasType decides which part is shown.
    /// The callbacks pass distinct words, so one handler can tell the buttons apart.
    /// </summary>
    private static DialogNotificationDataSo Request(DialogCanvasType layout, Action<string> answered) => new()
    {
        dialogCanvasType = layout,
        content = "Hello",
        isShowButtonWatchVideo = true,
        ConfirmAction = () => answered("confirm"),
        WatchVideoCallBack = () => answered("video"),
        rewardInfo = new() { quantity = 1500 },
        confirmData = new DialogConfirmData { textYes = "Gladly", CallBackYes = () => answered("yes"), CallBackNo = () => answered("no") },
        listIapBoughtSuccessData = [new() { quantity = 10 }, new() { quantity = 2000 }],
    };

    private void Publish(DialogNotificationDataSo request) => game.Register.dialogNotificationDataSoVariable.Value = request;
}
