namespace Vyr.Scripts.Core;

/// <summary>Lasers side by side, placed by the layout group on their parent.</summary>
public sealed class SkillIceGun : LaserBank<SkillIceGun>
{
    protected override void Arrange(Weapon weapon, SceneObject lasers) => lasers.Get<ILayoutGroup>()?.Reposition();
}
