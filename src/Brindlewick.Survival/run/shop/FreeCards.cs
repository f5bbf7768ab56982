using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>
/// The shop's cards taken for a video in place of coins. A run takes at most the zone's capping of them, with at least the pacing's
/// number of visits to the shop between two, so that coins still matter. The counters are in the save, so that a run left and taken up
/// again goes on counting.
/// </summary>
public static class FreeCards
{
    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static SaveStore Store => SaveStore.Current;
    private static PlayMode Mode => Register.modeGame.Value;
    private static string VisitsKey => CurrentPacing + CounterZone(Mode, Register.currentZoneLevel.Value);
    private static string TakenKey => CurrentCapping + CounterZone(Mode, Register.currentZoneLevel.Value);

    private static (int Capping, int Pacing) Limits
    {
        get
        {
            // The endless mode outlasts every chapter, and has the last chapter's limits.
            var zone = Mode == PlayMode.Endless ? LevelDataContainer.Instance.zoneData.Length - 1 : Register.currentZoneLevel.Value;
            var tunables = ZelkorTunablesManager.Instance;
            return (tunables?.Caping.GetValueOrDefault(zone) ?? 0, tunables?.Pacing.GetValueOrDefault(zone) ?? 0);
        }
    }

    /// <summary>A visit to the shop that has begun, counted with those before it.</summary>
    public static Visit Begin() => new(Store.Load(VisitsKey, 0) + 1, Store.Load(TakenKey, 0));

    /// <summary>A new run of the mode in that zone has taken none yet.</summary>
    public static void BeginRun(PlayMode mode, int zone)
    {
        Store.Save(CurrentCapping + CounterZone(mode, zone), 0);
        Store.Save(CurrentPacing + CounterZone(mode, zone), 0);
    }

    /// <summary>
    /// One visit's counts. They reach the save only with the run, as the shop is left: a visit cut short by the game's end is played
    /// again, and a card taken for a video in it was never kept, so it must not have been counted either.
    /// </summary>
    /// <param name="Visits">Since the last card taken for a video, this visit among them.</param>
    public readonly record struct Visit(int Visits, int Taken)
    {
        /// <summary>Whether the card that the coins cannot pay may be taken for a video now.</summary>
        public bool AreOffered
        {
            get
            {
                var (capping, pacing) = Limits;
                return Taken < capping && (Taken == 0 || Visits > pacing);
            }
        }

        /// <summary>The day after which the shop offers the next one, or none when the run has had its share.</summary>
        public int? NextAfterDay
        {
            get
            {
                var (capping, pacing) = Limits;
                var day = Register.currentLevel.Value + Math.Max(0, pacing + 1 - Visits);
                var lastShop = Mode == PlayMode.Story ? VyrUltis.GetCurrentZoneByIndex(Register.currentZoneLevel.Value).levels.Length - 1 : int.MaxValue;
                return Taken < capping && day <= lastShop ? day : null;
            }
        }

        public Visit WithOneTaken() => new(0, Taken + 1);

        /// <summary>Saved with the run, in the same flush.</summary>
        public void Keep()
        {
            Store.Save(VisitsKey, Visits);
            Store.Save(TakenKey, Taken);
        }
    }

    /// <summary>An endless run keeps its own counters, apart from those of the chapter chosen at home.</summary>
    private static int CounterZone(PlayMode mode, int zone) => mode == PlayMode.Endless ? ZoneInstanceSave.EndlessZoneIndex : zone;
}
