/*
 * Adds a link from the bolt itself to the first entity on top of the base class's work, and holds
 * the template of a flickering arc.
 */
namespace Brindlewick.Content.Templates;

/// <summary>Lightning that also shows its first leap, from where it was let loose.</summary>
internal sealed class ChainBolt : LightningProjectile
{
    public static readonly Template Arc = new("LightningArc", () =>
    {
        var line = new LineRenderer { Sprite = Theme.Sprite("shots/arc"), Width = 0.6f, SortingLayer = SortingLayer.Effects };

        // The width swings between 0.4 and 0.8.
        var flicker = new EachFrame(() => line.Width = 0.6f + (0.2f * MathF.Sin((float)Time.Elapsed * 70)));
        return new SceneObject("Arc", new LineAnchor(), flicker).Add(line).Glowing().SceneObject;
    });

    public override void Init(Character characterOwner, Weapon? WeaponOwner, object? spawner = null)
    {
        base.Init(characterOwner, WeaponOwner, spawner);
        // Looked up only after the base Init; with no entities, no link is drawn.
        if (entities is [var first, ..]) Link(SceneObject, first);
    }
}
