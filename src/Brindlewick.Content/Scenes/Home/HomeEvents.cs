namespace Brindlewick.Content.Scenes;

/// <summary>What the parts of one home scene tell each other.</summary>
public sealed class HomeEvents
{
    /// <summary>Each asks for a screen to open.</summary>
    public readonly GameEvent DailyReward = new(), LuckySpin = new(), SeasonalShop = new(), Achievements = new(), LeaderBoard = new(), Settings = new();

    /// <summary>Raised by the hero chooser, which gives the chapter list its rows back.</summary>
    public readonly GameEvent ChooserClosed = new();
}
