using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Vyr.Scripts.Core;

/// <summary>
/// The enemies that a run has ended, which its score counts. They are stored with the run as the shop is left, so that a run
/// taken up again, after leaving it or after the game's end, goes on counting from there. Each mode keeps its own, as it keeps
/// its revive.
/// </summary>
public static class RunKills
{
    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static SaveStore Store => SaveStore.Current;

    /// <summary>A new run of the mode has ended none yet.</summary>
    public static void BeginRun(PlayMode mode)
    {
        Register.totalEnemyKill.Value = 0;
        Store.Save(KeyOf(mode), 0);
    }

    /// <summary>In the same flush as the run itself.</summary>
    public static void Keep() => Store.Save(KeyOf(Register.modeGame.Value), Register.totalEnemyKill.Value);

    /// <summary>As the run's field is laid out: what it had when it was last stored, or none for a run stored before the count was.</summary>
    public static void Restore() => Register.totalEnemyKill.Value = Store.Load(KeyOf(Register.modeGame.Value), 0);

    private static string KeyOf(PlayMode mode) => mode == PlayMode.Endless ? RunKillsEndless : RunKillsStory;
}
