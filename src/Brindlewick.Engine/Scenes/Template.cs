using System.Runtime.CompilerServices;

namespace Brindlewick.Engine;

/// <summary>A named function that builds and wires a tree of objects. It holds no state, so worlds can share one.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that never enters a scene, for reading what the template is authored with.</summary>
    public SceneObject Prototype => World.Current.Service<Prototypes>().Built.GetValue(this, static template => template.Build());

    /// <summary>A new tree, named after the template and not yet in a scene.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Name = name;
        return root;
    }

    public SceneObject Instantiate(SceneObject? parent = null) => Build().Spawn(parent);

    public override string ToString() => name;

    private sealed class Prototypes
    {
        public readonly ConditionalWeakTable<Template, SceneObject> Built = [];
    }
}

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().SceneObject)
    where T : Component
{
    public new T Prototype => base.Prototype.Require<T>();

    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();
}
