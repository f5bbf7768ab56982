namespace Brindlewick.Engine.Physics;

/// <summary>
/// Moves its object in the physics steps, and shows it between its last two places in the frames. Setting the
/// transform's position teleports it. Its shape is the one solid collider on or under its object.
/// </summary>
public sealed class Body : Component
{
    private Vector2 position;
    private Vector2 previous;
    private Vector2 shown;
    private Vector2? destination;

    /// <summary>A kinematic body goes where it is told, through walls too, and is a wall to the others.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Of two bodies that overlap, the lighter gives way.</summary>
    public float Mass { get; set => field = Math.Max(value, 1e-4f); } = 1;

    /// <summary>Units a second, kept until it is changed or the body is disabled.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Where the last physics step left the body, which is a little ahead of its transform.</summary>
    public Vector2 Position
    {
        get
        {
            FollowTeleport();
            return position;
        }
    }

    internal bool IsListed { get; set; }
    internal bool IsDynamic => !IsKinematic && IsRunning;
    internal Collider? Hull { get; set; }

    /// <summary>Counts up, so that a trigger can tell a jump from a fast move.</summary>
    internal int Teleports { get; private set; }

    /// <summary>Whether the body has been teleported since it last moved.</summary>
    internal bool HasJumped { get; private set; }

    /// <summary>The move that the body means to make in this step.</summary>
    internal Vector2 Intent { get; private set; }

    /// <summary>The part of <see cref="Intent"/> that runs into neighbours.</summary>
    internal Vector2 Blocked { get; set; }

    /// <summary>How far the neighbours shove the body in this step.</summary>
    internal Vector2 Shove { get; set; }

    /// <summary>Heads for <paramref name="target"/> in the next physics step, in place of <see cref="Velocity"/>. The last call counts.</summary>
    public void MoveTo(Vector2 target)
    {
        FollowTeleport();
        destination = target;
    }

    protected override void OnEnable()
    {
        Jump(Pose.Of(SceneObject).Position);
        World.Service<PhysicsWorld>().Add(this);
    }

    protected override void OnDisable() => Velocity = Vector2.Zero;

    /// <summary>Puts the transform where the body really is, for the code that runs in a physics step.</summary>
    internal void ShowPosition() => ShowBlend(1);

    internal void ShowBlend(float blend)
    {
        FollowTeleport();
        var place = position + ((previous - position) * (1 - blend));
        if (place != shown) Show(place);
    }

    internal void PlanMove()
    {
        FollowTeleport();
        Intent = destination - position ?? Velocity * Clock.PhysicsStep;
        destination = null;
        Blocked = Shove = Vector2.Zero;
    }

    internal void Move(Vector2 distance)
    {
        HasJumped = false;
        previous = position;
        position += distance;
        if (position != shown) Show(position);
    }

    private void FollowTeleport()
    {
        var actual = Pose.Of(SceneObject).Position;
        if (actual != shown) Jump(actual);
    }

    private void Jump(Vector2 place)
    {
        position = previous = shown = place;
        destination = null;
        Teleports++;
        HasJumped = true;
    }

    private void Show(Vector2 place)
    {
        var local = SceneObject.Parent is { } parent ? Pose.Of(parent).ToLocal(place) : place;
        Transform.LocalPosition = new Vector3(local, Transform.LocalPosition.Z);

        // Read back, so that rounding under a parent is not taken for a teleport.
        shown = SceneObject.Parent is null ? place : Pose.Of(SceneObject).Position;
    }
}
