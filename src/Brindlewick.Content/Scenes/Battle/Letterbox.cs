namespace Brindlewick.Content.Scenes;

/// <summary>What the overlay camera shows: dark bars that close in on the fall of the hero or the boss.</summary>
internal sealed class Letterbox : Component
{
    // The camera sees from -1 to 1 upwards.
    private const float BarHeight = 0.26f;
    private const float BarWidth = 20;
    private const float SlideSeconds = 0.45f;

    private readonly Transform[] bars = new Transform[2];
    private float closed;

    public static SceneObject Build()
    {
        var letterbox = new Letterbox();
        var camera = new Camera { IsMain = false, Depth = 1, HalfHeight = 1, CullingMask = LayerMask.Of(GameLayers.Overlay) };
        var overlay = new SceneObject("Overlay camera", camera, letterbox) { ActiveSelf = false };
        for (var i = 0; i < letterbox.bars.Length; i++)
        {
            var bar = new SceneObject("Bar", new SpriteRenderer(Sprite.White) { Color = Theme.Ink }) { Layer = GameLayers.Overlay };
            letterbox.bars[i] = overlay.AddChild(bar).Transform;
        }

        return overlay;
    }

    protected override void OnEnable() => Show(0);

    // A revive leaves the camera on, so the bars draw back by themselves.
    protected override void OnLateFrame()
    {
        var hasFallen = GameCoreManager.InstanceRaw is { MainPlayer.IsDead: true } or { boss.IsDead: true };
        Show(Maths.MoveTowards(closed, hasFallen ? 1 : 0, Time.RealDelta / SlideSeconds));
    }

    private void Show(float share)
    {
        closed = share;
        var size = new Vector3(BarWidth, 2 * BarHeight * new Easing(Ease.OutCubic).Evaluate(share), 1);
        (bars[0].LocalPosition, bars[0].LocalScale) = (Vector3.UnitY, size);
        (bars[1].LocalPosition, bars[1].LocalScale) = (-Vector3.UnitY, size);
    }
}
