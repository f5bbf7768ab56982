/*
 * Pools the records that a handler hangs on particles as client data. Attach hands out the first
 * record that its last particle no longer holds, or a new one, and Find reads it back under the
 * same key.
 */
namespace Vyr.Scripts.Core;

/// <summary>Hangs a handler's records on particles, reusing those whose particle has died.</summary>
internal sealed class ParticleRecords<T> where T : ParticleInfoClientData, new()
{
    /// <summary>
    /// It never shrinks, so it grows to the most records in use at once.
    /// </summary>
    private readonly List<(ParticleEventDispatcher Dispatcher, uint ParticleID, T Record)> handedOut = [];

    public T? Find(ParticleEventInfo particle, string key) => particle.dispatcher.GetClientDataByKey(particle.particleID, key) as T;

    /// <summary>The record still holds the values of its last particle.</summary>
    public T Attach(ParticleEventInfo particle, string key)
    {
        var place = 0;
        while (place < handedOut.Count && IsInUse(place, key)) place++;
        // The 0 is overwritten below with the particle's own ID.
        if (place == handedOut.Count) handedOut.Add((particle.dispatcher, 0, new T()));

        var record = handedOut[place].Record;
        handedOut[place] = (particle.dispatcher, particle.particleID, record);
        particle.dispatcher.SetClientDataByKey(particle.particleID, key, record);
        return record;
    }

    private bool IsInUse(int place, string key)
    {
        var (dispatcher, particleID, record) = handedOut[place];
        // Compares the object itself, so a particle that now holds another record under this key
        // also frees the old one.
        return dispatcher.GetClientDataByKey(particleID, key) == record;
    }
}
