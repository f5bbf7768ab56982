namespace QuobEngine.ZelkorManager;

/// <summary>The tokens under which an attribution service would know the events.</summary>
public sealed class ZelkorEventTokens : Component
{
    private static readonly PerWorld<ZelkorEventTokens> instance = new();

    public List<TokenEvent> TokenEvents = [];

    public static ZelkorEventTokens? Instance => instance.Value.OrNull();

    protected override void OnCreate()
    {
        instance.Value = this;
        SceneObject.KeepAcrossScenes();
    }
}

public sealed class TokenEvent
{
    public string eventName = "";
    public string token = "";
}
