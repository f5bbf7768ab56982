namespace Brindlewick.Scripts.UI.Characters;

/// <summary>The frame of a hero's chosen weapon, with a mark for when an upgrade has opened another.</summary>
public sealed class BoxRankWeaponSelect : Component
{
    public Image boxRank = null!;
    public SceneObject iconNoticeNewWeaponUnlock = null!;

    public void UpdateRankWeapon(int rank) => boxRank.Sprite = GameConfig.Instance.rankIcon[rank].iconRank;

    public void ShowNoticeUnlockNewWeapon() => iconNoticeNewWeaponUnlock.SetActive(true);

    public void HideNoticeUnlockNewWeapon() => iconNoticeNewWeaponUnlock.SetActive(false);
}
