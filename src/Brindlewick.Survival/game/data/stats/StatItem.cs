namespace Vyr.Scripts.Core;

/// <summary>One of the numbers that make up a character.</summary>
public sealed class StatItem : BaseAbstractItem
{
    public IStatController statController = null!;

    /// <summary>What a level-up card adds, by the card's rank.</summary>
    public List<StatLevelUpRank> listLevelUpRank = [];

    /// <summary>The cards add percentages of the stat instead of flat amounts.</summary>
    public bool percent;

    public StatItem() => categoryItem = CategoryItem.Stat;

    public void InitData(Character character, StatInstance instance, StatConfig config) =>
        VyrUltis.EnsureStat(character.statsInstance, ID, statController, static template => template.Clone())
            .InitData(character, instance, config);
}

public sealed class StatLevelUpRank
{
    public int statRankType;
    public string statRankName = "";
    public double levelUpRank;
}
