namespace QuobEngine.ZelkorManager;

/// <summary>Has no behaviour: all ads go through the publisher's SDK.</summary>
public sealed class ZelkorAdNetworkController : Component;
