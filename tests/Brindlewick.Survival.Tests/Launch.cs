using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>The whole game without a window, started through the real splash and handed over once that has gone.</summary>
public static class Launch
{
    /// <summary>A new player, who lands in the battle scene.</summary>
    /// <param name="saved">Writes to <see cref="SaveStore"/> before the game starts.</param>
    /// <param name="extraData">One more data file, for definitions that only this test needs.</param>
    public static TestWorld FirstPlay(Action? saved = null, bool noAds = false, bool debug = false, int seed = 1, string? extraData = null)
    {
        var game = GameWorld.Create(extraData, seed, debug, noAds);
        saved?.Invoke();
        return game.StartUp();
    }

    /// <summary>A player who is past the tutorial, and lands at home.</summary>
    /// <param name="profile">Changes the new profile that the player comes back to.</param>
    /// <param name="saved">Writes to <see cref="SaveStore"/> before the game starts.</param>
    /// <param name="extraData">One more data file, for definitions that only this test needs.</param>
    public static TestWorld AtHome(
        Action<MainGameData>? profile = null, Action? saved = null, bool noAds = false, bool debug = false, int seed = 1, string? extraData = null)
    {
        return FirstPlay(SaveEarlierSitting, noAds, debug, seed, extraData);

        void SaveEarlierSitting()
        {
            var data = GameManager.DefaultData;
            profile?.Invoke(data);
            SaveStore.Current.Save(SAVE_TAG_SAVE_MAIN_DATA, data);
            SaveStore.Current.Save(FirstDialogue, false);
            GameManager.SaveFirstTimePlay();
            saved?.Invoke();
        }
    }

    extension(TestWorld game)
    {
        public VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
        public MainGameData Profile => game.Register.mainGameSaveData.Value;
        public bool IsAtHome => game.World.Scenes.IsLoaded(SceneName.HomeScene);
        public bool IsInBattle => game.World.Scenes.IsLoaded(SceneName.BattleScene);

        /// <summary>Closes the game and plays through start-up again on the same saves.</summary>
        /// <param name="whileClosed">Is given the data folder.</param>
        public void Restart(Action<string>? whileClosed = null, string? extraData = null)
        {
            game.World.Dispose();
            whileClosed?.Invoke(game.World.Settings.DataFolder);
            game.RelaunchGame(extraData);
            game.StartUp();
        }

        /// <summary>Kills the game, and plays through start-up again on what had reached the disk.</summary>
        public void RestartAfterKill()
        {
            game.RelaunchAfterKill();
            game.StartUp();
        }

        /// <summary>Waits for home after a run, and sees away the notices of what the run's end opened, until the control can be pressed.</summary>
        public void ArriveHome(string control = Tests.AtHome.Play)
        {
            game.RunUntil(() => game.IsAtHome);
            game.FinishTransition();
            for (var notices = 0; notices < 5 && !game.CanPress(control); notices++)
            {
                game.Tap(Control.Escape);
                game.Run(1);
            }
        }

        /// <summary>Waits until a change of scene that has begun is over.</summary>
        public void FinishTransition() => game.RunUntil(() => !GlobalCanvasDialog.Instance.IsTransitioning, withinSeconds: 5);

        /// <summary>The first component of the type on an active object, which has to be there.</summary>
        public T Find<T>() where T : class => game.World.Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

        /// <summary>Whether an active label has this text, or the translation of this key.</summary>
        public bool Shows(string textOrKey) => game.World.Scenes.FindAll<Label>().Exists(label => label.Text == Translations.Get(textOrKey));

        private TestWorld StartUp()
        {
            GameContent.Start(game.World);
            game.RunUntil(() => SplashScreen.InstanceRaw is { processLoading.SceneObject.IsActive: false }, withinSeconds: 5);
            return game;
        }
    }
}
