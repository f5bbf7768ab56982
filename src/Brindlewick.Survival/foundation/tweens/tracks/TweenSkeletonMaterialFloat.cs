namespace QuobEngine.Tween;

/// <summary>Drives one number of a skeleton graphic's material.</summary>
public sealed class TweenSkeletonMaterialFloat : TweenFromTo<float, SkeletonGraphic>
{
    private const string CopySuffix = "Instanced";

    public string _fieldName = "";

    /// <summary>Whether the graphic gets a copy of its material, so that others that share it stay as they are.</summary>
    public bool _isCloneMat;

    private Material? material;

    protected override float Read(SkeletonGraphic graphic) => MaterialOf(graphic)?.GetFloat(_fieldName) ?? 0;

    protected override void Write(SkeletonGraphic graphic, float value) => MaterialOf(graphic)?.SetFloat(_fieldName, value);

    private Material? MaterialOf(SkeletonGraphic graphic)
    {
        if (material is null && _isCloneMat && graphic.Material is { } shared && !shared.Name.Contains(CopySuffix))
        {
            graphic.Material = shared.Copy(shared.Name + CopySuffix);
        }

        return material ??= graphic.Material;
    }
}
