/*
 * Plays short stretches of a run on a simulated clock and checks when, where, at which level and
 * in what number enemies arrive. Most tests take a field from EmptyField, start one rule, selector
 * or formation by hand, then step the world and read run.Enemies. An ordinary enemy stands on the
 * field about a second after its spawn call, which is why many tests run 1.1 seconds before they
 * look. Tests that alter the shared level data do so in the prepare callback of RunScene, so that
 * the day is built from the altered data.
 */
namespace Brindlewick.Survival.Tests;

public sealed class SpawningTests
{
    private static readonly Vector2[] Bands = [new(0, 0), new(5, 5), new(100, 100), new(36, 24)];

    [Fact]
    public void A_rule_marks_its_spots_on_time_and_each_enemy_follows_a_second_later()
    {
        using var run = EmptyField();
        new LevelData { spawnInfo = [Rule(time: 10, loopCount: 3, durationLoop: 2)] }.SpawnCharacter(RunScene.Shared.levelData.zoneData[0].MapInfo);
        var start = Time.Elapsed;

        // The rule's time is 10 and its rounds are 2 s apart, so spots are due at 10, 12 and 14 s
        // and enemies at 11, 13 and 15 s. The index is the number of enemies that arrived in
        // earlier rounds.
        foreach (var (index, second) in new[] { 10, 12, 14 }.Index())
        {
            run.Test.RunUntil(() => Markers(run).Any());
            Assert.Equal(second, Time.Elapsed - start, tolerance: 0.06);
            var spot = Markers(run).Single().Transform.Position;

            run.Test.RunUntil(() => run.Enemies.Count > index);
            Assert.Equal(second + 1, Time.Elapsed - start, tolerance: 0.08);
            Assert.Equal(spot, run.Enemies[^1].Transform.Position);
            // The old marker has to be gone before the next round. If it were still active, the
            // next wait would end at once, near 11 s instead of 12.
            run.Test.Step(3);
        }

        // A fourth round would mark its spot at 16 s and land at 17 s, well inside these four
        // seconds, so a count of three shows that the rule has ended.
        run.Test.Run(4);
        Assert.Equal(3, run.Enemies.Count);
    }

    [Fact]
    public void Spawning_waits_at_the_entity_cap_until_somebody_dies()
    {
        using var run = EmptyField();
        // The hero fills one of the four places, which leaves three for enemies.
        run.Core.cacheLevelData.limitEnemy = 4;
        Rule(loopCount: 10, durationLoop: 1.5f).SpawnCharacter(Bands);

        // Rounds at 0, 1.5, 3 and so on would land at least six enemies in ten seconds if the cap
        // did not hold them back.
        run.Test.Run(10);
        Assert.Equal(3, run.Enemies.Count);

        run.Enemies[0].Health.Kill();
        // Five seconds are enough for several rounds, yet one death frees one place, so the count
        // returns to three and stops there.
        run.Test.Run(5);
        Assert.Equal(3, run.Enemies.Count);
    }

    [Fact]
    public void A_hero_revived_at_the_entity_cap_holds_spawning_as_an_arrival_would()
    {
        using var run = EmptyField();
        run.Core.cacheLevelData.limitEnemy = 4;
        Rule(loopCount: 30, durationLoop: 1.5f).SpawnCharacter(Bands);
        run.Test.RunUntil(() => run.Enemies.Count == 3);

        run.Die();
        run.Revive();
        run.Test.Run(5);
        // PauseSpawn is a count of holds, not a flag. With three enemies and the revived hero the
        // field is full, and that must add up to exactly one hold.
        Assert.Equal((3, 1), (run.Enemies.Count, run.Core.PauseSpawn));

        // The death must release the hold, or no replacement could come and two enemies would
        // remain. The replacement fills the field again, so one hold is back at the end.
        run.Enemies[0].Health.Kill();
        run.Test.Run(5);
        Assert.Equal((3, 1), (run.Enemies.Count, run.Core.PauseSpawn));
    }

