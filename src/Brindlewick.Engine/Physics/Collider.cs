namespace Brindlewick.Engine.Physics;

/// <summary>
/// An outline that follows its object's position, turn and scale, on its object's layer. A solid collider is a
/// <see cref="Physics.Body"/>'s shape, or a wall where there is no body. A trigger with an <see cref="ITriggerListener"/>
/// senses others and cannot itself be sensed or hit by a ray; a trigger without one is only there to be found.
/// </summary>
public abstract class Collider : Component
{
    private List<Collider>? ignored;

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (IsRunning) Join();
        }
    }

    /// <summary>Narrows what a trigger senses beyond the layer matrix. In a crowd, that is what keeps it cheap.</summary>
    public LayerMask Senses { get; set; } = LayerMask.All;

    /// <summary>From the object's origin, in its own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The body on or above the object when the collider was enabled.</summary>
    public Body? Body { get; private set; }

    public Rect Bounds => Locate().Bounds;

    internal bool IsListed { get; set; }

    /// <summary>Counts up, so that a collider that is back from the pool is not taken for the one that left.</summary>
    internal int Life { get; private set; }

    internal Sensor? Sensor { get; private set; }
    internal bool IsSensor { get; private set; }
    internal bool IgnoresAny => ignored is { Count: > 0 };

    /// <summary>Lets the two pass through each other unnoticed, until either is disabled.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (other == this || Ignores(other) == ignore) return;

        if (ignore)
        {
            (ignored ??= []).Add(other);
            (other.ignored ??= []).Add(this);
        }
        else
        {
            ignored!.Remove(other);
            other.ignored!.Remove(this);
        }
    }

    public bool Ignores(Collider other) => IgnoresAny && other.IgnoresAny
        && (ignored!.Count <= other.ignored!.Count ? ignored.Contains(other) : other.ignored.Contains(this));

    /// <summary>The outline where the transform has it now.</summary>
    internal abstract Shape Locate();

    protected override void OnEnable() => Join();

    protected override void OnDisable()
    {
        Life++;
        while (IgnoresAny) Ignore(ignored![^1], false);
        World.Service<PhysicsWorld>().Remove(this);
    }

    private void Join()
    {
        Life++;
        Body = GetInParents<Body>();
        IsSensor = IsTrigger && (Sensor ??= new Sensor(this)).Restart();
        World.Service<PhysicsWorld>().Add(this);
    }
}
