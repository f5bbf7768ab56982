/// <summary>
/// Loads a scene by its name, with no state of its own.
/// </summary>
public sealed class OpenSceneManager : Component
{
    public void OpenScene(string name) => World.Scenes.Load(name);
}
