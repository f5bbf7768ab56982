using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The scene of a run. It carries its own event system, since on the first play nothing else brings one.</summary>
public static class BattleScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var host = GlobalCanvasDialog.Instance;
        var leave = Button("shell/home", Tone.Blue, () => host.SceneTransitionEffectFadeIn(host.LoadSceneHome), 320, 90);
        SplashScreen.InstanceRaw?.GameSceneLoadDone();

        yield return Events().SceneObject;
        yield return Screen("Battle", CanvasOrder.Screen, Patch(Theme.Dark, radius: 0), leave.AsDefault().On(Anchor.Center)).SceneObject;
    }
}
