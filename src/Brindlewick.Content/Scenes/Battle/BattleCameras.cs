namespace Brindlewick.Content.Scenes;

/// <summary>The main camera of a run, and the two points of view that the run's controller switches it between.</summary>
internal static class BattleCameras
{
    private const float HeroViewHeight = 16;
    private const float BossViewHeight = 12;

    // In a window narrower than this the enemies at the sides still come into view as early, and more floor shows above and below.
    private const float NarrowestAspect = 4f / 3;

    /// <summary>Room round the map for its walls, and to keep a hero at the edge out from under the HUD.</summary>
    private static readonly Vector2 Margin = new(2, 3);

    private static readonly Vector2 Jolt = new(0.14f, 0.1f);
    private static readonly AnimatorGraph Views = new AnimatorGraph().State(GameCoreManager.MainView).State(GameCoreManager.BossView);

    /// <summary>Puts the follow cameras on the controller, and gives the rig that carries the main camera.</summary>
    public static SceneObject Build(GameCoreManager run, Glow glow)
    {
        var camera = MainCamera(glow);
        var director = new CameraDirector(camera);
        AddViews(run, director);

        var rig = new SceneObject("Camera rig", director);
        rig.AddChild(camera.SceneObject);
        return rig;
    }

    private static Camera MainCamera(Glow glow)
    {
        var camera = new Camera { Background = Theme.Dark, CullingMask = ~LayerMask.Of(GameLayers.Overlay) };
        var holder = new SceneObject("Main camera", camera, glow, new GlowController { dirtyGlow = BattleVariables.Current.Glowing });

        // The controller makes what this frames the bounds of the follow cameras, before they take over.
        var frame = (LargestMap() / 2) + Margin;
        camera.HalfHeight = Math.Max(frame.Y, frame.X / camera.Aspect);

        holder.Add(new WhenHeroIsHurt(holder.Add(new FeedbackPlayer(new ShakeFeedback(holder.Transform, Jolt) { RealTime = true }))));
        holder.AddChild(Letterbox.Build());
        return camera;
    }

    private static Vector2 LargestMap()
    {
        var (shared, levels) = (VariablesAndEventsRegister.Instance, LevelDataContainer.Instance);
        var zones = shared.modeGame.Value == PlayMode.Endless ? levels.AllZones : [levels.zoneData[shared.currentZoneLevel.Value]];
        return zones.Select(zone => zone.MapInfo.sizeMap).Aggregate(Vector2.Max);
    }

    private static void AddViews(GameCoreManager run, CameraDirector director)
    {
        var controller = run.SceneObject;
        run.boundCameraMap = controller.Add(new PolygonCollider { Enabled = false });
        var confiner = controller.Add(new CameraConfiner(run.boundCameraMap));
        var hero = director.Live = AddView("Hero view", HeroViewHeight);
        var boss = AddView("Boss view", BossViewHeight);
        controller.Add(new Animator { Graph = Views }).StateEntered.AddListener(view => director.Live = view == GameCoreManager.BossView ? boss : hero);

        FollowCamera AddView(string name, float height) =>
            controller.AddChild(new SceneObject(name)).Add(new FollowCamera { HalfHeight = height / 2, NarrowestAspect = NarrowestAspect, Lag = 0.12f, Confiner = confiner });
    }

    private sealed class WhenHeroIsHurt(FeedbackPlayer feedback) : Component
    {
        protected override void OnEnable() => EventBus.AddListener<HealthChange>(OnHealthChange);

        protected override void OnDisable() => EventBus.RemoveListener<HealthChange>(OnHealthChange);

        private void OnHealthChange(HealthChange change)
        {
            if (change.currentHealth < change.previousHealth && change.mainObject.Get<Character>() is { IsMain: true }) feedback.Play();
        }
    }
}
