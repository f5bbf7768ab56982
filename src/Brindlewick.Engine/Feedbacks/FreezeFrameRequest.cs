namespace Brindlewick.Engine.Feedbacks;

/// <summary>Asks, over the event bus, for the game to stand still for a moment. Whoever owns the time scale may answer.</summary>
public readonly record struct FreezeFrameRequest(float Seconds);
