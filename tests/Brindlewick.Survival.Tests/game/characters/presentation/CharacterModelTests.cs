/*
 * Checks character models from the picture files up to the drawn frame: the parts of each figure,
 * the animator's choice of clips, the passing on of strikes, and the cost of drawing a crowd. The
 * constructor supplies the sprites, the animator graph and the rigs, which must be in the assets
 * before a model is built. Model then spawns one and returns its animator, which a test drives,
 * and its skeleton, which shows the result after the world has stepped.
 */
namespace Brindlewick.Survival.Tests;

public sealed class CharacterModelTests : IDisposable
{
    private readonly TestWorld world = new();

    public CharacterModelTests()
    {
        world.World.Assets.AddSource(SpriteFiles.Of(world.World));
        world.World.Assets.Add(CharacterAnimator.Address, CharacterAnimator.Graph);
        Rigs.Install(world.World.Assets);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_character_picture_fits_its_body_type()
    {
        // The pattern takes exactly two segments, so "heroes/tin-soldier" passes and a deeper path
        // does not.
        var addresses = SpriteFiles.Of(world.World).Addresses.Where(address => address.Split('/') is ["heroes" or "enemies" or "bosses", _]);

        // Assert.All passes on an empty list, so without this line a wrong folder name would go
        // unnoticed.
        Assert.NotEmpty(addresses);
        Assert.All(addresses, address =>
        {
            var figure = world.World.Assets.Load<SkeletonData>(address);
            Assert.Contains(figure.Parts, part => part.Bone == "body");
            Assert.All(figure.Parts, part => Assert.True(figure.Bounds.Contains(part.Pivot), $"The pivot of {part.Picture} is outside it."));
        });
    }

    [Fact]
    public void A_hero_walks_flinches_dies_and_gets_up_again()
    {
        var (animator, skeleton) = Model("heroes/tin-soldier");

        animator.SetBool("Walking", true);
        animator.SetFloat("Speed", 2);
        world.Step();
        Assert.Equal((Clips.Walk, 2), (skeleton.ClipName, skeleton.ClipSpeed));

        animator.SetTrigger(CharacterAnimator.Hurt);
        world.Step();
        // The walk plays at the Speed parameter of 2, but the flinch keeps its own pace of 1.
        // Walking is still set, so the walk resumes by itself afterwards.
        Assert.Equal((Clips.Hurt, 1), (skeleton.ClipName, skeleton.ClipSpeed));
        world.RunUntil(() => skeleton.ClipName == Clips.Walk, withinSeconds: 0.5f);

        animator.SetBool("Death", true);
        // The hurt trigger arrives together with death and must not keep the model from fading
        // out: every bone has an opacity of 0 once the death clip is over.
        animator.SetTrigger(CharacterAnimator.Hurt);
        world.Run(Clips.DeathSeconds + 0.1f);
        Assert.All(skeleton.Pose().ToArray(), bone => Assert.Equal(0, bone.Opacity));

        animator.SetBool("Death", false);
        world.Run(0.5f);
        Assert.All(skeleton.Pose().ToArray(), bone => Assert.Equal(1, bone.Opacity, 0.001f));
    }

    [Fact]
    public void A_strike_reaches_the_first_matching_action_and_then_the_weapons()
    {
        var heard = new List<string>();
        var model = CharacterModel.Build("enemies/clothes-moth").Spawn();
        var listener = model.Require<AnimatorTriggerListener>();
        // Both entries wait for the same strike, and only the first may answer. The nested
        // listener stands for a weapon and is told afterwards, by the name of the strike.
        listener.triggers = [Wired("first"), Wired("second")];
        listener.listeners.Add(new AnimatorTriggerListener { OnTriggerCallBack = name => heard.Add($"weapon {name}") });

        CharacterModel.AnimatorOf(model).SetTrigger(CharacterAnimator.Attack);
        world.Run(1);

        Assert.Equal(["first", "weapon Strike"], heard);

        AnimatorTriggerBehavior Wired(string name)
        {
            var action = new Signal();
            action.AddListener(() => heard.Add(name));
            return new AnimatorTriggerBehavior(Clips.Strike, action);
        }
    }

    [Fact]
    public void A_crowd_in_motion_allocates_nothing_and_asks_the_atlas_for_nothing_new()
    {
        world.Spawn(new Camera());
        var crowd = Enumerable.Range(0, 20).Select(_ => Model("enemies/dust-bunny").Animator).ToArray();
        var list = new DrawList();
        // These frames let buffers grow and pictures reach the atlas before counting starts, so
        // that the next 60 frames show only the steady cost.
        Play(frames: 3);
        list.Atlas.Uploads.Clear();

        // The counter covers this thread alone, and anything allocated between the two readings
        // fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(list.Atlas.Uploads);
        // That is 320 vertices, 16 for each of the 20 models. The list holds one frame's worth
        // although it was drawn into 63 times.
        Assert.Equal(20 * 4 * 4, list.Vertices.Length);

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                crowd[frame % 20].SetBool("Walking", true);
                // As 7 and 20 share no factor, 20 frames reach each model once, in the order 0, 7,
                // 14, 1 and so on, which mixes walking and flinching models.
                crowd[frame * 7 % 20].SetTrigger(CharacterAnimator.Hurt);
                world.Step();
                world.World.Service<Stage>().Draw(list);
            }
        }
    }

    [Fact]
    public void Both_adapters_give_back_what_they_were_given()
    {
        var graph = new AnimatorGraph().Float("Speed").Int("Combo").Bool("Walking").State("Idle");
        // The two adapters wrap different kinds of animator and must be interchangeable behind
        // IAnimator. The first graph declares its parameters, whereas the second is built here
        // without any, so HasParameter is asked only after the values are set.
        IAnimator[] adapters =
        [
            new AnimatorMachine { _animator = world.Spawn(new Animator { Graph = graph }) },
            new AnimatorFSMMachine { _animator = world.Spawn(new BehaviourGraph(new StateMachineNode(new GraphState("Idle")))) },
        ];

        Assert.All(adapters, adapter =>
        {
            adapter.SetFloat("Speed", 1.5f);
            adapter.SetInteger("Combo", 3);
            adapter.SetBool("Walking", true);

            Assert.Equal((1.5f, 3, true), (adapter.GetFloat("Speed"), adapter.GetInteger("Combo"), adapter.GetBool("Walking")));
            Assert.Equal((true, false), (adapter.HasParameter("Speed"), adapter.HasParameter("Death")));
        });
    }

    private static (IAnimator Animator, Skeleton Skeleton) Model(string picture)
    {
        var model = CharacterModel.Build(picture).Spawn();
        return (CharacterModel.AnimatorOf(model), model.Require<SkeletonRenderer>().Skeleton);
    }
}
