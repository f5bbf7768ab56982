namespace Vyr.Scripts.Core;

/// <summary>A floating number: it rises for one second, fades over the second half and goes back to its pool.</summary>
public sealed class AnimationText : Component, IPoolListener
{
    private const float Seconds = 1;
    private const float Rise = 2;

    private Vector3 cachePos;
    private float currentTime;
    private TextRenderer? _textLabel;
    private SpriteRenderer? sprite;

    public Pool? cachePool { get; private set; }

    public void OnSpawn(Pool pool) => cachePool = pool;

    public void OnDespawn() { }

    protected override void OnCreate()
    {
        _textLabel = GetInChildren<TextRenderer>();
        sprite = GetInChildren<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        currentTime = 0;
        ShowAlpha(1);
    }

    protected override void OnFrame()
    {
        // Whoever spawns a text may place it after it has been enabled.
        if (currentTime == 0) cachePos = Transform.Position;

        currentTime += Time.Delta;
        Transform.Position = cachePos + new Vector3(0, Maths.Lerp(0, Rise, currentTime / Seconds), 0);
        ShowAlpha(Maths.InverseLerp(Seconds, Seconds / 2, currentTime));
        if (currentTime > Seconds) SceneObject.Despawn();
    }

    private void ShowAlpha(float alpha)
    {
        _textLabel?.Color = _textLabel.Color.WithAlpha(alpha);
        sprite?.Color = sprite.Color.WithAlpha(alpha);
    }
}
