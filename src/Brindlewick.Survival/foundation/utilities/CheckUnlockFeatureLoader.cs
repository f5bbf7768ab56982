namespace Vyr.Scripts.Core;

/// <summary>Builds a feature's object under its own once the feature is unlocked.</summary>
public sealed class CheckUnlockFeatureLoader : Component
{
    /// <summary>The address of the feature's template.</summary>
    public string pathResource = "";

    public BoolVariable unlock = null!;

    private SceneObject? instanceObject;

    public void LoadFeature()
    {
        if (unlock.Value && !instanceObject.Exists()) instanceObject = World.Assets.Load<Template>(pathResource).Instantiate(SceneObject);
    }

    protected override void OnEnable()
    {
        unlock.AddListener(LoadFeature);
        LoadFeature();
    }

    protected override void OnDisable() => unlock.RemoveListener(LoadFeature);
}
