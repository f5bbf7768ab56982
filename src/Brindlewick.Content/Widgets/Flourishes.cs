namespace Brindlewick.Content.Widgets;

/// <summary>Small motions that a widget starts by itself whenever it is switched on. Each returns what it was called on.</summary>
public static class Flourishes
{
    extension<T>(T widget) where T : Component
    {
        public T PoppingIn(float seconds = 0.4f) =>
            widget.With(new TweenPlayer(seconds, Track.Scale(widget.Transform, 0, 1).Eased(Ease.OutBack)) { runOnEnable = true });

        public T Pulsing(float scale, float seconds) =>
            widget.With(TweenPlayer.Endless(WrapMode.PingPong, seconds, Track.Scale(widget.Transform, 1, scale).Eased(Ease.InOutSine)));

        public T Rocking(float fromDegrees, float toDegrees, float seconds) =>
            widget.With(TweenPlayer.Endless(WrapMode.PingPong, seconds, Track.Rotation(widget.Transform, fromDegrees, toDegrees).Eased(Ease.InOutSine)));
    }
}
