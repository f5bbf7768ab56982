/// <summary>
/// Sets alpha and converts between colors and vectors; a vector carries only R, G and B, so
/// coppyFromVector3 takes alpha from the color it is called on.
/// </summary>
public static class ColorExtension
{
    public static Color setAlpha(this Color color, float a) => color.WithAlpha(a);

    public static Color converFloatToColorA(this float v) => Color.Black.WithAlpha(v);

    public static Vector3 convertColortoVector3(this Color c) => new(c.R, c.G, c.B);

    public static Color coppyFromVector3(this Color c, Vector3 v) => new(v.X, v.Y, v.Z, c.A);
}
