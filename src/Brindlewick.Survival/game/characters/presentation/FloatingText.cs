namespace Vyr.Scripts.Core;

/// <summary>The numbers and words that pop up over a character.</summary>
internal static class FloatingText
{
    /// <summary>Takes an opaque copy from the pool, somewhere within a unit of <paramref name="near"/>.</summary>
    public static SceneObject Spawn(Template template, Vector3 near, out TextRenderer label)
    {
        var copy = template.SpawnFromPool(VyrUltis.Constant.POOL_COMMON);
        copy.Transform.Position = near + Rng.InsideUnitCircle.XYZ;
        label = copy.GetInChildren<TextRenderer>(includeInactive: true) ?? throw new InvalidOperationException($"{template} has no text.");
        label.Color = label.Color.WithAlpha(1);
        return copy;
    }
}
