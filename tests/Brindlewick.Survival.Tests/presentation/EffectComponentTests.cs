/*
 * Plays particle bursts, shock waves, sprite ghosts, ropes, glow and portraits in a test world and
 * checks what is left of them after a set stretch of game time. A test spawns its objects, moves
 * time on with Run or Step, and then reads component state or the vertices that Picture collects
 * from the Stage. xUnit builds a new instance of the class for each test case, so the world in the
 * game field is not shared between cases, and Dispose ends it.
 */
namespace Brindlewick.Survival.Tests;

public sealed class EffectComponentTests : IDisposable
{
    private readonly TestWorld game = GameWorld.Create();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two shapes in each of three rounds make 2 x 3 = 6, which ten slots hold and five slots cut
    /// to 5. A Disc brings no slot to life here, however many there are.
    /// </summary>
    [Theory]
    [InlineData(ShapeType.RegularPolygon, 10, 6)]
    [InlineData(ShapeType.RegularPolygon, 5, 5)]  // what finds no slot is dropped
    [InlineData(ShapeType.Disc, 10, 0)]
    public void A_burst_of_shapes_fires_its_rounds_and_the_shapes_run_out(ShapeType type, int slots, int alive)
    {
        var main = new ShapeEffectMain
        {
            shapeType = type,
            maxParticle = slots,
            lifeTime = new IntRange(2, 2),
            emissionModule = new() { spawnOverTime = 0, bursts = [new() { count = new(2, 2), loop = new(3, 3), intervalRepeatTime = 0.5f }] },
        };
        game.Spawn(new ShapeFX { mains = [main] }).Play();

        // With rounds at 0, 0.5 and 1 s and a life of 2 s, all have fired by 1.7 s and none has
        // run out. The last shapes end at 3 s, before the second look at 3.2 s.
        game.Run(1.7f);
        Assert.Equal(alive, main.pss.Count(slot => slot.Alive));
        game.Run(1.5f);
        Assert.DoesNotContain(main.pss, slot => slot.Alive);
    }

    [Fact]
    public void A_shock_wave_spreads_to_its_scale_and_goes_back_to_its_pool()
    {
        game.Spawn(new Camera());
        var wave = BattleEffects.ShockWave.SpawnFromPool(VyrUltis.Constant.POOL_VFX);
        wave.Transform.LocalScale = new Vector3(3);

        game.Run(0.32f);
        // The reach is the distance of the farthest drawn vertex from the world's origin, so it
        // measures the radius only while the wave stands there. A scale of 3 must show as roughly
        // 3 units.
        var reach = Picture().Vertices.ToArray().Max(vertex => Camera.Main!.ScreenToWorld(vertex.Position).Length());
        Assert.InRange(reach, 2.7f, 3.2f);

        game.Run(0.5f);
        Assert.False(wave.IsActive);
    }

    [Fact]
    public void Bursts_go_to_the_named_renderer_and_nowhere_when_there_is_none()
    {
        var adapter = game.Spawn(new EH_ProceduralBurst { TargetGlobalBurst = "Sky", setting = EH_ProceduralBurst.SetDefaultSettings(BurstType.Pop) });
        // No renderer called "Sky" exists yet, so this burst is lost and not kept for later: the
        // count after the second Play is 1, not 2.
        adapter.Play();
        var sky = game.Spawn(new BurstRenderer { GlobalName = "Sky" });

        adapter.Play();

        Assert.Equal(1, sky.Count);
        Assert.All(Enum.GetValues<BurstType>(), type => Assert.Equal(type, EH_ProceduralBurst.SetDefaultSettings(type).type));
        game.Run(adapter.setting.lifetime + 0.05f);
        Assert.Equal(0, sky.Count);
    }

    [Fact]
    public void Ghosts_stay_behind_fade_and_go_with_their_trail()
    {
        var runner = new SceneObject("Runner", new SpriteRenderer(Sprite.Disc), new SpriteTrail { color = Color.White, maximumGhosts = 3 }).Spawn();
        game.Run(0.07f);
        runner.Require<SpriteTrail>().GhostingEnabled = false;
        // The runner moves after ghosting is off, so a ghost still at the origin shows that it
        // does not follow its runner.
        runner.Transform.Position = new Vector3(5, 0, 0);
        game.Run(0.2f);

        var ghost = game.World.Scenes.FindAll<SpriteRenderer>().First(picture => picture.Name == "Runner Ghost");
        Assert.Equal(Vector3.Zero, ghost.Transform.Position);
        Assert.InRange(ghost.Color.A, 0.05f, 0.8f);

        runner.Destroy();
        game.Step();
        // Inactive objects are searched too, so a ghost that was merely hidden would fail this.
        Assert.Empty(game.World.Scenes.FindAll<SpriteRenderer>(includeInactive: true));
    }