    [Fact]
    public void The_holds_on_spawning_stay_in_step_through_a_death_at_the_cap_a_boss_and_the_next_day()
    {
        using var run = EmptyField();
        // The watch joins before the first enemy, so that it sees the count of holds through
        // everything that follows.
        var holds = run.Test.Spawn(new HoldWatch());
        run.Core.cacheLevelData.limitEnemy = 4;
        Rule(loopCount: 60, durationLoop: 1.5f).SpawnCharacter(Bands);
        run.Test.RunUntil(() => run.Enemies.Count == 3);

        run.Die();
        run.Revive();
        run.Hero.Health.EarlyExecuteDamage = _ => 0;
        run.Test.Run(4);
        Assert.Equal(3, run.Enemies.Count);

        // Below the cap again, a boss's warning and then its arrival hold spawning for seven seconds.
        foreach (var crate in run.Enemies.Take(2)) crate.Health.Kill();
        new EnemySelector { enemyID = "Boss1" }.Spawn(new Vector3(8, 0, 0), () => [], isBoss: true);
        // This stops just short of the seven seconds, when the boss has landed but its hold still
        // stands. Of three crates two were killed, so one crate and the boss are expected.
        run.Test.Run(6.8f);
        Assert.Equal(["Boss1", "Crate"], run.Enemies.Select(enemy => enemy.Data.characterID).Order());
        // The rule has rounds left and goes on once the hold ends. Two more crates would pass the
        // cap, so one joins the boss and the remaining crate to make three.
        run.Test.Run(6);
        Assert.Equal(3, run.Enemies.Count);

        run.Core.boss!.Health.Kill();
        run.RunUntil(GameState.Win, withinSeconds: 4);
        run.OnToTheNextDay();
        Assert.Equal(0, run.Core.PauseSpawn);
        // EmptyField stopped the spawning of the first day alone. An enemy of the next day shows
        // that no hold was carried over.
        run.Test.RunUntil(() => run.Enemies.Count > 0, withinSeconds: run.Core.cacheLevelData.timeLevel);
        // Releasing a hold twice would take the count below zero, and a later hold could then
        // bring it back to a harmless-looking 0. The watch keeps such a dip visible.
        Assert.Equal(0, holds.Fewest);
    }

    [Fact]
    public void Enemies_arrive_clear_of_the_walls_and_not_at_all_once_the_day_is_over()
    {
        using var run = EmptyField();
        var crate = new EnemySelector { enemyID = "Crate" };

        // The point lies far outside the field, so the crate is expected at the nearest allowed
        // place, x 19.5 and y -9.
        crate.Spawn(new Vector3(100, -100, 0), () => [], isBoss: false);
        run.Test.Run(1.1f);
        Assert.Equal(new Vector2(19.5f, -9), Assert.Single(run.Enemies).Transform.Position2D);

        // This crate is still on its way when the day is won. The empty field afterwards shows
        // both that it did not land and that the first crate was swept away.
        crate.Spawn(Vector3.One, () => [], isBoss: false);
        run.WinDay();
        run.Test.Run(1.1f);
        Assert.Empty(run.Enemies);
    }

    [Fact]
    public void A_boss_that_lands_in_the_frame_the_game_is_paused_arrives_when_play_goes_on()
    {
        // One call a frame, so that one of the bosses lands in whichever frame the key is pressed in.
        using var run = EmptyField();
        const int Bosses = 8;
        for (var i = 0; i < Bosses; i++)
        {
            new EnemySelector { enemyID = "Boss1" }.Spawn(new Vector3(-8 + (2 * i), 0, 0), () => [], isBoss: true);
            run.Test.Step();
        }

        // The first boss was called eight frames ago, and this wait is four frames shorter than
        // the marker time at 60 frames a second. The key is therefore pressed about four frames
        // after the first landing, with roughly half the bosses still to come.
        run.Test.Run(GameCoreManager.BossMarkerSeconds - (Bosses * 0.5f / 60));
        var landed = run.Enemies.Count;
        run.Test.Tap(Control.Escape);
        run.Test.Run(1);
        Assert.Equal(GameState.Pause, run.State);
        // At least one boss had landed and at least two had not when the key was pressed, which
        // places the pause in the middle of the landings.
        Assert.InRange(landed, 1, Bosses - 2);

        run.Test.Tap(Control.Escape);
        run.Test.Run(0.5f);
        Assert.Equal(GameState.Playing, run.State);
        Assert.Equal(Bosses, run.Enemies.Count);
    }

