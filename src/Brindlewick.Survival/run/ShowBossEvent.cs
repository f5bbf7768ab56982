namespace Vyr.Scripts.Core;

/// <summary>Without a boss it is the warning; with one, the arrival.</summary>
public readonly record struct ShowBossEvent(Character? boss);
