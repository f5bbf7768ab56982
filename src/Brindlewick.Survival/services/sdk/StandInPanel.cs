namespace ZelkorVessamoSdk;

/// <summary>One of the windows of the <see cref="StandInDevice"/>. It is made when it is needed and destroyed when it closes.</summary>
public sealed class StandInPanel : Component
{
    /// <summary>Real seconds after which it closes by itself; 0 for never.</summary>
    public float seconds;

    public UIElement? element;
    public Image? progress;
    public Label? title;
    public Label? body;

    private float shownFor;

    /// <summary>True when it ran its time out, false when it was closed.</summary>
    public Signal<bool> Closed { get; } = new();

    public void Close() => Finish(ranOut: false);

    protected override void OnFirstFrame() => element?.show();

    protected override void OnFrame()
    {
        if (seconds <= 0) return;

        shownFor += Time.RealDelta;
        progress?.FillAmount = Maths.Clamp01(shownFor / seconds);
        if (shownFor >= seconds) Finish(ranOut: true);
    }

    private void Finish(bool ranOut)
    {
        if (SceneObject.IsDoomed) return;

        SceneObject.Destroy();
        Closed.Invoke(ranOut);
    }
}
