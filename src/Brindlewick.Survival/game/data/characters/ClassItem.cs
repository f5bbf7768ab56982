namespace Vyr.Scripts.Core;

/// <summary>A class of heroes. Its bonuses go to whoever is played, at a level equal to the number of its heroes owned.</summary>
public sealed class ClassItem : BaseAbstractItem
{
    public BoosterStat[] characterStatsBooster = [];
    public ISkillController[] skills = [];
}
