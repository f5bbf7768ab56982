namespace LoginStoreZelkor.Scripts.SO;

/// <summary>Scheme and host of each service, with no slash at the end. A request to a service without one fails unsent.</summary>
public sealed class WebHosts : GlobalConfig<WebHosts>
{
    public string scoreService = "";
    public string timeService = "";
}
