namespace Brindlewick.Scripts.SoScript;

/// <summary>The packs that are paid for with videos.</summary>
public sealed class IapContainer : GlobalConfig<IapContainer>
{
    /// <summary>In the order shown.</summary>
    public List<IapInfo> listIap = [];

    public IapInfo? GetIapInfoWithPackageId(string packageId) => listIap.Find(pack => pack.packageId == packageId);
}
