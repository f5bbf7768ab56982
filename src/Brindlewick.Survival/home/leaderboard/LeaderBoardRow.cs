/*
 * Turns one LeaderBoardItemData into the labels, ground, medal and hero figure of a row. Assigning
 * the row's data leads to setData, which derived rows can extend after calling the base.
 */
using System.Globalization;

namespace Brindlewick.Scripts.SoScript.LeaderBoard;

/// <summary>A player's place, name, hero, score and time.</summary>
public abstract class LeaderBoardRow : BaseItem<LeaderBoardItemData>
{
    public Image bgStt = null!, iconTop = null!;
    public Label txtPosition = null!, txtName = null!, txtScore = null!, txtTime = null!;
    public SkeletonGraphic iconCharacter = null!;

    public override void setData(LeaderBoardItemData data)
    {
        base.setData(data);
        var player = data.playerInfo;
        (bgStt.Sprite, iconTop.Sprite) = (data.bgSprite, data.iconTopSprite);
        iconTop.SceneObject.SetActive(data.iconTopSprite is not null);
        // The top three get no text because the medal shows their place; index 3 reads "4".
        txtPosition.Text = data.index switch { < 0 => "...", < LeaderBoardItemData.Medals => "", _ => $"{data.index + 1}" };
        txtName.Text = player.displayName;
        txtScore.Text = player.score.ToString(CultureInfo.InvariantCulture);
        txtTime.Text = TimeOfDay(player.time);
        SetCharacterIcon($"Character{player.character}");
    }

    /// <summary>An unknown hero leaves the cell blank.</summary>
    public void SetCharacterIcon(string characterId)
    {
        var figure = VyrUltis.GetCharacter(characterId)?.skeletonDataAsset;
        // Assigned only when it differs, so redrawing the same hero leaves the figure alone.
        if (iconCharacter.Data != figure) iconCharacter.Data = figure;
    }

    /// <summary>
    /// The range check comes first because DateTime throws on ticks outside it; such a time is left
    /// blank.
    /// </summary>
    private static string TimeOfDay(long ticks) =>
        ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks).ToString("HH:mm", CultureInfo.InvariantCulture) : "";
}