    [Fact]
    public void A_crowded_day_with_its_boss_and_its_sweep_builds_no_enemy_and_no_effect_while_it_is_played()
    {
        // The hero cannot die and hardly kills, so the field fills up to the cap before the boss arrives.
        using var run = new RunScene(zone: 3, day: 10);
        run.Hero.Health.SetImmortal(true);
        string[] pools = [VyrUltis.Constant.POOL_CHARACTER, VyrUltis.Constant.POOL_COMMON, VyrUltis.Constant.POOL_VFX];
        // The sizes are read before the first frame of play, so any object a pool has to add later
        // shows as a difference at the end.
        var built = Array.ConvertAll(pools, name => Pools.Get(name).Size);

        run.Test.RunUntil(() => run.Core.boss is not null, withinSeconds: 40);
        // The hero counts towards the limit, so the field is full at one enemy fewer.
        run.Test.RunUntil(() => run.Enemies.Count >= run.Core.cacheLevelData.limitEnemy - 1, withinSeconds: 40);
        run.WinDay();

        Assert.Empty(run.Enemies);
        Assert.Equal(built, Array.ConvertAll(pools, name => Pools.Get(name).Size));
    }

    [Fact]
    public void The_heirs_of_a_days_splitters_are_built_before_it_starts()
    {
        // Yarn tangles leave three lint mites each, and no rule of this day sends a lint mite itself.
        const int Splitters = 4;
        // The rule is replaced before the scene is built, because the heirs have to be worked out
        // from the day's rules at that point. Enemy4 is the splitter and Enemy5 its heir.
        using var run = new RunScene(weapon: "", prepare: () => RunScene.Shared.levelData.zoneData[0].levels[0].spawnInfo =
            [new() { enemyIDs = [new() { enemyID = "Enemy4" }], time = 0.5f, loopCount = Splitters, durationLoop = 0.2f }]);
        run.Hero.Health.SetImmortal(true);
        var characters = Pools.Get(VyrUltis.Constant.POOL_CHARACTER);
        var built = characters.Size;

        run.Test.RunUntil(() => run.Enemies.Count == Splitters);
        run.Enemies.ForEach(splitter => splitter.Health.Kill());

        // No frame passes between the kills and this count, so the twelve heirs must appear within
        // the kills themselves, and from characters already in the pool.
        Assert.Equal(Splitters * 3, run.Enemies.Count(enemy => enemy.Data.characterID == "Enemy5"));
        Assert.Equal(built, characters.Size);
    }

    [Fact]
    public void A_reused_record_takes_the_level_size_and_hue_of_its_new_life()
    {
        using var run = EmptyField();
        var first = run.Spawn("Enemy1", 10);
        // The health is noted as a number now, because the record itself is about to be filled
        // with the values of another enemy.
        var (record, health) = (first.Data, first.Health.MaxHealth);
        first.Health.Kill();

        new EnemySelector { enemyID = "Enemy1", level = 5, scale = 1.5f, hue = 40 }.Spawn(Vector3.One, () => [], isBoss: false);
        run.Test.Run(1.1f);

        var second = Assert.Single(run.Enemies);
        // Without this check the test could pass on a fresh record and say nothing about reuse.
        Assert.Same(record, second.Data);
        Assert.Equal((5, 1.5f, 40f), (record.levelCharacter, second.Transform.LocalScale.X, second.CurrentHue));
        Assert.True(second.Health.currentHealth > health);

        second.Health.Kill();
        run.Test.Run(1);
        // The third life asks for no scale or hue, so 1 and 0 must replace the 1.5 and 40 of the
        // second.
        var third = run.Spawn("Enemy1", 10);
        Assert.Equal((1f, 0f), (third.Transform.LocalScale.X, third.CurrentHue));
    }

