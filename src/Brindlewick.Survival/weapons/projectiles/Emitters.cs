/*
 * Places an emitter under a parent, starts it in a chosen space, and ends the projectiles its
 * particles carry.
 */
namespace Vyr.Scripts.Core;

/// <summary>What all shooters do with an emitter whose particles carry projectiles.</summary>
internal static class Emitters
{
    public static void PutUnder(this ParticleSystem emitter, SceneObject parent, Vector3 localPosition)
    {
        emitter.SceneObject.SetParent(parent);
        var pose = emitter.Transform;
        (pose.LocalPosition, pose.LocalRotation, pose.LocalScale) = (localPosition, Quaternion.Identity, Vector3.One);
    }

    public static void FireIn(this ParticleSystem emitter, SpaceMode space, SceneObject spawner, SceneObject? owner)
    {
        var parent = space switch { SpaceMode.Spawner => spawner, SpaceMode.Owner => owner.OrNull(), _ => null };
        emitter.SceneObject.SetParent(parent, keepWorldPose: true);
        emitter.Play();
    }

    public static void EndProjectiles(this ParticleEventDispatcher dispatcher)
    {
        dispatcher.Get<ParticleSystem>()?.Stop();
        // Goes from last to first because DestroyObject can detach the projectile from this
        // dispatcher during the walk. Stopping the emitter beforehand keeps new ones from joining.
        foreach (var rider in dispatcher.GetAllAttachments().LastToFirst()) rider.Get<Projectile>()?.DestroyObject();
    }
}
