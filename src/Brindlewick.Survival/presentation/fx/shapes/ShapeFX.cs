namespace QuobEngine;

/// <summary>Emitters whose particles are vector shapes. They age with the frames, whether or not anyone is looking.</summary>
public sealed class ShapeFX : ShapeDrawer
{
    public ShapeEffectMain[] mains = [];

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from empty slots.</summary>
    public void Play()
    {
        foreach (var main in mains)
        {
            main.mainBehavior = this;
            main.Init();
        }

        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    public override void DrawShapes(ShapePen pen)
    {
        if (!IsPlaying) return;
        foreach (var main in mains) main.DrawShape(pen);
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying) return;
        foreach (var main in mains) main.Advance();
    }
}
