namespace Brindlewick.Scripts.UI;

/// <summary>A copy of a picture that swells and flies into an inventory cell, on real time.</summary>
public static class ItemFlight
{
    private const string TweenId = "BuyItem";
    private const float StepSeconds = 0.3f;
    private const float Swell = 1.5f;
    private const float LongestLife = 2;

    /// <summary>Until it lands the cell is empty or, when the piece is <paramref name="merged"/> into another, a star short.</summary>
    public static void Play(Image source, SceneObject parent, ISlotInventory cell, bool merged)
    {
        var picture = new Image { Sprite = source.Sprite, KeepAspect = true };
        var box = new RectTransform { SizeDelta = source.RectTransform.Size };
        var copy = new SceneObject("Flying item", box, picture, new LifeTimeObject { lifeTime = LongestLife }).Spawn(parent);
        box.Position = source.Transform.Position;

        if (merged) cell.PreviousStar();
        else cell.HideItem();

        Tweens.Sequence(copy)
            .Append(box.TweenScale(Vector3.One * Swell, StepSeconds))
            .Append(box.TweenPosition(cell.Transform.Position, StepSeconds))
            .Join(box.TweenScale(Vector3.One, StepSeconds))
            .InRealTime().WithId(TweenId).OnComplete(Land);

        void Land()
        {
            cell.ShowItem();
            cell.CurrentStar();
            if (merged) cell.Upgrade();
            copy.Destroy();
        }
    }
}
