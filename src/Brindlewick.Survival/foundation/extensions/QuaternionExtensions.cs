/// <summary>
/// Turns a quaternion into a four-component vector through AsVector4.
/// </summary>
public static class QuaternionExtensions
{
    public static Vector4 ToVector4(this Quaternion q) => q.AsVector4();
}