    /// <summary>
    /// The thickness is a share of the radius taken off the inner side: 8 × (1 − 0.25) = 6, so
    /// members stand between 6 and 8. With a thickness of 0 they all stand at 8.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 8)]
    [InlineData(0.25f, 6, 8)]
    public void A_spread_ring_stands_at_even_angles_and_cycles_through_its_enemies(float thickness, float nearest, float furthest)
    {
        using var run = EmptyField();

        var members = Arrive(run, new Formation { countEnemy = 7, radius = 8, radiusThickNess = thickness, spread = true });

        // Arrive offers three selectors with levels 1 to 3, so the levels show which selector each
        // of the seven members came from.
        Assert.Equal([1, 2, 3, 1, 2, 3, 1], members.Select(member => member.Data.levelCharacter));
        Assert.All(members, member => Assert.InRange(member.Transform.Position.Length(), nearest - 0.01f, furthest + 0.01f));
        // A seventh of the circle is 51.43 degrees, and the step is cut to the whole 51. The
        // remainder falls between the last member and the first, 54 degrees, a pair that is not
        // compared here.
        Assert.All(members.Zip(members.Skip(1)), pair => Assert.Equal(51, Maths.DeltaAngle(Heading(pair.First), Heading(pair.Second)), 0.01f));

        static float Heading(Character member) => member.Transform.Position2D.Heading;
    }

    [Fact]
    public void A_manual_formation_stands_on_its_templates_points()
    {
        using var run = EmptyField();

        var members = Arrive(run, new Formation { FormationMode = FormationMode.Manual, formation = FormationTemplates.Line });

        Assert.Equal([-3, -1.5f, 0, 1.5f, 3], members.Select(member => member.Transform.Position.X));
    }

