using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Vyr.Scripts.Core;

/// <summary>
/// Whether a run still has its one revive. Each mode keeps its own, since an endless run that was left may be taken up again
/// after story runs have come and gone.
/// </summary>
public static class RunRevive
{
    private static SaveStore Store => SaveStore.Current;

    /// <summary>A profile from before the endless mode kept its own has the endless run's in the story's key.</summary>
    public static bool IsLeft(PlayMode mode) =>
        mode == PlayMode.Endless ? Store.Load(ReviveEndless, Store.Load(Revive, true)) : Store.Load(Revive, true);

    /// <summary>Gives the run in the shared variables its revive, or takes it, and stores that for the mode.</summary>
    public static void Keep(PlayMode mode, bool isLeft)
    {
        VariablesAndEventsRegister.Instance.canRevive.Value = isLeft;
        Store.Save(mode == PlayMode.Endless ? ReviveEndless : Revive, isLeft);
    }

    /// <summary>Brings back what a stored run had when it was left.</summary>
    public static void Restore(PlayMode mode) => VariablesAndEventsRegister.Instance.canRevive.Value = IsLeft(mode);
}
