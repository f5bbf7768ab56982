/*
 * Settles a finished run and shows what came of it. OnEnable starts the show tween and a shorter
 * real-time wait; the wait ends in ShowResults, which settles the run and fills the reward list,
 * and the tween's arrival calls OnShown, which reads that list. Reward may then play a video whose
 * callback, Multiply, pays the rest of the multiplied amount. OnDisable empties the list and
 * resets what the next opening must not inherit.
 */
using System.Globalization;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI.BoxWinLose;

/// <summary>The box that closes a run: its score, its rewards and the offer to multiply them. What it lists is already paid.</summary>
public sealed class BoxWinLose : Component
{
    /// <summary>Real seconds from the opening to the results. The show tween must take longer.</summary>
    public const float ResultsDelay = 0.5f;

    private const int SmallestMultiplier = 2;
    private const int LargestMultiplier = 4;

    private static readonly Vector2 DefaultPlayersRange = new(100, 10_000);

    public Label txtDay = null!, txtScore = null!, txtEnemyKill = null!, txtTitleOnly = null!, txtRandomReward = null!;
    public SceneObject objWin = null!, objLose = null!, objHighScore = null!, panelConfetti = null!, buttonReplay = null!;

    /// <summary>The multiplier's button.</summary>
    public SceneObject objReward = null!;

    public CanvasGroup panelButton = null!;
    public TweenPlayer tweenEndGame = null!;
    public BoxRewardItem boxRewardItem = null!;
    public GameEvent? showInAppRateGame;

    /// <summary>
    /// The box's own list, so clearing it on closing leaves the settled result's list intact. The
    /// reward objects in it are shared, however, and Multiply changes their quantities.
    /// </summary>
    private List<RewardEndGame> _listRewardEndGame = [];
    private int _currentRandomReward;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static SaveStore Store => SaveStore.Current;
    private static int Day => Register.currentLevel.Value;
    private static int Zone => Register.currentZoneLevel.Value;
    private static bool IsStory => Register.modeGame.Value == PlayMode.Story;
    private static bool IsWon => Register.gameState.Value == GameState.YouWon;

    /// <summary>The offer is spent whether or not a video follows.</summary>
    public void Reward()
    {
        if (VideoOrGemsOffer.AdsEnabled) ZelkorVessamoSdkManager.Instance.ShowRewardVideo(Multiply);
        else VideoOrGemsOffer.ShowNoVideoNotice();

        objReward.SetActive(false);
    }

    public void UpdateScore(long score) { }

    public void UpdateBestScore(long score, PlayerInfo player) { }

    protected override void OnEnable()
    {
        After(Wait.RealSeconds(ResultsDelay), ShowResults);
        tweenEndGame.restartAndDisable();
        tweenEndGame.ForcePlayRuntime();
        tweenEndGame.onForwardArrived.AddListener(OnShown);
        // The upper bound is exclusive, hence the + 1: the draw gives 2, 3 or 4.
        _currentRandomReward = Rng.Range(SmallestMultiplier, LargestMultiplier + 1);
        txtRandomReward.Text = $"x{_currentRandomReward} {Translations.Get("name/txt_reward_endgame")}";
    }

    protected override void OnDisable()
    {
        txtDay.Text = "";
        _listRewardEndGame.Clear();
        objReward.SetActive(false);
        panelConfetti.SetActive(false);
        tweenEndGame.onForwardArrived.RemoveListener(OnShown);
        // Withdraws the hero that OnShown put forward, so it does not outlast the box.
        Register.showUnlockCharacterInGame.Value = null;
    }

    /// <summary>A day past the last row takes that row's figures, so that the figure never grows with the day.</summary>
    private static string PlayersLine()
    {
        // Endless runs have a configuration entry of their own, whatever zone is current.
        var zone = IsStory ? Zone : ZoneInstanceSave.EndlessZoneIndex;
        var days = GameConfig.Instance.listConfig.Find(entry => entry.zoneId == zone)?.configZone ?? [];
        // Takes the row with the highest level not above the day: with rows for 1, 5 and 10, day 7
        // uses row 5. Without a zone entry or a row that early, the default range applies.
        var range = days.Where(day => day.level <= Day).MaxBy(day => day.level)?.rangRandom ?? DefaultPlayersRange;
        var players = Rng.Range((int)range.X, (int)range.Y);
        return Translations.Get("name/txt_only_title").Replace("[number]", players.ToString(CultureInfo.InvariantCulture));
    }

    private static void AskForRatingOnce()
    {
        // The saved flag limits the request to one; a player who is not signed in or has a play
        // time below 1 leaves it unset and can still be asked later.
        if (!World.Current.Host.IsPlayerSignedIn || GameManager.playTimeSinceInstall < 1 || Store.Load(SHOW_RATING, false)) return;

        Register.showRating.Raise();
        Store.Save(SHOW_RATING, true);
    }

    private void ShowResults()
    {
        // Settling also pays and saves the run, so it belongs to this one delayed call and must
        // not be repeated to refresh the labels.
        var result = GameCoreManager.Instance!.Settle(IsWon);
        txtTitleOnly.Text = PlayersLine();
        txtScore.Text = $"{Translations.Get("name/txt_score_end_game")}\n{result.Score}";
        txtEnemyKill.Text = $"{Translations.Get("name/txt_enemy_kill")}\n{Register.totalEnemyKill.Value}";
        txtDay.Text = Chapters.DayText(Day);

        objHighScore.SetActive(result.IsBestScore);
        boxRewardItem.DataSource = _listRewardEndGame = [.. result.Rewards];
        // In any other state the figures are filled in, but neither the win nor the lose panel is
        // chosen and no music starts.
        if (Register.gameState.Value is GameState.Lose or GameState.YouWon) Present(IsWon);
    }

    private void Present(bool won)
    {
        AskForRatingOnce();
        objWin.SetActive(won);
        objLose.SetActive(!won);
        panelConfetti.SetActive(won);
        // Replay is withheld only after a won story run.
        buttonReplay.SetActive(!won || !IsStory);
        ZelkorSoundManager.FastPlaySound(won ? AudioGroupConstrant.music_win : AudioGroupConstrant.music_lose);
    }

    private void OnShown()
    {
        (panelButton.Alpha, panelButton.BlocksPointer, panelButton.Interactable) = (1, true, true);
        // Needs the list that ShowResults fills, which is why the tween has to outlast
        // ResultsDelay.
        if (_listRewardEndGame.Find(reward => reward.rewardType == RewardType.Character)?.itemCharacter is CharacterItem hero)
        {
            Register.showUnlockCharacterInGame.Value = new RewardEndGameData { characterRewardEndGame = hero };
        }
    }

    private void Multiply()
    {
        // This runs as the video's callback, at a time the box does not control, so it checks its
        // own state before paying.
        if (!IsRunning) return;

        // A hero is owned or not, so there is nothing to multiply.
        foreach (var reward in _listRewardEndGame.Where(reward => reward.rewardType != RewardType.Character))
        {
            // The single amount was paid at settlement, so only the difference is added: 20 gems
            // at x3 pay 40 more, and the entry then shows 60.
            RunRewards.Pay(reward, reward.quantity * (_currentRandomReward - 1));
            reward.quantity *= _currentRandomReward;
        }

        GameManager.Instance.SaveMainData();
        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_claim);
        boxRewardItem.DataSource = _listRewardEndGame;
    }
}
