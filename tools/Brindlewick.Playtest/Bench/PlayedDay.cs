namespace Brindlewick.Playtest;

/// <summary>
/// A late day of the story, which its own spawn rules fill up to its cap of enemies, with a boss. The hero cannot die, and walks
/// in a circle with the weapon a run begins with until the field is full; then every weapon slot is filled, and the hero is
/// given the strength to clear the way for the boss, whom the spawn rules hold back while the field is full. Once the boss's
/// introduction is over, that strength is taken back, so that the spawn rules fill the field again, and the boss falls to a
/// last blow when it is full: the sweep that follows ends a full field, as a player's would who kept the crowd at bay.
/// </summary>
internal sealed class PlayedDay
{
    /// <summary>Its boss is due after 24 seconds, it holds <see cref="Cap"/> enemies at the most, and the shop comes after it.</summary>
    public static readonly RunPlan Plan = new() { Zone = 3, Day = 20 };

    /// <summary>The day's entity cap, the hero included: a day with a lower one would be timed as a lighter day.</summary>
    public const int Cap = 250;

    /// <summary>As long as the game holds the spawning after an arrival.</summary>
    private const float IntroductionSeconds = 5;

    private const float DegreesASecond = 60;

    /// <summary>Added to each weapon's damage once the field is full, until the boss's introduction is over.</summary>
    private const int Damage = 400;

    /// <summary>For the field to fill again after the boss's arrival, before the boss falls whether it has or not.</summary>
    private const float RefillSeconds = 30;

    private readonly GameCoreManager core = GameCoreManager.Instance!;
    private readonly BoosterStat strength = BoosterStat.Flat("Damage", Damage);
    private float introductionLeft = IntroductionSeconds;
    private float? refillLeft;

    /// <summary>Takes over the day once it is being played.</summary>
    public PlayedDay()
    {
        if (Playthrough.Register.currentLevel.Value != Plan.Day || core.cacheLevelData is not { limitEnemy: Cap } day || day.spawnInfo.All(rule => !rule.waveBoss))
        {
            throw new PlaytestFailure($"Day {Playthrough.Register.currentLevel.Value} is not a day with a cap of {Cap} and a boss.");
        }

        core.MainPlayer!.Health.SetImmortal(true);
    }

    public DayPart Part { get; private set; } = DayPart.Day;

    /// <summary>The most characters on the field at once, the hero included.</summary>
    public int MostStanding { get; private set; }

    /// <summary>A day that never filled up would be timed as a lighter one.</summary>
    public void RequireThatItFilledUp()
    {
        if (MostStanding < Cap) throw new PlaytestFailure($"The day held {MostStanding} characters at the most, short of its cap of {Cap}.");
    }

    /// <summary>To be called in every frame; moves on to the next part when it has begun.</summary>
    /// <returns>Whether it changed the hero's strength, which is no work of the game's, in this frame.</returns>
    public bool KeepUp()
    {
        var strengthens = MostStanding < Cap && core.worldEntities.Count >= Cap;
        if (strengthens) SetStrength(strong: true);
        var weakens = refillLeft is null && Part == DayPart.Day && core.boss is { IsDead: false };
        if (weakens)
        {
            SetStrength(strong: false);
            refillLeft = RefillSeconds;
        }
        else if (Part == DayPart.Day && core.boss is { IsDead: false } boss && (core.worldEntities.Count >= Cap || (refillLeft -= Time.Delta) <= 0))
        {
            // Only what the death sets off is the game's work, and it all falls in this frame.
            boss.Health.Kill();
        }

        MostStanding = Math.Max(MostStanding, core.worldEntities.Count);
        if (Part is DayPart.Day or DayPart.Boss) Player.Steer(Vector2.FromHeading((float)Time.Elapsed * DegreesASecond));

        var state = Playthrough.Register.gameState.Value;
        Part = Part switch
        {
            // A boss may fall to the crowd's weapons before its introduction is over.
            DayPart.Day or DayPart.Boss when core.boss is { IsDead: true } => DayPart.Sweep,
            DayPart.Day when core.isShowingBoss.Value && core.boss is null => DayPart.Boss,
            DayPart.Boss when core.boss is not null && (introductionLeft -= Time.Delta) <= 0 => DayPart.Day,
            DayPart.Sweep when state is GameState.LevelUp or GameState.Upgrade => DayPart.Shop,
            var unchanged => unchanged,
        };
        return strengthens || weakens;
    }

    private void SetStrength(bool strong)
    {
        var hero = core.MainPlayer!;
        if (strong)
        {
            StagedBattle.FillWeaponSlots();
            hero.statsInstance.Add(strength);
        }
        else
        {
            hero.statsInstance.Remove(strength);
        }

        hero.RefreshData();
    }
}

/// <summary>The stretches of a played day, in the order in which they come.</summary>
internal enum DayPart
{
    /// <summary>From its beginning until the boss has died, leaving out the boss's warning and arrival.</summary>
    Day,

    /// <summary>From the warning until the arrival's introduction is over, or the boss has died.</summary>
    Boss,

    /// <summary>From the boss's death, which ends every enemy, until the cards or the shop come up.</summary>
    Sweep,

    /// <summary>From then on.</summary>
    Shop,
}
