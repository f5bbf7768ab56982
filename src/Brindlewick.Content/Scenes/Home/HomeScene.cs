using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The scene between runs. Its event system comes from whoever loads it.</summary>
public static class HomeScene
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return Screen("Home", CanvasOrder.Screen,
            Backdrop(),
            Toy("heroes/tin-soldier", 300).On(Anchor.Center, 0, 110),
            Button("shell/play", Tone.Green, StartRun, 320, 90).AsDefault().On(Anchor.Center, 0, -140)).SceneObject;
    }

    /// <summary>The first hero, on the first day of the first chapter.</summary>
    private static void StartRun()
    {
        var register = VariablesAndEventsRegister.Instance;
        var hero = GameManager.CharacterInstanceSave(register.characterCollection.Heroes);
        (register.modeGame.Value, register.currentZoneLevel.Value, register.currentLevel.Value) = (PlayMode.Story, 0, 1);
        register.userDataVariable.Value = hero;
        register.mainInventory.ValueRaw = hero.inventory;
        register.currentCoin.Value = register.gameConfig.coinStartInGame;
        if (register.mainGameSaveData.Value.GetListZoneSave(PlayMode.Story, 0) is { } zone) (zone.characterInstanceSave, zone.currentLevelInZone) = (hero, 1);

        GameManager.Instance.SaveLevel();
        GameManager.Instance.SaveMainData();
        GlobalCanvasDialog.Instance.GoGame();
    }
}
