namespace Brindlewick.Engine.Drawing;

/// <summary>Named values that change how something is drawn. Names that drawing does not know are only kept.</summary>
public sealed class Material(string name = "Default")
{
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];
    private Color fill;
    private float hueShift;

    public string Name => name;
    public bool Additive { get; set; }

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public Color GetColor(string property) => colors.GetValueOrDefault(property, Color.White);

    public void SetFloat(string property, float value)
    {
        floats[property] = value;
        Refresh();
    }

    public void SetColor(string property, Color value)
    {
        colors[property] = value;
        Refresh();
    }

    public Material Copy(string? copyName = null)
    {
        var copy = new Material(copyName ?? name) { Additive = Additive };
        foreach (var (property, value) in floats) copy.SetFloat(property, value);
        foreach (var (property, value) in colors) copy.SetColor(property, value);
        return copy;
    }

    public Paint Apply(in Paint paint) =>
        new(paint.Tint, fill.A > 0 ? fill : paint.Fill, paint.HueShift + hueShift, paint.Additive || Additive);

    private void Refresh()
    {
        var (phase, blend) = (GetFloat(MaterialProperty.FillPhase), GetFloat(MaterialProperty.HitEffectBlend));
        fill = GetColor(phase >= blend ? MaterialProperty.FillColor : MaterialProperty.HitEffectColor).WithAlpha(Math.Max(phase, blend));
        hueShift = GetFloat(MaterialProperty.HsvShift);
    }
}

/// <summary>The names that drawing knows: two fills, each an amount and a colour, of which the stronger shows, and a hue shift in degrees.</summary>
public static class MaterialProperty
{
    public const string FillPhase = "_FillPhase";
    public const string FillColor = "_FillColor";
    public const string HitEffectBlend = "_HitEffectBlend";
    public const string HitEffectColor = "_HitEffectColor";
    public const string HsvShift = "_HsvShift";
}
