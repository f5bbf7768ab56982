namespace Brindlewick.Content.Templates;

/// <summary>
/// A character being assembled: a model on a round body that walks, flinches and dies. Its root is the middle of the
/// body, where weapons aim, and the model stands below it.
/// </summary>
public sealed class Figure
{
    private static readonly Vector2 Flinch = new(0.18f, -0.16f);

    /// <param name="lift">From the feet up to the root.</param>
    public Figure(string? picture, int layer, float radius, float lift, Color flash)
    {
        Model = CharacterModel.Build(picture);
        Model.Transform.LocalPosition = new Vector3(0, -lift, 0);
        Root = new SceneObject("Character", new Body(), new CircleCollider { Radius = radius }) { Layer = layer };
        Root.AddChild(Model);

        Character = Root.Add(new Character
        {
            modelCharacter = Model,
            _animatorModel = CharacterModel.AnimatorOf(Model),
            initializationFacing = FacingCharacter.RIGHT,
            isShowingBoss = BattleVariables.Current.IsShowingBoss,
        });
        Movement = Root.Add(new CharacterMovement { twoSideMode = true, BlockConditionStates = [.. Immobilising] });
        Hands = Root.Add(new CharacterHandleWeapon { BlockConditionStates = [.. Immobilising] });
        Root.Add(new CharacterEquipmentController());
        Health = Root.Add(new Health
        {
            healText = FloatingTexts.Heal,
            dodgeText = FloatingTexts.Dodge,
            OnDamageFeedbacks = Feedback(
                new FillColorFeedBack { sec = 0.09f, fillColor = Root.Add(new FillColor { colorFill = flash, CharacterOwner = Character }) },
                new PunchScaleFeedback(Model.Transform, Flinch),
                Trigger(CharacterAnimator.Hurt)),
        });
        HoldPoseWhile(CharacterConditionStates.Frozen, CharacterConditionStates.Stun);
    }

    /// <summary>The conditions in which a character neither walks nor fights.</summary>
    public static IReadOnlyList<CharacterConditionStates> Immobilising { get; } =
        [CharacterConditionStates.Frozen, CharacterConditionStates.Paused, CharacterConditionStates.Dead, CharacterConditionStates.Stun];

    public SceneObject Root { get; }
    public SceneObject Model { get; }
    public float Radius => Root.Require<CircleCollider>().Radius;
    public Character Character { get; }
    public CharacterMovement Movement { get; }
    public CharacterHandleWeapon Hands { get; }
    public Health Health { get; }

    public FeedbackPlayer Feedback(params IEnumerable<FeedbackStep> steps) => Root.Add(new FeedbackPlayer(steps));

    public FeedbackStep Trigger(string parameter) => new CallFeedback(() => Character.SetTrigger(parameter));

    /// <summary>Ties a component to the character's life: it runs from its enabling to its death.</summary>
    public T WhileAlive<T>(T component) where T : Component
    {
        component.Enabled = false;
        Character.enableWithCharacter = [.. Character.enableWithCharacter, component];
        return component;
    }

    // A blocked movement keeps its direction, so the model would go on walking on the spot.
    private void HoldPoseWhile(params CharacterConditionStates[] states)
    {
        var skeleton = Model.Require<SkeletonRenderer>().Skeleton;
        Predicate<CharacterConditionStates> isIn = Character.Has;
        var hold = Feedback(new CallFeedback(SetPace, SetPace));
        Character.animationBehaviorOnChangeCondition =
            [.. states.Select(state => new CharacterConditionAnimation { conditionState = state, feedbackAction = hold })];

        void SetPace() => skeleton.TimeScale = Array.Exists(states, isIn) ? 0 : 1;
    }
}
