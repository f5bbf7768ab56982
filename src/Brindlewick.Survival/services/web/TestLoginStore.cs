/*
 * Shows ids from two shared variables in labels and writes a test score into a third. OnEnable and
 * OnDisable pair the listeners, so the labels follow the variables only while the component is
 * enabled. SendScore just sets the variable's value; nothing here sends it on.
 */
using System.Globalization;
using LoginStoreZelkor.Scripts.Core;

namespace LoginStoreZelkor.Scripts;

/// <summary>For debugging: shows the player records as they arrive, and publishes a test score.</summary>
public sealed class TestLoginStore : Component
{
    public Label textLog = null!, textLogList = null!;

    /// <summary>Holds the score to send. Empty means a random one.</summary>
    public Label inputScore = null!;

    public PlayerInfoVariable playerInfoVariable = null!;
    public ListPlayerInfoVariable listPlayerInfoVariable = null!;
    public PlayerInfoSendDataVariable playerInfoSendDataVariable = null!;

    public void OnGetUserData() => textLog.Text = playerInfoVariable.Value.userID;

    public void OnGetListPlayer()
    {
        // An empty list leaves the last id standing in the label.
        if (listPlayerInfoVariable.Value.listPlayerInfo is [var first, ..]) textLogList.Text = first.userID;
    }

    public void SendScore()
    {
        long score;
        // An empty box draws a score from 1000 to 10,000. Text that is no whole number, such as
        // 12.5, ends the call with nothing published.
        if (inputScore.Text.Length == 0) score = Rng.Range(1000, 10_000);
        else if (!long.TryParse(inputScore.Text, CultureInfo.InvariantCulture, out score)) return;

        playerInfoSendDataVariable.Value = new PlayerInfoSendData
        {
            playerInfo = new PlayerInfo { score = score, character = 1, platform = APIConstant.Platform.Android, time = Time.DeviceNow.Ticks },
        };
    }

    public void GetLeaderBoard() { }

    protected override void OnEnable()
    {
        playerInfoVariable.AddListener(OnGetUserData);
        listPlayerInfoVariable.AddListener(OnGetListPlayer);
    }

    protected override void OnDisable()
    {
        playerInfoVariable.RemoveListener(OnGetUserData);
        listPlayerInfoVariable.RemoveListener(OnGetListPlayer);
    }
}
