using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>Steps that the tests of the home scene share.</summary>
public static class AtHome
{
    public const string Play = "shell/play";

    private static SaveStore Store => SaveStore.Current;

    /// <summary>A player who has opened the second chapter and the endless mode, and has seen every first-time dialogue.</summary>
    public static TestWorld Veteran(Action<MainGameData>? profile = null, Action? saved = null) => Launch.AtHome(profile, () =>
    {
        Store.Save(UnlockZone2, true);
        Store.Save(UnlockModeEndless, true);
        Store.Save("FirstDialogueFirstZone2", false);
        saved?.Invoke();
    });

    /// <summary>Stores a run of the first chapter, left on day 4.</summary>
    public static void StoreStoryRun(string hero = "Character1")
    {
        var run = new ZoneInstanceSave { currentLevelInZone = 4, characterInstanceSave = CharacterInstanceSave.NewRun(hero, "Weapon3") };
        Store.Save(SaveDataContinueStory, run);
        Store.Save(SaveLastLevelPlayStoryMode, 4);
        Store.Save(SaveCanContinue, true);
    }

    extension(TestWorld game)
    {
        public void WaitForBattle() => game.RunUntil(() => game.IsInBattle && game.Register.gameState.Value == GameState.Playing);

        /// <summary>Through the pause box.</summary>
        public void LeaveBattle()
        {
            game.FinishTransition();
            game.Click("Pause");
            game.Click("pause/home");
            game.Click("Question/Yes");
            game.RunUntil(() => game.IsAtHome);
            game.FinishTransition();
        }
    }
}
