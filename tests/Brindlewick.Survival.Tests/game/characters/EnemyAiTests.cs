/*
 * Checks how enemies decide: a ready-made shooter and chaser from the data, then a state brain and
 * a behaviour graph put together by hand on a dummy. The hand-made minds trigger CountedSkill,
 * which counts its starts and stays unfinished until the test completes it. That lets a test hold
 * a mind in the middle of a skill and look at its state.
 */
namespace Brindlewick.Survival.Tests;

public sealed class EnemyAiTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// One start lies outside the range of 6 and one inside, so the moth has to come closer in the
    /// first case and back away in the second.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(2)]
    public void A_shooter_settles_at_its_range_facing_the_hero(float startsAt)
    {
        battle.Hero.Health.SetImmortal(true);
        var moth = battle.Enemy(startsAt, id: "Enemy3");

        battle.Test.Run(5);

        Assert.Equal(6, moth.Transform.Position.X, 0.1);
        Assert.Equal(FacingCharacter.LEFT, moth.currentFacing);
    }

    [Fact]
    public void Enemies_lose_interest_in_a_dead_hero()
    {
        var enemy = battle.Enemy(10);
        // Lets the chase begin, so that the zero direction at the end is the result of the hero's
        // death.
        battle.Test.Run(0.5f);

        battle.Hero.Health.Kill();
        battle.Test.Run(0.5f);

        Assert.Equal(Vector3.Zero, enemy.Movement!.direction);
    }

    [Fact]
    public void A_brain_waits_draws_a_skill_by_weight_and_goes_on_when_it_is_done()
    {
        var enemy = battle.Dummy(3);
        var (never, always) = (Give(enemy, "Never"), Give(enemy, "Always"));
        // A weight of 0 keeps "Never" from being drawn, which makes the random choice certain.
        var pick = new AIActionSelectorRandom
        {
            actionGroups = [new() { action = new TriggerSkill { SkillID = "Always" } }, new() { action = new TriggerSkill { SkillID = "Never" }, weight = 0 }],
        };
        // The dummy stands at 3, within the distance of 4, from the start, so the wait decides.
        // Equal limits fix it at 1 second: nothing has started at 0.9, and the skill has by 2.9.
        var ready = new AIDecisionGroup
        {
            decisions =
            [
                new AIDecisionCheckDistanceMain { distance = 4, compare = VyrUltis.CompareMethod.LessThan },
                new AIDecisionWaitTime { timeFrom = 1, timeTo = 1 },
            ],
        };
        // The decision to leave "Strike" watches the very object that draws the skill, so both
        // places need the same instance.
        var brain = enemy.SceneObject.Add(new AIBrain(
            new AIState("Wait").When(ready, "Strike"),
            new AIState("Strike", pick).When(new AIDecisionWaitEndAction { actionWait = pick }, "Wait")));

        battle.Test.Run(0.9f);
        Assert.Equal(0, always.Starts);
        battle.Test.Run(2);
        Assert.Equal((1, 0, "Strike"), (always.Starts, never.Starts, brain.State!.Name));

        always.OnComplete();
        battle.Test.Run(0.2f);
        Assert.Equal("Wait", brain.State.Name);
    }

    [Fact]
    public void A_graph_stalks_the_hero_and_strikes_from_near()
    {
        var enemy = battle.Dummy(8);
        var bite = Give(enemy, "Bite");
        var isNear = new AICheckDistanceMainPlayer { distanceCheck = 4f, checkType = VyrUltis.CompareMethod.LessThan };
        // Until walks the enemy from 8 to about 4, and only then does InOrder go on to the event.
        // Its id has to match the skill's.
        enemy.SceneObject.Add(new BehaviourGraph(new InOrder(new Until(isNear, new AIMoveToMainPlayer()), new SendSkillEvent { id = "Bite" })));

        battle.Test.Run(4);

        Assert.Equal(1, bite.Starts);
        Assert.Equal(4, enemy.Transform.Position.X, 0.15);
    }

    private static CountedSkill Give(Character owner, string id)
    {
        var skill = new CountedSkill(id) { Owner = owner };
        owner.skillControllers.Add(skill);
        return skill;
    }

    /// <summary>
    /// A skill that never ends by itself: it keeps the callback it was started with, and OnComplete
    /// calls it. Clone returns the same object, so the test's counts also cover a start made
    /// through a clone.
    /// </summary>
    private sealed class CountedSkill(string id) : ISkillController, IActiveController
    {
        private Action? finish;

        public string ID => id;
        public int Starts { get; private set; }
        public required Character Owner { get; set; }
        public int Level { get; set; }

        public void OnExecuteController(Action OnFinishCallBack) => (finish, Starts) = (OnFinishCallBack, Starts + 1);
        public void OnComplete() => finish?.Invoke();
        public void OnStart() { }
        public void OnDestroy() { }
        public void Update() { }
        public bool IsActive() => true;
        public ISkillController Clone() => this;
        public void Init(Character owner) { }
    }
}
