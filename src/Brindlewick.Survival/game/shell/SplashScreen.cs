using static Vyr.Scripts.Core.VyrUltis.Constant;

/// <summary>Shows the progress of start-up while it brings in the managers, the sounds and the first scene.</summary>
public sealed class SplashScreen : PersistentSingleton<SplashScreen>
{
    private const int MostDots = 3;
    private const float DotLapSeconds = 1.5f;

    // Where the bar stands after each step.
    private const float DatabaseLoaded = 0.2f;
    private const float ManagersStand = 0.4f;
    private const float SoundsLoaded = 0.6f;

    public Image processLoading = null!;
    public Label loadingText = null!;

    /// <summary>Takes the splash off the screen.</summary>
    public TweenPlayer tweenNextScene = null!;

    /// <summary>The asset label of the clips that go into the sound database.</summary>
    public string sfxLabel = "sfx";

    /// <summary>The number of dots on show.</summary>
    public int time;

    public bool delayTime;
    public bool loadSceneComplete;

    public void AsyncOncompleted(SceneLoad load)
    {
        GameSceneLoadDone();
        BuiltInTemplates.SpawnEventSystem();
    }

    /// <summary>On the first play the splash stays up until the battle scene calls this.</summary>
    public void GameSceneLoadDone() => tweenNextScene.ForcePlayRuntime();

    public void UnLoadSplashScreen()
    {
        Tweens.Kill(SceneObject);
        SceneObject.Destroy();
    }

    protected override void OnFirstFrame() => StartRoutine(Load());

    private static void CacheSound(SoundClip clip)
    {
        var group = Array.Find(AudioDatabase.Instance.groups, group => group.groupName == clip.Name);
        if (group is { clips: [{ elements: [var first, ..] }, ..] }) first.Clip = clip;
    }

    private IEnumerable<Wait> Load()
    {
        ShowDots(0);
        Tweens.Value(this, 0, MostDots, DotLapSeconds, OnDotStep).Looped().InRealTime().WithId(SceneObject);

        var database = World.Assets.Load<Template>(BuiltInTemplates.Database);
        yield return Progress(DatabaseLoaded);

        foreach (var child in database.Build().Children.ToArray()) child.Spawn();
        yield return Progress(ManagersStand);

        List<SoundClip>? clips = null;
        World.Assets.LoadLabelledAsync<SoundClip>(sfxLabel, loaded => clips = loaded);
        while (clips is null) yield return Wait.EndOfFrame;
        clips.ForEach(CacheSound);

        var scene = LoadFirstScene();
        while (!scene.IsDone) yield return Progress(float.Lerp(SoundsLoaded, 1, scene.Progress));
        processLoading.FillAmount = 1;
    }

    private Wait Progress(float share)
    {
        processLoading.FillAmount = share;
        return Wait.EndOfFrame;
    }

    private SceneLoad LoadFirstScene()
    {
        var isTutorialDue = GameManager.GetFirstTimePlay() && SaveStore.Current.Load(FirstDialogue, true);
        if (isTutorialDue) return World.Scenes.LoadAsync(SceneName.BattleScene, SceneLoadMode.Additive);

        var home = World.Scenes.LoadAsync(SceneName.HomeScene, SceneLoadMode.Additive);
        home.Completed.AddListener(() => AsyncOncompleted(home));
        return home;
    }

    // The tween runs for as long as the application, so it builds a text only when the count changes.
    private void OnDotStep(int dots)
    {
        if (dots != time) ShowDots(dots);
    }

    private void ShowDots(int dots)
    {
        time = dots;
        loadingText.Text = Translations.Get("shell/loading") + new string('.', dots);
    }
}
