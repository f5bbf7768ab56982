using System.Runtime.InteropServices;

namespace Ombrelack.Vantoril;

// Objects that ride particles. One that is destroyed or given back to its pool gets off by itself: the pool may
// already have handed it to somebody else by the time its particle dies.
public sealed partial class ParticleEventDispatcher
{
    public enum AttachmentType
    {
        Position,

        /// <summary>Trails behind the particle.</summary>
        Follower,
    }

    public static Vector3 GetFollowerPosition(Vector3 followedPosition, Vector3 followedVelocity, float distance) =>
        followedPosition - (followedVelocity.Normalized * distance);

    public void AddPositionAttachment(uint particleID, SceneObject go, Vector3 offset, bool alignToTravelDirection) =>
        Attach(particleID, new GOAttachment(AttachmentType.Position, go) { offset = offset, alignToTravel = alignToTravelDirection });

    /// <param name="smoothing">Seconds that the follower takes to catch up with a change of direction.</param>
    public void AddFollowerAttachment(uint particleID, SceneObject go, float followDistance, float smoothing, bool alignToTravelDirection) =>
        Attach(particleID, new GOAttachment(AttachmentType.Follower, go)
        {
            followDistance = followDistance,
            alignToTravel = alignToTravelDirection,
            smoothedVelocity = GetTotalVelocity(particleID),
            smoothing = smoothing == 0 ? float.MaxValue : 1 / Math.Abs(smoothing),
        });

    /// <summary>Null for a particle that never had an attachment.</summary>
    public SceneObject[]? GetAttachments(uint particleID) =>
        Find(particleID) is { HadAttachment: true } ? [.. CollectAttachments(particleID, [])] : null;

    public List<SceneObject> GetAllAttachments() => CollectAllAttachments([]);

    /// <summary><see cref="GetAttachments"/> without allocation: adds to <paramref name="results"/>, and returns it.</summary>
    public List<SceneObject> CollectAttachments(uint particleID, List<SceneObject> results)
    {
        if (Find(particleID) is { } item) Collect(item, results);
        return results;
    }

    /// <summary><see cref="GetAllAttachments"/> without allocation: adds to <paramref name="results"/>, and returns it.</summary>
    public List<SceneObject> CollectAllAttachments(List<SceneObject> results)
    {
        foreach (var (_, item) in particleInfo) Collect(item, results);
        return results;
    }

    /// <summary>Takes the object off the particle, and ends the particle.</summary>
    public void RemoveAttachment(uint particleID, SceneObject go)
    {
        if (Find(particleID) is not { } item) return;

        for (var i = 0; i < item.attachments.Count; i++)
        {
            if (item.attachments[i].go != go) continue;

            item.attachments.RemoveAt(i);
            EndParticle(particleID, item);
            return;
        }
    }

    /// <summary>The particle lives on, and the objects stay where they are.</summary>
    public void RemoveAllAttachments(uint particleID) => Find(particleID)?.attachments.Clear();

    public void RemoveAllAttachments()
    {
        foreach (var (_, item) in particleInfo) item.attachments.Clear();
    }

    private static void Collect(ParticleInfoItem item, List<SceneObject> results)
    {
        foreach (ref readonly var attachment in CollectionsMarshal.AsSpan(item.attachments))
        {
            if (!attachment.IsGone) results.Add(attachment.go);
        }
    }

    private void Attach(uint particleID, GOAttachment attachment)
    {
        if (Find(particleID) is not { } item) return;

        item.attachments.Add(attachment);
        item.HadAttachment = true;
        Place(attachment, item.particle);
    }

    private void MoveAttachments(ParticleInfoItem item)
    {
        item.attachments.RemoveAll(static attachment => attachment.IsGone);
        foreach (ref var attachment in CollectionsMarshal.AsSpan(item.attachments))
        {
            var catchUp = Maths.Clamp01(attachment.smoothing * Time.Delta);
            attachment.smoothedVelocity = Vector3.Lerp(attachment.smoothedVelocity, item.particle.TotalVelocity, catchUp);
            Place(attachment, item.particle);
        }
    }

    private void Place(in GOAttachment attachment, in Particle particle)
    {
        var transform = attachment.go.Transform;
        var position = ParticleHelper.ParticlePositionToWorldSpace(partSystem, particle.Position);
        var travel = attachment.type == AttachmentType.Follower ? attachment.smoothedVelocity : particle.TotalVelocity;
        transform.Position = GetFollowerPosition(position, travel, attachment.followDistance) + attachment.offset;
        if (attachment.alignToTravel) transform.LocalRotation = Quaternion.LookingAlong(travel, transform.Up);
    }

    public struct GOAttachment(AttachmentType type, SceneObject go)
    {
        public readonly AttachmentType type = type;
        public readonly SceneObject go = go;
        public Vector3 offset;
        public float followDistance;
        public bool alignToTravel;
        public Vector3 smoothedVelocity;

        /// <summary>The reciprocal of the smoothing time.</summary>
        public float smoothing;

        private readonly int returns = Pools.ReturnsOf(go);

        internal readonly bool IsGone => go.IsDestroyed || Pools.ReturnsOf(go) != returns;
    }
}
