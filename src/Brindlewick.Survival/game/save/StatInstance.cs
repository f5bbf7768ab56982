namespace Vyr.Scripts.Core;

/// <summary>How far one stat has come in a run.</summary>
public sealed class StatInstance
{
    public string StatID = "";
    public int levelStat = 1;

    /// <summary>One pair for each card taken: X is the level before the card, Y the card's rank.</summary>
    public List<IntPair> historyUpLevel = [];

    public StatItem? StatInfo => StatCollection.Instance.FindStat(StatID);
}
