namespace Brindlewick.Scripts.UI;

/// <summary>One stat on offer, which spins through other faces before it shows its own.</summary>
public sealed class CardLevelUp : BaseItem<StatInfo>
{
    private const int Faces = 24;
    private const int Ranks = 3;
    private const float RollSeconds = 1.5f;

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

    public void SetRank(int rank) => rankStat = rank;

    public override void setData(StatInfo data)
    {
        base.setData(data);
        SetData(data.stat.statItem, rankStat);
    }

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
        var faces = DrawFaces();
        var shown = -1;

        // The first face shows during the delay too, or the card would give itself away.
        ShowFace(0);
        roll = Tweens.Value(this, 0f, Faces, RollSeconds, counter => ShowFace(Math.Max((int)counter - 1, 0)))
            .Eased(Ease.OutQuart).Delayed(delay).InRealTime().OnComplete(Reveal);

        void ShowFace(int index)
        {
            if (index != shown) SetData(faces[index].Stat, faces[index].Rank);
            shown = index;
        }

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

    private static (StatItem Stat, int Rank)[] DrawFaces()
    {
        var faces = new (StatItem Stat, int Rank)[Faces];
        var stats = StatCollection.Instance.collectionStat.Where(stat => stat.listLevelUpRank.Count >= Ranks).ToList();
        StatItem? previous = null;
        for (var i = 0; i < Faces; i++)
        {
            previous = Rng.Pick(stats.Count > 1 ? stats.FindAll(stat => stat != previous) : stats);
            faces[i] = (previous, Rng.Range(0, Ranks));
        }

        return faces;
    }
}
