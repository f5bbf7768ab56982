public static class BehaviourExtension
{
    private static readonly PerWorld<List<Component>> Kept = new();

    /// <summary>Every component of the loaded scenes, as of the first read since <see cref="changeScene"/>.</summary>
    public static List<Component> Behaviours => Kept.Value ??= FindObjectsOfTypeAll<Component>();

    public static void changeScene() => Kept.Value = null;

    public static List<T> FindObjectsOfTypeAll<T>() where T : class => World.Current.Scenes.FindAll<T>(includeInactive: true);
}
