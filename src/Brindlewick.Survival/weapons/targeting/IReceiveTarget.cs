namespace QuobEngine.RPG;

/// <summary>A component under an <see cref="AIFindTargetInRange"/> that is told of the targets it finds and loses.</summary>
public interface IReceiveTarget
{
    /// <summary>The finder does not sort by it: receivers are told in hierarchy order.</summary>
    int OrderComponent { get; }

    void AddTarget(SceneObject target);
    void RemoveTarget(SceneObject target);
}
