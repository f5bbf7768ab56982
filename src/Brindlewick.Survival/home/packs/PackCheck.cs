/*
 * Reports, through DataSet.Require, packs that grant nothing, repeat an earlier id, have no price
 * or lack a reward on the last video of their cycle.
 */
namespace Brindlewick.Scripts.SoScript;

/// <summary>Every pack can be paid for, and pays.</summary>
public sealed class PackCheck : IDataCheck
{
    public void Check(DataSet data)
    {
        var packs = IapContainer.Instance;
        foreach (var pack in packs.listIap)
        {
            data.Require(IapManager.ContentsOf(pack.packageId) is not null, pack, $"nothing grants {pack.packageId}", nameof(pack.packageId));
            data.Require(packs.GetIapInfoWithPackageId(pack.packageId) == pack, pack, "an earlier pack has this id", nameof(pack.packageId));
            data.Require(pack.Price > 0, pack, "expected a number of videos", nameof(pack.currentPrice));

            // With stairs, one must sit exactly on the last video: for a cycle of 10, stairs at 3
            // and 10 pass, 3 and 8 fail.
            var lastVideoPays = pack.isHasStairConfig
                ? pack.listStairConfig.Exists(stair => stair.numberOfWatch == pack.VideosPerCycle)
                : !pack.isFreePack;
            data.Require(lastVideoPays, pack, $"expected a stair at video {pack.VideosPerCycle}", nameof(pack.listStairConfig));
        }
    }
}
