/*
 * Builds enemy-style layouts as templates: each pair of numbers becomes a child object with a
 * FormationPoint, and the root's FormationTemplate lists those points in the order given.
 */
namespace Brindlewick.Content.Templates;

public static class FormationTemplates
{
    public static readonly Template<FormationTemplate> Line = Of("LineFormation", (-3, 0), (-1.5f, 0), (0, 0), (1.5f, 0), (3, 0));
    public static readonly Template<FormationTemplate> Wedge = Of("WedgeFormation", (0, -1), (-1.3f, 0), (1.3f, 0), (-2.6f, 1), (2.6f, 1));

    private static Template<FormationTemplate> Of(string name, params (float X, float Y)[] places) => new(name, () =>
    {
        var root = new SceneObject(name);
        // The points join the root while the list is being filled, before the root gets its
        // FormationTemplate.
        return root.Add(new FormationTemplate { points = [.. places.Select(place => AddPoint(root, new Vector2(place.X, place.Y)))] });
    });

    private static FormationPoint AddPoint(SceneObject formation, Vector2 offset)
    {
        var point = formation.AddChild(new SceneObject("Point"));
        point.Transform.LocalPosition = offset.XYZ;
        return point.Add(new FormationPoint());
    }
}
