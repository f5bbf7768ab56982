namespace Brindlewick.Scripts.SoScript;

public sealed class IapSaveData
{
    public List<IapSaveItem> listIapSaveItem = [];
}

/// <summary>One pack's progress. Its own copy of the total and the stairs decides what is paid.</summary>
public sealed class IapSaveItem
{
    public string packId = "";
    public int currentWatch;
    public int totalWatch;
    public bool isHaveStairConfig;
    public List<StairConfig> stairConfigs = [];
}
