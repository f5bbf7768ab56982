/*
 * Draws a listed row as the base does, then shows the stripe at even indexes, so places 1, 3 and 5
 * have it.
 */
namespace Brindlewick.Scripts.SoScript.LeaderBoard;

public sealed class ItemLeaderBoard : LeaderBoardRow
{
    /// <summary>The stripe behind every other row.</summary>
    public SceneObject bgBackground = null!;

    public override void setData(LeaderBoardItemData data)
    {
        base.setData(data);
        bgBackground.SetActive(data.index % 2 == 0);
    }
}
