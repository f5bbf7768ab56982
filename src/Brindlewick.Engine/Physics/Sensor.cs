namespace Brindlewick.Engine.Physics;

/// <summary>
/// The working half of a trigger: its listeners and its contacts. It feels along the whole way from where it was at the
/// last step, so a bullet cannot jump over a target, and reports what it met in the order that it met them.
/// </summary>
internal sealed class Sensor(Collider trigger)
{
    private const int MostSamples = 256;

    private readonly List<Component> listeners = [];
    private readonly List<(Collider Collider, int Life)> contacts = [];
    private Vector2? lastCenter;
    private int lastTeleports;

    /// <summary>Forgets the last life, and tells whether anyone is there to listen in this one.</summary>
    public bool Restart()
    {
        Forget();
        listeners.Clear();
        GatherListeners(trigger.SceneObject);
        if (listeners.Count == 0 && trigger.Body is { } body) GatherListeners(body.SceneObject);
        return listeners.Count > 0;
    }

    /// <summary>Starts the way here, unless a step has started it already.</summary>
    public void MarkStart()
    {
        if (lastCenter is null) Advance(trigger.Locate().Center);
    }

    public void Sense(ColliderIndex index, LayerMatrix layers, Scratch scratch)
    {
        if (!AnyoneListens())
        {
            Forget();
            return;
        }

        var shape = trigger.Locate();
        var wayBack = Advance(shape.Center) - shape.Center;
        var bounds = shape.Bounds;
        var swept = new Rect(bounds.Min + Vector2.MinNative(wayBack, default), bounds.Max + Vector2.MaxNative(wayBack, default));

        scratch.Nearby.Clear();
        index.Collect(swept, trigger.Senses & layers[trigger.SceneObject.Layer], scratch.Nearby);
        if (scratch.Nearby.Count + contacts.Count == 0) return;

        FindTouches(shape, wayBack, scratch);
        Report(scratch.Touches);
    }

    private void GatherListeners(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is ITriggerListener) listeners.Add(component);
        }
    }

    private bool AnyoneListens()
    {
        foreach (var listener in listeners)
        {
            if (listener.IsRunning) return true;
        }

        return false;
    }

    private void Forget()
    {
        contacts.Clear();
        lastCenter = null;
    }

    /// <summary>Gives the start of the way that ends at <paramref name="center"/>. A teleported body took no way at all.</summary>
    private Vector2 Advance(Vector2 center)
    {
        var teleports = trigger.Body is { IsDynamic: true } body ? body.Teleports : 0;
        var start = teleports == lastTeleports ? lastCenter ?? center : center;
        (lastCenter, lastTeleports) = (center, teleports);
        return start;
    }

    private void FindTouches(in Shape shape, Vector2 wayBack, Scratch scratch)
    {
        var touches = scratch.Touches;
        touches.Clear();
        foreach (var other in scratch.Nearby)
        {
            if (!other.IsCurrent || IsOwn(other.Collider) || trigger.Ignores(other.Collider)) continue;

            var contact = (other.Collider, other.Life);
            var isNew = !contacts.Contains(contact);
            if (FirstTouch(shape, isNew ? wayBack : Vector2.Zero, other.Shape) is not { } along) continue;

            var place = touches.Count;
            while (place > 0 && touches[place - 1].Along > along) place--;
            touches.Insert(place, new Touch(contact, along, isNew));
        }
    }

    private bool IsOwn(Collider other) => other.SceneObject == trigger.SceneObject || (other.Body is { } body && body == trigger.Body);

    /// <summary>How far into its way the shape first overlaps the other, less the depth by then, so that earlier sorts first.</summary>
    private static float? FirstTouch(in Shape shape, Vector2 wayBack, in Shape other)
    {
        var length = wayBack.Length();
        var stride = Math.Max((shape.HalfThickness + other.HalfThickness) / 2, 0.01f);
        var samples = Math.Min((int)MathF.Ceiling(length / stride), MostSamples);
        for (var i = 0; i <= samples; i++)
        {
            var done = samples == 0 ? 1 : (float)i / samples;
            var depth = shape.Moved(wayBack * (1 - done)).DepthIn(other, out _);
            if (depth >= 0) return (length * done) - depth;
        }

        return null;
    }

    // Any callback may end this trigger's life or another collider's, so both are checked before each.
    private void Report(List<Touch> touches)
    {
        var life = trigger.Life;
        for (var i = contacts.Count - 1; i >= 0 && trigger.Life == life; i--)
        {
            var contact = contacts[i];
            if (Lasts(contact, touches)) continue;

            contacts.RemoveAt(i);
            Tell(contact.Collider, static (listener, other) => listener.OnTriggerExit(other));
        }

        foreach (var (contact, _, isNew) in touches)
        {
            if (trigger.Life != life) return;
            if (contact.Collider.Life != contact.Life) continue;

            if (isNew) contacts.Add(contact);
            if (isNew) Tell(contact.Collider, static (listener, other) => listener.OnTriggerEnter(other));
            else Tell(contact.Collider, static (listener, other) => listener.OnTriggerStay(other));
        }
    }

    private static bool Lasts((Collider, int) contact, List<Touch> touches)
    {
        foreach (var touch in touches)
        {
            if (touch.Contact == contact) return true;
        }

        return false;
    }

    private void Tell(Collider other, Action<ITriggerListener, Collider> callback)
    {
        for (int i = 0, life = trigger.Life; i < listeners.Count && trigger.Life == life; i++)
        {
            try
            {
                if (listeners[i].IsRunning) callback((ITriggerListener)listeners[i], other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal readonly record struct Touch((Collider Collider, int Life) Contact, float Along, bool IsNew);

    /// <summary>Lists that all sensors share, as they work one after the other.</summary>
    internal sealed class Scratch
    {
        public readonly List<Placed> Nearby = [];
        public readonly List<Touch> Touches = [];
    }
}
