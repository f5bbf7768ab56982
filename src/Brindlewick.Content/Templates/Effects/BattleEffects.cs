namespace Brindlewick.Content.Templates;

/// <summary>Bursts, shock waves, ghost trails and glow, for templates to wear.</summary>
public static class BattleEffects
{
    private const string BattleBursts = "Battle";

    /// <summary>A ring that races out to one unit; scale it to its reach.</summary>
    public static readonly Template ShockWave = new("ShockWave", () => Shapes(
        new ParticleSystem { Bursts = [new(1, cycles: 2, interval: 0.09f)], Duration = 0.2f, Lifetime = 0.35f, PlayOnEnable = true, DespawnWhenDone = true },
        new DiscController
        {
            type = DiscType.Ring,
            color = CustomDiscColors.Radial(Theme.Cream.WithAlpha(0.1f), Theme.Cream.WithAlpha(0.9f)),
            radiusOverLifeTime = FloatControllerConfig.Between(0.1f, 1, Curve.Through((0, 0), (0.35f, 0.75f), (1, 1))),
            thicknessOverLifeTime = FloatControllerConfig.Between(0.5f, 0),
        }));

    /// <summary>Shows every burst of a battle.</summary>
    public static SceneObject BurstStage() => new("Bursts", new EffectCollection(), new BurstRenderer { GlobalName = BattleBursts });

    /// <summary>A feedback step that shows a burst on <paramref name="holder"/>, about a unit in radius times its scale.</summary>
    public static FeedbackStep Burst(SceneObject holder, BurstType type, float scale = 1, Color? color = null)
    {
        var setting = EH_ProceduralBurst.SetDefaultSettings(type);
        if (color is { } tint) (setting.start.outerColor, setting.end.outerColor) = (tint, tint.WithAlpha(setting.end.outerColor.A));

        var origin = holder.AddChild(new SceneObject("Burst"));
        origin.Transform.LocalScale = new Vector3(scale);
        return new CallFeedback(origin.Add(new EH_ProceduralBurst { TargetGlobalBurst = BattleBursts, setting = setting }).Play);
    }

    /// <summary>An emitter that shows each of its particles as a vector shape.</summary>
    public static SceneObject Shapes(ParticleSystem particles, DiscController shape, SortingLayer layer = SortingLayer.Effects)
    {
        particles.Space = SimulationSpace.Local;
        var shapes = new ParticleShapeFX { maxParticle = 8, shapeType = ShapeType.Disc, shapeController = shape, SortingLayer = layer };
        var dispatcher = new ParticleEventDispatcher
        {
            dispatchTime = DispatchTime.LatePerFrame,
            globalTriggers = [ParticleEventDispatcher.EventTrigger.EveryFrame(shapes.UpdateShape)],
        };
        dispatcher.birthCallback.AddListener(shapes.Birth);
        dispatcher.deathCallback.AddListener(shapes.Death);
        return new SceneObject("Shapes", particles, dispatcher, shapes);
    }

    /// <summary>A feedback step that leaves tinted ghosts of a figure behind it, from its play to its stop.</summary>
    public static FeedbackStep Ghosts(SceneObject model, Color tint)
    {
        var flat = new Material();
        flat.SetFloat(MaterialProperty.FillPhase, 0.75f);

        // The skeleton is what shows; this sprite is only there to be copied.
        var figure = new SpriteRenderer { Enabled = false };
        var trail = new SpriteTrail { ghostingEnabled = false, color = tint, ghostMaterial = flat, spawnInterval = 0.06f, maximumGhosts = 5, fadeDuration = 0.3f };
        model.AddChild(new SceneObject("Ghosts", figure, trail));
        return new CallFeedback(Start, () => trail.GhostingEnabled = false);

        void Start() => (figure.Sprite, trail.GhostingEnabled) = (Theme.Sprite(model.Require<SkeletonRenderer>().Data!.Address), true);
    }

    /// <summary>Makes a renderer glow, and keeps the camera's glow on while its object is active.</summary>
    public static T Glowing<T>(this T renderer) where T : Renderer
    {
        renderer.Glows = true;
        renderer.SceneObject.Add(new AddictiveIntVariable { value = BattleVariables.Current.Glowing });
        return renderer;
    }
}
