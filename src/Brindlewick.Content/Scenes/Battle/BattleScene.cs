namespace Brindlewick.Content.Scenes;

/// <summary>The scene of a run. It carries its own event system, since on the first play nothing else brings one.</summary>
public static class BattleScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var shared = BattleVariables.Current;
        var run = new GameCoreManager
        {
            itemCollection = shared.Pickups,
            timeCountDown = shared.TimeCountDown,
            isShowingBoss = shared.IsShowingBoss,
            templatePreSpawnEnemy = SpawnMarkers.Enemy,
        };
        var controller = new SceneObject("Run", run);
        var glow = new Glow();
        var screens = BattleScreens.Build(shared.TimeCountDown, shared.Pickups);
        screens.GetInChildren<PanelUpgrade>(includeInactive: true)!.glow = glow;

        yield return BattleCameras.Build(run, glow);
        yield return BattleEffects.BurstStage();
        yield return controller;
        yield return Ui.Events().SceneObject;
        yield return screens;
    }
}
