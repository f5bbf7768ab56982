namespace Vyr.Scripts.Core;

/// <summary>The templates that the game asks for by name.</summary>
public static class BuiltInTemplates
{
    /// <summary>Its children are the objects that live as long as the application.</summary>
    public const string Database = "Database";

    public const string EventSystem = "EventSystem";

    public static void SpawnEventSystem() => World.Current.Assets.Load<Template>(EventSystem).Instantiate();
}