    [Fact]
    public void A_ghost_keeps_the_tint_and_the_fade_that_it_was_left_with()
    {
        var trail = new SpriteTrail { color = Color.White, maximumGhosts = 2 };
        new SceneObject("Runner", new SpriteRenderer(Sprite.Disc), trail).Spawn();
        game.Run(0.05f);
        (trail.color, trail.fadeDuration, trail.spawnInterval) = (new Color(1, 0, 0), 2, 10);
        game.Run(0.6f);

        var ghosts = game.World.Scenes.FindAll<SpriteRenderer>().Where(picture => picture.Name == "Runner Ghost").ToArray();
        // The white ghost has faded out at the old pace while a red one is still above 0.3 under
        // the two-second fade. Had the new settings reached back to older ghosts, no white one
        // would be left.
        Assert.Contains(ghosts, ghost => ghost.Color == Color.White.WithAlpha(0));
        Assert.Contains(ghosts, ghost => ghost.Color is { G: 0, A: > 0.3f });
    }

    /// <summary>
    /// The counts fit 1 / step + 2: a step of 0.25 gives 4 + 2 = 6 points and a step of 1 gives 3.
    /// A step of zero leaves just the two ends.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 6)]
    [InlineData(1, 3)]
    [InlineData(0, 2)]
    public void A_rope_bends_at_each_step_and_ends_beyond_its_target(float step, int points)
    {
        var (line, spline) = (new LineRenderer(), new Spline());
        var rope = new SceneObject("Rope", line, spline).Spawn().Add(new RopePullTarget { spline = spline, distance = step });

        rope.Generate(new Vector2(10, 0));

        Assert.Equal(points, spline.Points.Count);
        // The target is at 10 and the line ends at 11, one unit past it.
        Assert.Equal((Vector2.Zero, new Vector2(11, 0)), (line.Points[0], line.Points[^1]));
    }

    [Fact]
    public void The_glow_is_drawn_only_while_something_glows()
    {
        var glow = new Glow();
        new SceneObject("Camera", new Camera(), glow, new GlowController { dirtyGlow = BattleVariables.Current.Glowing }).Spawn();
        new SceneObject("Dull", new SpriteRenderer(Sprite.Disc)).Spawn();
        game.Step();
        Assert.False(glow.IsRendering);

        var lamp = new SceneObject("Lamp").Add(new SpriteRenderer(Sprite.Disc)).Glowing().SceneObject.Spawn();
        var picture = Picture();
        // Both sprites take four vertices each, hence 8 in the picture, while the glow list holds
        // the lamp's 4 alone.
        Assert.Equal((8, 4), (picture.Vertices.Length, picture.Glow.Vertices.Length));

        lamp.SetActive(false);
        // No step comes between, so the glow has to go out at once and not with the next frame.
        Assert.False(glow.IsRendering);
    }

    [Fact]
    public void A_portrait_loaded_without_waiting_is_invisible_until_it_arrives()
    {
        var portrait = new SkeletonGraphic();
        var loader = new SkeletonAddressable { dataSkeleton = new("late"), async = true };
        var done = 0;
        // The source has to be in place before the portrait is spawned, since spawning starts the
        // load.
        game.World.Assets.AddSource(new SkeletonAlias());
        loader.onDone.AddListener(() => done++);

        Ui.Screen("Canvas", 0, Ui.Node("Portrait", portrait).With(loader)).SceneObject.Spawn();
        Assert.Equal((0, 0f), (done, portrait.Alpha));

        game.Step(2);
        Assert.Equal((1, 1f, "bosses/pig"), (done, portrait.Alpha, portrait.Data?.Address));
    }

    private sealed class SkeletonAlias : IAssetSource
    {
        /// <summary>
        /// Passes "late" on to a skeleton that the world can already find. The inner lookup uses
        /// another address, so it cannot take this branch again; anything else gets null.
        /// </summary>
        public object? Load(Type type, string address) => address == "late" && type == typeof(SkeletonData) ? World.Current.Assets.Find(type, "bosses/pig") : null;
    }

    private DrawList Picture()
    {
        var list = new DrawList();
        game.World.Service<Stage>().Draw(list);
        return list;
    }
}
