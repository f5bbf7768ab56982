namespace Brindlewick.Content.Templates;

/// <summary>The red marks on which enemies arrive. Each lasts as long as its enemy takes.</summary>
public static class SpawnMarkers
{
    public static readonly Template Enemy = Marker("SpawnMarker", size: 0.95f, GameCoreManager.MarkerSeconds);
    public static readonly Template Boss = Marker("BossMarker", size: 3.2f, GameCoreManager.BossMarkerSeconds);

    private const float PulseSeconds = 0.16f;

    private static Template Marker(string name, float size, float seconds) => new(name, () =>
    {
        var marker = new SceneObject(name, new LifeTimeObject { lifeTime = seconds });
        var sprite = new SpriteRenderer(Theme.Sprite("marks/spawn")) { SortingLayer = SortingLayer.Effects };
        var picture = marker.AddChild(new SceneObject("Picture", sprite));

        // A character is placed by its middle, and the mark belongs at its feet.
        picture.Transform.LocalPosition = new Vector3(0, -0.38f * size, 0);
        marker.Add(new TweenPlayer(0.25f, Track.Scale(picture.Transform, 0.2f * size, size).Eased(Ease.OutBack)) { runOnEnable = true });
        picture.Add(TweenPlayer.Endless(WrapMode.PingPong, PulseSeconds, Track.Alpha(sprite, 1, 0.55f)));
        return marker;
    });
}
