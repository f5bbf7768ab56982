using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// A node of a scene, with a transform, children and components. A new object belongs to no scene and nothing in it
/// runs, so a tree can be built and wired in peace; it comes to life with <see cref="Spawn"/> or by getting a parent
/// that is in a scene.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isBeingDestroyed;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
        : this(name, new Transform(), components)
    {
    }

    public SceneObject(string name, Transform transform, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        foreach (var component in components) Add(component);
    }

    public World World { get; } = World.Current;
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>A view of the live list: copy it before a loop that moves or removes children.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; set { field = value; World.Lifecycle.Refresh(this); } } = true;

    /// <summary>Whether the object is in a scene and switched on, with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object is to be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The position among the parent's children. Later ones are drawn over earlier ones on a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Counts up, so a routine can tell that its object has been off in between.</summary>
    internal int Deactivations { get; private set; }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    public void SetActive(bool active) => ActiveSelf = active;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        if (Scene is not null)
        {
            component.Load();
            component.SyncRunning();
        }

        return component;
    }

    /// <summary>Adopts <paramref name="child"/> with its local transform as it is, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Brings a finished tree to life: under <paramref name="parent"/>, or as a root of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        Move(parent, parent is null ? World.Scenes.Active : parent.Scene, keepWorldPose: false);
        return this;
    }

    /// <summary>Moves the object under another; with no parent it becomes a root of the scene it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false) => Move(parent, parent is null ? Scene : parent.Scene, keepWorldPose);

    /// <summary>Makes the object a root that lives as long as the application.</summary>
    public void KeepAcrossScenes() => Move(null, World.Scenes.Persistent, keepWorldPose: true);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed) return;

        IsDoomed = true;
        World.Lifecycle.Doom(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Puts several trees into a scene as one, so that all are created before any is enabled.</summary>
    internal static void Enter(Scene scene, SceneObject[] roots)
    {
        foreach (var root in roots) root.Link(null, scene);
        foreach (var root in roots) root.LoadTree();
        World.Current.Lifecycle.Refresh(roots);
    }

    /// <summary>Works out <see cref="IsActive"/> down the tree, collecting the components of the objects where it changed.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        var active = ActiveSelf && !isBeingDestroyed && (Parent?.IsActive ?? Scene is not null);
        if (active == IsActive) return;

        IsActive = active;
        if (!active) Deactivations++;
        affected.AddRange(components);
        foreach (var child in children) child.UpdateActivity(affected);
    }

    internal void BeginDestruction() => isBeingDestroyed = true;

    internal void FinishDestruction()
    {
        if (IsDestroyed) return;

        isBeingDestroyed = true;
        for (var i = 0; i < components.Count; i++) components[i].FinishDestruction();
        while (children.Count > 0) children[^1].FinishDestruction();
        LeaveSiblings();
        Parent = null;
        IsDestroyed = true;
    }

    internal void RemoveNow(Component component)
    {
        component.FinishDestruction();
        components.Remove(component);
    }

    private void Move(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed || (parent == Parent && scene == Scene)) return;
        if (parent is { IsDestroyed: true }) throw new InvalidOperationException($"{this} cannot go under the destroyed {parent}.");
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot go under itself.");

        var entersScene = Scene is null && scene is not null;
        var pose = keepWorldPose ? Transform.WorldPose : default;
        Link(parent, scene);
        if (keepWorldPose) Transform.WorldPose = pose;
        if (entersScene) LoadTree();
        World.Lifecycle.Refresh(this);
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        LeaveSiblings();
        Parent = parent;
        if (scene != Scene) SetScene(scene);
        Siblings?.Add(this);
        Transform.OnParentChanged();
    }

    // A crowd's scene has a thousand roots and a pool's shelf hundreds of children: the search compares references, where
    // the list's own would ask each sibling whether it equals this one. It works in from both ends at once, since what
    // leaves is most often among the latest to arrive, or, as a pool hands out its longest idle copy, among the earliest.
    private void LeaveSiblings()
    {
        if (Siblings is not { } siblings) return;

        var all = CollectionsMarshal.AsSpan(siblings);
        var (first, last) = (0, all.Length - 1);
        while (!ReferenceEquals(all[last], this) && !ReferenceEquals(all[first], this)) (first, last) = (first + 1, last - 1);
        siblings.RemoveAt(ReferenceEquals(all[last], this) ? last : first);
    }

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children) child.SetScene(scene);
    }

    private void LoadTree()
    {
        for (var i = 0; i < components.Count; i++) components[i].Load();
        for (var i = 0; i < children.Count; i++) children[i].LoadTree();
    }
}
