namespace Brindlewick.Engine.Animation;

/// <summary>A component that shows a skeleton, in the world or on a canvas.</summary>
public interface ISkeletonView : IAnimated
{
    Skeleton Skeleton { get; }

    IClipPlayer IAnimated.Player => Skeleton;
}
