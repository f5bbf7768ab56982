/*
 * Gathers the steps of a playthrough into one tally per day, and turns each tally into a progress
 * line and a part of the run's hash. The constructor hooks Watch to the steps. Watch opens a tally
 * at the first step in play, adds to it, and has CloseDay report it once the state is LevelUp or
 * Upgrade. Result closes a day that is still open, and must come before Dispose, which frees the
 * hash.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brindlewick.Playtest;

/// <summary>Watches a run from outside, and reports each day in a line that a designer can tune by.</summary>
internal sealed class Diary : IDisposable
{
    private readonly Playthrough playthrough;
    private readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private Tally? today;
    private int? revivedOnDay;

    public Diary(Playthrough playthrough)
    {
        this.playthrough = playthrough;
        playthrough.Stepped += Watch;
    }

    private static VariablesAndEventsRegister Register => Playthrough.Register;
    private static Character Hero => GameCoreManager.Instance!.MainPlayer!;
    private static int Day => Register.currentLevel.Value;
    private static int Kills => Register.totalEnemyKill.Value;
    private static int Coins => Register.currentCoin.Value;
    private static int Level => GameConfig.Instance.ProgressAt(Hero.Data.currentExp).Level;

    public RunResult Result(bool isWon)
    {
        CloseDay();
        Fold($"{playthrough.Frames} {Rng.Value}");
        var digest = Convert.ToHexStringLower(hash.GetCurrentHash())[..16];
        return new RunResult(playthrough.Seed, isWon ? RunResult.Won : RunResult.Lost, Day, Kills, Level, revivedOnDay, digest);
    }

    public void Dispose()
    {
        // A campaign makes a new diary for each run on the same playthrough; one left subscribed
        // would go on tallying the later runs.
        playthrough.Stepped -= Watch;
        hash.Dispose();
    }

    private void Watch()
    {
        var state = Register.gameState.Value;
        if (state is GameState.LevelUp or GameState.Upgrade) CloseDay();
        if (state == GameState.Playing) today ??= new Tally { KillsBefore = Kills, CoinsBefore = Coins, Health = Hero.Health.CurrentHealth };
        if (today is null) return;

        var health = Math.Max(0, Hero.Health.CurrentHealth);
        // Health still holds the value of the step before, so this check and the loss below must
        // come ahead of its update.
        if (today.Health <= 0 && health > 0) revivedOnDay = Day;
        if (state == GameState.Playing) today.Seconds += Playthrough.FrameSeconds;
        // Only drops count, and healing does not cancel them: health of 50, 30, 45 and 40 makes 20
        // + 0 + 5 = 25 lost.
        today.Lost += Math.Max(0, today.Health - health);
        today.Health = health;
        today.Peak = Math.Max(today.Peak, Register.worldEntities.Count);
    }

    private void CloseDay()
    {
        if (today is not { } day) return;

        today = null;
        var bag = Hero.Data.inventory;
        var weapons = bag.SlotsOf(CategoryItem.Weapon).Select(slot => CardEquipmentItem.GetWeaponIndex(slot.item) + new string('*', slot.dataExtend!.Level - 1));
        var line = string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"day {Day,2} {day.Seconds,3:0} s | health {day.Health,3:0}/{Hero.Health.MaxHealth,-3:0} lost {day.Lost,3:0} | kills {Kills - day.KillsBefore,4} "
            + $"peak {day.Peak,3} | coins {Coins - day.CoinsBefore,4:+0;-0} ={Coins,4} | level {Level,2} | items {bag.SlotsOf(CategoryItem.ItemEquip).Count,2} "
            + $"| weapons {string.Join(' ', weapons)}{(revivedOnDay == Day ? " | revived" : "")}");
        Report.Progress($"seed {playthrough.Seed,2} {line}");
        // The line rounds health and leaves out the hero's place; the exact values let the hash
        // tell apart runs whose lines are equal.
        Fold($"{line} {day.Health} {Hero.Transform.Position.X} {Hero.Transform.Position.Y}");
    }

    /// <summary>
    /// Taking a FormattableString leaves the numbers unformatted until Invariant writes them, so
    /// the hash does not depend on the machine's culture.
    /// </summary>
    private void Fold(FormattableString state) => hash.AppendData(Encoding.UTF8.GetBytes(FormattableString.Invariant(state)));

    private sealed class Tally
    {
        public int KillsBefore, CoinsBefore, Peak;
        public double Health, Lost;
        public float Seconds;
    }
}

/// <param name="Hash">Of the state at the end of every day, the frames played and the game's next random number.</param>
internal sealed record RunResult(int Seed, string Outcome, int Day, int Kills, int Level, int? RevivedOnDay, string Hash)
{
    public const string Won = "won", Lost = "lost";
}