    [Fact]
    public void A_drop_group_gives_at_most_one_item_by_chance_and_weight()
    {
        using var test = new TestWorld();
        ItemDropConfig Drop(int from, int to, float weight) => new() { quantityFrom = from, quantityTo = to, weight = weight };
        var rule = new PositionSpawnInMap
        {
            dropItemsPerEntity = [new() { items = [Drop(2, 5, 3), Drop(9, 10, 1)], chance = 0.5f }, new() { items = [Drop(7, 8, 0)] }],
        };

        // The upper quantity is exclusive, so 2 to 5 gives 2, 3 or 4, and 9 to 10 gives 9. The
        // second group's item weighs 0, so 7 must not appear.
        var drops = Enumerable.Range(0, 2000).SelectMany(_ => rule.GetItemDrop()).Select(drop => drop.quantity).ToArray();

        Assert.Equal([2, 3, 4, 9], drops.Distinct().Order());
        // A chance of one half makes about 1000 drops from 2000 draws. The item of weight 1 among
        // a total of 4 takes about 250 of them, and both ranges leave room for chance.
        Assert.InRange(drops.Length, 920, 1080);
        Assert.InRange(drops.Count(quantity => quantity == 9), 200, 300);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Past_the_endless_days_the_fall_back_enemies_and_their_heirs_grow_only_in_level(int daysPast)
    {
        var endless = (EndlessData?)null;
        using var run = new RunScene(mode: PlayMode.Endless, prepare: () =>
        {
            endless = RunScene.Shared.levelData.endlessData;
            RunScene.Shared.currentLevel.Value = endless.zoneEndless.levels.Length + daysPast;
        });
        run.Hero.Health.EarlyExecuteDamage = _ => 0;
        // Collects, for each enemy, the levels at which the day's rules send it. A rule with
        // singleEntity set counts with its first pick alone.
        var ruleLevels = run.Core.cacheLevelData.spawnInfo
            .SelectMany(rule => rule.singleEntity ? rule.enemyIDs.Take(1) : rule.enemyIDs).ToLookup(pick => pick.enemyID, pick => pick.level);
        List<(string Id, int Level)> fallen = [];
        EventBus.AddListener<CharacterDeathEvent>(death => fallen.Add((death.deathEntity.Data.characterID!, death.deathEntity.Data.levelCharacter)));
        var (heirs, heirsDue, present) = (0, 0, new HashSet<Character>());

        for (var left = run.Core.cacheLevelData.timeLevel; left > 0 && run.State == GameState.Playing; left -= run.Test.FrameTime)
        {
            run.Test.Step();
            List<Character> felled = [];
            // Adding to the set succeeds just for an enemy that was not there in the last frame,
            // so each arrival is checked once.
            foreach (var enemy in run.Enemies.Where(present.Add))
            {
                var id = enemy.Data.characterID!;
                var statLevel = Assert.Single(enemy.Data.statInstances.Select(stat => stat.levelStat).Distinct());
                // An heir's stats follow the levelCharacter of the splitter that died, so the
                // levels of the dead are matched with this enemy as a possible heir.
                var splitters = fallen.Where(dead => Heirs(dead.Id).Contains(id)).Select(dead => dead.Level);
                // The shown level grows by the days past plus any extra set for this enemy, while
                // the stats stay at the level of the rule or the splitter. Five days past with an
                // extra of 3 would give 8.
                Assert.Equal(daysPast + (endless!.enemies.FirstOrDefault(extra => extra.enemyID == id)?.level ?? 0), enemy.Data.levelCharacter);
                Assert.Contains(statLevel, ruleLevels[id].Concat(splitters));
                Assert.Equal(Health(id, statLevel), enemy.Health.MaxHealth, tolerance: 1);
                if (splitters.Contains(statLevel)) heirs++;
                // Splitters are felled after the loop, and not in the last second, so that their
                // heirs can still be seen and counted.
                if (Heirs(id).Any() && left > 1) felled.Add(enemy);
            }

            // Characters that left the field are forgotten, so one that returns from the pool
            // counts as a new arrival.
            present.IntersectWith(run.Enemies);
            // The list must be cleared before the kills below, since those deaths are what the
            // next frame's heirs are matched with.
            fallen.Clear();
            felled.ForEach(splitter => splitter.Health.Kill());
            heirsDue += felled.Sum(splitter => Splitting(splitter.Data.characterID!).Sum(skill => skill.count));
        }

        // The lower bound of 1 keeps the equality below from passing on a day without any heirs.
        Assert.InRange(heirs, 1, heirsDue);
        Assert.Equal(heirsDue, heirs);

        static IEnumerable<SpawnCharacterOnDeath> Splitting(string id) => EnemySelector.DefinitionOf(id).SkillController.OfType<SpawnCharacterOnDeath>();

        static IEnumerable<string> Heirs(string id) => Splitting(id).SelectMany(skill => skill.enemies).Select(heir => heir.enemyID);

        static double Health(string enemy, int level) => EnemySelector.DefinitionOf(enemy).stats.First(stat => stat.StatID == "Health").GetValueAtLevel(level);
    }

    /// <summary>
    /// The first day past the end is played in zoneFallBack, 30 s long, and the fifth in
    /// zoneBossFallBack, 45 s long.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(5, 45)]
    public void Past_the_endless_days_a_fall_back_day_is_played_where_only_a_kills_worth_grows(int daysPast, float dayLength)
    {
        using var run = new RunScene(mode: PlayMode.Endless, day: 10 + daysPast, weapon: "", prepare: () =>
        {
            var story = RunScene.Shared.levelData.zoneData[0];
            ZoneData Of(float seconds) => new() { MapInfo = story.MapInfo, levels = [new() { timeLevel = seconds }] };
            RunScene.Shared.levelData.endlessData = new EndlessData
            {
                zoneEndless = story,
                zoneFallBack = Of(30),
                zoneBossFallBack = Of(45),
                enemies = [new() { enemyID = "Enemy2", level = 3 }, new() { enemyID = "Enemy4", level = 10 }],
            };
        });
        Assert.Equal(dayLength, run.Core.cacheLevelData.timeLevel);

        var (plain, veteran) = (run.Spawn("Enemy1", 9), run.Spawn("Enemy2", 9));
        Assert.Equal((daysPast, daysPast + 3), (plain.Data.levelCharacter, veteran.Data.levelCharacter));
        // The veteran shows level 4 or 8, yet its health is still that of level 1.
        Assert.Equal(Health("Enemy2", 1), veteran.Health.MaxHealth, tolerance: 1);

        // A splitter's heirs take its level, grown as it is, for their stats.
        run.Spawn("Enemy4", 9).Health.Kill();
        var heir = run.Enemies.First(enemy => enemy.Data.characterID == "Enemy5");
        // The splitter's level is 11 or 15, its extra 10 plus the days past, and the heir's health
        // is read at that level. Enemy5 has no extra, so its own level is just the days past.
        Assert.Equal((daysPast, Health("Enemy5", daysPast + 10)), (heir.Data.levelCharacter, heir.Health.MaxHealth));

        static double Health(string enemy, int level) => EnemySelector.DefinitionOf(enemy).stats.First(stat => stat.StatID == "Health").GetValueAtLevel(level);
    }

    [Fact]
    public void An_entity_that_was_switched_off_without_dying_is_swept_up()
    {
        using var run = EmptyField();
        run.Spawn("Enemy1", 10).SceneObject.SetActive(false);

        run.Test.Run(1.1f);

        Assert.Empty(run.Enemies);
    }

    /// <summary>
    /// In the short form the numbers are time, rounds and gap: 10 + 5 × 2 = 20 s, which is already
    /// the end of a 20 s day and so too late.
    /// </summary>
    [Theory]
    [InlineData("[Enemy1, 10, 6, 2]", "the last spawn, at 20 s")]
    [InlineData("{enemyIDs: Enemy1, Radius: 5}", "the band is 1 to 4")]
    [InlineData("{time: 1}", "a rule needs an enemy")]
    [InlineData("[Character1]", "there is no EnemyCharacterItem")]
    [InlineData("{enemyIDs: Enemy1, formation: {FormationMode: Manual}}", "a manual formation needs a template")]
    [InlineData("{enemyIDs: Enemy1, dropItemsPerEntity: [{items: [[Gem, 1, 2]]}]}", "Gem cannot be dropped")]
    public void A_rule_that_cannot_be_carried_out_is_a_fault_in_the_data(string rule, string problem)
    {
        var data = $"Days: !LevelDataContainer {{zoneData: [{{levels: [{{timeLevel: 20, spawnInfo: [{rule}]}}]}}]}}";

        var error = Assert.Throws<FaultyDataException>(() => GameWorld.Create(data));

        Assert.Contains(error.Faults, fault => fault.StartsWith("extra.yaml:1:", StringComparison.Ordinal) && fault.Contains(problem));
    }

    /// <summary>Keeps the fewest holds on spawning seen at any frame.</summary>
    private sealed class HoldWatch : Component
    {
        /// <summary>
        /// Starts at 0 and can only fall, so any other value means that the count of holds went
        /// negative.
        /// </summary>
        public int Fewest { get; private set; }

        protected override void OnFrame() => Fewest = Math.Min(Fewest, GameCoreManager.Instance?.PauseSpawn ?? 0);
    }

    private static RunScene EmptyField()
    {
        var run = new RunScene(weapon: "");
        run.StopSpawning();
        run.Hero.Health.SetImmortal(true);
        return run;
    }

    private static PositionSpawnInMap Rule(float time = 0, int loopCount = 1, float durationLoop = 1) =>
        new() { enemyIDs = [new() { enemyID = "Crate" }], time = time, loopCount = loopCount, durationLoop = durationLoop };

    /// <summary>
    /// Markers that are switched off can remain among the roots, so the name alone would not tell
    /// which spots are marked now.
    /// </summary>
    private static IEnumerable<SceneObject> Markers(RunScene run) => run.Test.World.Scenes.Roots.Where(root => root is { Name: "SpawnMarker", IsActive: true });

    private static List<Character> Arrive(RunScene run, Formation formation)
    {
        formation.SpawnCharacter([.. Enumerable.Range(1, 3).Select(level => new EnemySelector { enemyID = "Crate", level = level })], () => [], default, false);
        run.Test.Run(1.1f);
        return run.Enemies;
    }
}
