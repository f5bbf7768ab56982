/*
 * Matches the emitter's particles to their records by the id that each carries in its custom data.
 * DispatchUpdate copies the emitter into working buffers, sends known particles to Follow and
 * unknown ones to Welcome, writes the array back if that is switched on, and then reports as dead
 * the records that were not marked with keep. Deaths come last because only the finished loop
 * shows who is missing. Callbacks may drop the records midway, so ids and bounds are checked again
 * along the way.
 */
namespace Ombrelack.Vantoril;

// The once-a-frame pass. Any callback in it may play, clear or disable the emitter.
public sealed partial class ParticleEventDispatcher
{
    // An id travels in a float of the particle's custom data, which counts exactly only this far.
    private const uint LargestParticleID = 1 << 24;

    private readonly List<Vector4> customParticleData = [];
    private readonly List<uint> deadParticles = [];
    private readonly Stack<ParticleInfoItem> spareItems = [];
    private readonly ParticleBirthInfo workBirthInfo = new();
    private readonly ParticleDeathInfo workDeathInfo = new();
    /// <summary>
    /// Handlers get this very array and change particles through it. SetUp sizes it, and particles
    /// beyond its length are not followed.
    /// </summary>
    private Particle[] particles = [];
    private int numParticles;
    private uint nextParticleID = 1;

    private void DispatchUpdate()
    {
        // Records alone are reason enough to go on: after the last particle has gone, its death is
        // still to be reported.
        if (!doDispatch || partSystem.Count + particleInfo.Count == 0) return;

        ReadParticles();
        // The field is read afresh at each step, since ForgetParticles ends the loop by setting it
        // to 0.
        for (var index = 0; index < numParticles; index++)
        {
            var particleID = (uint)customParticleData[index].X;
            if (Find(particleID) is { } item) Follow(index, particleID, item);
            else Welcome(index);
        }

        if (doParticleArrayUpdate) WriteParticles();
        ReportDeaths();
    }

    private void ReadParticles()
    {
        numParticles = Math.Min(partSystem.Count, particles.Length);
        partSystem.Particles[..numParticles].CopyTo(particles);
        customParticleData.Clear();
        customParticleData.AddRange(partSystem.CustomData[..numParticles]);
    }

    private void WriteParticles()
    {
        for (var index = 0; index < Math.Min(numParticles, partSystem.Count); index++)
        {
            // An emitter that was cleared and played during the pass has other particles in these places.
            if (partSystem.CustomData[index] != customParticleData[index]) continue;

            // A handler may have written a longer lifetime into the array, which would revive a
            // particle that EndParticle ended.
            if (Find((uint)customParticleData[index].X) is { IsEnded: true }) particles[index].RemainingLifetime = 0;
            partSystem.Particles[index] = particles[index];
        }
    }

    private void Welcome(int index)
    {
        var particleID = TakeParticleID();
        customParticleData[index] = new Vector4(particleID, 0, 0, 0);
        // An earlier callback may have emptied the emitter. Without the stored id the particle
        // would be welcomed again in the next pass.
        if (index < partSystem.Count) partSystem.CustomData[index] = customParticleData[index];

        var item = spareItems.TryPop(out var spare) ? spare : new ParticleInfoItem();
        // Begin sets keep, so ReportDeaths does not take a newborn for dead.
        item.Begin(particles[index], defaultClientData);
        foreach (var trigger in globalTriggers) item.triggerStates.Add(CreateTriggerStateFromTrigger(trigger));
        particleInfo.Add(particleID, item);
        numParticlesLiving++;
        if (birthListenerEvent is null) return;

        workBirthInfo.Init(this, partSystem, particles, item.particle, index, particleID, item.clientData);
        birthCallback.Invoke(workBirthInfo);
    }

    private uint TakeParticleID()
    {
        while (true)
        {
            var particleID = nextParticleID;
            // 16777216 % 16777216 + 1 is 1, so ids wrap round without using 0, and the loop skips
            // those still in use.
            nextParticleID = (particleID % LargestParticleID) + 1;
            if (!particleInfo.ContainsKey(particleID)) return particleID;
        }
    }

    private void Follow(int index, uint particleID, ParticleInfoItem item)
    {
        item.keep = true;
        item.particle = particles[index];
        item.timeLived += Time.Delta;
        item.distanceTraveled += Vector3.Distance(item.prevPosition, item.particle.Position);
        item.prevPosition = item.particle.Position;
        MoveAttachments(item);
        if (item.dispatchEvents) EvaluateTriggerConditions(index, particleID, item);
    }

    /// <summary>Every record is still in place while the death callbacks run.</summary>
    private void ReportDeaths()
    {
        deadParticles.Clear();
        foreach (var (particleID, item) in particleInfo)
        {
            if (!item.keep) deadParticles.Add(particleID);
            item.keep = false;
        }

        for (var i = 0; i < deadParticles.Count; i++)
        {
            // An earlier callback may have dropped the records, so each id is looked up again.
            if (Find(deadParticles[i]) is not { dispatchEvents: true } item || deathListenerEvent is null) continue;

            workDeathInfo.Init(this, partSystem, deadParticles[i], item.particle, item.clientData);
            deathCallback.Invoke(workDeathInfo);
        }

        foreach (var particleID in deadParticles) ClearRecord(particleID);
    }

    private void ClearRecord(uint particleID)
    {
        if (!particleInfo.Remove(particleID, out var item)) return;

        if (!item.dispatchEvents) numParticlesDispatchDisabled--;
        foreach (var state in item.triggerStates) Retire(state);
        item.Clear();
        spareItems.Push(item);
        numParticlesLiving--;
        numParticlesDeceased++;
        // Ids start over once nothing is tracked, so an id that a handler kept can later name
        // another particle.
        if (particleInfo.Count == 0) nextParticleID = 1;
    }

    /// <summary>Drops every record and ends a pass that is under way. Surviving particles count as new.</summary>
    private void ForgetParticles()
    {
        foreach (var (particleID, _) in particleInfo) ClearRecord(particleID);
        partSystem.CustomData.Clear();
        numParticles = 0;
    }

    /// <summary>
    /// Writes to the emitter directly, so the end takes effect even when the array is not written
    /// back. The flag covers the case where it is.
    /// </summary>
    private void EndParticle(uint particleID, ParticleInfoItem item)
    {
        item.IsEnded = true;
        for (var index = 0; index < partSystem.Count; index++)
        {
            if ((uint)partSystem.CustomData[index].X == particleID) partSystem.Particles[index].RemainingLifetime = 0;
        }
    }
}
