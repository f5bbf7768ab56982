namespace Brindlewick.Content.Widgets;

/// <summary>Answers a shared event for as long as its object is active.</summary>
public sealed class GameEventListener(GameEvent source, Action response) : Component
{
    protected override void OnEnable() => source.AddListener(response);

    protected override void OnDisable() => source.RemoveListener(response);
}
