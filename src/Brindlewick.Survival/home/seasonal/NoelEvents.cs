namespace Brindlewick.Scripts.SoScript.Noel;

/// <param name="CountReward">The free claims left today.</param>
public readonly record struct NoelEventWatchVideo(int CountReward);

/// <summary>An entry other than the hero was bought.</summary>
public readonly record struct NoelEventBoughtItem(NoelEventItemData NoelEventItemData);
