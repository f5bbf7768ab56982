/// <summary>
/// Looks up a camera by name through Camera.Named; the result can be null.
/// </summary>
public static class CameraExtension
{
    public static Camera? getCameraByName(string name) => Camera.Named(name);
}
