namespace Brindlewick.Content;

/// <summary>What enemies and bosses attack with. Their numbers are in <c>data/enemy-weapons.yaml</c>.</summary>
public static class EnemyWeaponTemplates
{
    public static readonly Template Touch = new("Touch", ContactWeapon.Build);
    public static readonly Template Spit = Armament.Template("Spit", () => new Gun(picture: null, ShotTemplates.EnemyBall));
}
