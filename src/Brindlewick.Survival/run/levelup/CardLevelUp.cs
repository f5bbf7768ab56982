/*
 * Shows a stat with the rank set on the card, and can spin through random faces before settling on
 * it. The spin draws each passing face through SetData, which leaves Data and rankStat alone, so
 * the real offer survives to be redrawn at the end. The button takes a press only after Reveal.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>One stat on offer, which spins through other faces before it shows its own.</summary>
public sealed class CardLevelUp : BaseItem<StatInfo>
{
    private const int Ranks = 3;

    public Button button = null!;
    public Image icon = null!;
    public Label rankText = null!;
    public Label extraText = null!;
    public Label? description;
    public Image boxRank = null!;

    /// <summary>By rank.</summary>
    public Sprite[] boxRankSprite = [];

    /// <summary>0 Common, 1 Rare, 2 Legendary.</summary>
    public int rankStat;

    private Tween? roll;

    public static string RankName(int rank) => rank switch { 0 => "Common", 1 => "Rare", _ => "Legendary" };

    public int GetRank() => rankStat;

    /// <summary>
    /// Redraws nothing, so it has to come before setData, which reads the rank stored here.
    /// </summary>
    public void SetRank(int rank) => rankStat = rank;

    public override void setData(StatInfo data)
    {
        base.setData(data);
        SetData(data.stat.statItem, rankStat);
    }

    /// <summary>
    /// The rank indexes both the stat's listLevelUpRank and boxRankSprite, so it must be below both
    /// lengths. Rank 1, for example, takes the second entry of each and the text key "cards/rare".
    /// </summary>
    public void SetData(StatItem stat, int rank)
    {
        extraText.Text = AttributeInfo.BonusText(stat, stat.listLevelUpRank[rank].levelUpRank, stat.percent);
        description?.Text = stat.Description;
        icon.Sprite = stat.Icon;
        rankText.Key = $"cards/{RankName(rank).ToLowerInvariant()}";
        boxRank.Sprite = boxRankSprite[rank];
    }

    public void Roll(float delay, Action? complete = null)
    {
        Lock();
        // A face may be drawn with a rank other than the card's, so stats with fewer than three
        // ranks are left out.
        var stats = StatCollection.Instance.collectionStat.Where(stat => stat.listLevelUpRank.Count >= Ranks).ToList();
        var faces = Array.ConvertAll(SlotMachine.DrawFaces(stats), stat => (Stat: stat, Rank: Rng.Range(0, Ranks)));
        roll = SlotMachine.Spin(this, faces, (Stat: Data.stat.statItem, Rank: rankStat), delay, face => SetData(face.Stat, face.Rank), Reveal);

        void Reveal()
        {
            ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_purchase);
            setData(Data);
            button.Interactable = true;
            complete?.Invoke();
        }
    }

    /// <summary>Shows the real face and takes no press. A roll that was left running would switch the button on again.</summary>
    public void Lock()
    {
        roll?.Kill();
        setData(Data);
        button.Interactable = false;
    }
}
