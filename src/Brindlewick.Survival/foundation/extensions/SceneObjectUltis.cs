/// <summary>
/// Fetches a component from a scene object, adding a new one only when Get returns null, and
/// answers true to IsEditor in every build.
/// </summary>
public static class SceneObjectUltis
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.Get<T>() ?? sceneObject.Add(new T());

    public static bool IsEditor() => true;
}
