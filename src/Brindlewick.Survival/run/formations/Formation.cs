namespace Vyr.Scripts.Core;

/// <summary>How a spawn rule places a group round its point.</summary>
public sealed class Formation
{
    public FormationMode FormationMode;
    public int countEnemy = 1;
    public float radius = 3;

    /// <summary>As a share of the radius: 1 fills the disc, 0 puts everyone on its rim.</summary>
    public float radiusThickNess = 1;

    /// <summary>Whether the members stand at even angles.</summary>
    public bool spread;

    /// <summary>The places of <see cref="FormationMode.Manual"/>, for which the fields above do not count.</summary>
    public Template<FormationTemplate>? formation;

    /// <summary>How many enemies one spawn sends.</summary>
    public int Members => FormationMode == FormationMode.Manual ? formation?.Prototype.points.Length ?? 0 : countEnemy;

    public void SpawnCharacter(EnemySelector[] enemies, Func<List<ItemWithQuantity>> itemDrop, Vector3 point, bool waveBoss)
    {
        if (FormationMode == FormationMode.Manual) SpawnOnTemplate(enemies, itemDrop, point, waveBoss);
        else SpawnScattered(enemies, itemDrop, point, waveBoss);
    }

    private void SpawnOnTemplate(EnemySelector[] enemies, Func<List<ItemWithQuantity>> itemDrop, Vector3 point, bool waveBoss)
    {
        var places = formation?.Prototype.points ?? throw new InvalidOperationException("A manual formation needs a template.");
        for (var member = 0; member < places.Length; member++)
        {
            enemies[member % enemies.Length].Spawn(point + places[member].Transform.LocalPosition, itemDrop, waveBoss);
        }
    }

    // Each member's place is drawn just before it is ordered, whose drops are drawn next.
    private void SpawnScattered(EnemySelector[] enemies, Func<List<ItemWithQuantity>> itemDrop, Vector3 point, bool waveBoss)
    {
        var firstDirection = Rng.InsideUnitCircle;
        for (var member = 0; member < countEnemy; member++)
        {
            // The step is in whole degrees, so the last gap takes up what is left of the circle.
            var draw = Rng.InsideUnitCircle;
            var direction = spread ? firstDirection.Rotated(360 / countEnemy * member) : draw;
            var offset = (direction.Normalized * (radius * float.Lerp(1 - radiusThickNess, 1, draw.Length()))).XYZ;
            enemies[member % enemies.Length].Spawn(point + offset, itemDrop, waveBoss);
        }
    }
}

public enum FormationMode
{
    RandomRadius,
    Manual,
}
