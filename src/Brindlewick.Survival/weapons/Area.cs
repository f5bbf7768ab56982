using System.Buffers;

namespace Vyr.Scripts.Core;

/// <summary>
/// The opponents that were in range when the walk began, each once. The loop may kill them: deaths remove entries from
/// the world's list, so this walks a borrowed copy.
/// </summary>
public struct Area : IDisposable
{
    private readonly Character[] inRange;
    private readonly int count;
    private int index = -1;

    internal Area(SceneObjectCollection entities, int ownLayer, Vector2 center, float radius)
    {
        inRange = ArrayPool<Character>.Shared.Rent(entities.Count);
        foreach (var entity in entities.Value)
        {
            if (entity.Layer == ownLayer || Vector2.Distance(entity.Transform.Position2D, center) >= radius) continue;
            if (entity.Get<Character>() is { } character) inRange[count++] = character;
        }
    }

    public readonly Character Current => inRange[index];

    public readonly Area GetEnumerator() => this;

    public bool MoveNext() => ++index < count;

    public readonly void Dispose() => ArrayPool<Character>.Shared.Return(inRange, clearArray: true);
}

public static class Areas
{
    extension(Character owner)
    {
        /// <param name="entities">Null for the run's own.</param>
        public Area OpponentsWithin(Vector2 center, float radius, SceneObjectCollection? entities = null) =>
            new(entities ?? VariablesAndEventsRegister.Instance.worldEntities, owner.SceneObject.Layer, center, radius);

        /// <summary>Direct damage: no dodge, armour or critical, and nothing reacts to it as to a hit.</summary>
        public void HurtOpponentsWithin(Vector2 center, float radius, double damage, SceneObjectCollection? entities = null)
        {
            foreach (var victim in owner.OpponentsWithin(center, radius, entities))
            {
                if (victim.IsInitialized) victim.Health.CauseDamage(damage, owner);
            }
        }
    }
}
