/*
 * Builds a snapshot of the field for one glance, from which Legs picks a heading. OfTheField reads
 * the hero and the camera's view, then LookAt walks down from each scene root and hands the
 * running components to Notice, which files them as pickups, targets or threats. Threats go in
 * through Fear, which drops those that do not reach into the view. The lists fill during that
 * walk, and the next glance starts with a new Sight.
 */
namespace Brindlewick.Playtest;

/// <summary>What one glance at the window tells: where things are, and nothing of what lies outside it or of what they mean to do.</summary>
internal sealed class Sight
{
    private const string MarkPictures = "marks/";

    private readonly Rect view;

    private Sight(Character hero, Rect view)
    {
        this.view = view;
        Hero = hero.Transform.Position2D;
        HeroRadius = RadiusOf(hero.Collider2D);
        Speed = hero.Movement!.CurrentSpeed;
        HealthShare = (float)(hero.Health.CurrentHealth / hero.Health.MaxHealth);
        WeaponRange = hero.Require<CharacterHandleWeapon>().currentHandleWeapons.Select(weapon => weapon.rangeAttack).DefaultIfEmpty().Average();
    }

    public Vector2 Hero { get; }
    public float HeroRadius { get; }
    public float Speed { get; }
    public float HealthShare { get; }
    public float WeaponRange { get; }
    public Rect Field { get; } = Rect.Around(Vector2.Zero, Zone.MapInfo.sizeMap);
    public List<Threat> Threats { get; } = [];
    public List<Vector2> Targets { get; } = [];
    public Vector2? Boss { get; private set; }
    public List<(Vector2 Place, bool IsCoin)> Pickups { get; } = [];

    private static ZoneData Zone => Playthrough.Register.modeGame.Value == PlayMode.Endless
        ? Playthrough.Register.levelData.endlessData.zoneEndless
        : VyrUltis.GetCurrentZoneByIndex(Playthrough.Register.currentZoneLevel.Value);

    public static Sight? OfTheField()
    {
        // Without a hero or a camera the glance is null, and Legs then lets go of the stick and
        // forgets what it saw.
        if (GameCoreManager.InstanceRaw?.MainPlayer is not { } hero || Camera.Main is not { } camera) return null;

        var sight = new Sight(hero, camera.View);
        foreach (var root in World.Current.Scenes.Roots) sight.LookAt(root, isEnemy: false);
        return sight;
    }

    private static float RadiusOf(Collider? collider) => collider?.Bounds.Width / 2 ?? 0;

    private void LookAt(SceneObject thing, bool isEnemy)
    {
        if (!thing.IsActive || thing.Transform is RectTransform) return;

        // Whatever hangs below an enemy counts as the enemy's, even on another layer; the flag
        // goes down to children and never across to siblings.
        isEnemy |= thing.Layer == GameLayers.Enemies;
        foreach (var component in thing.Components)
        {
            if (component.IsRunning) Notice(component, isEnemy);
        }

        foreach (var child in thing.Children) LookAt(child, isEnemy);
    }

    private void Notice(Component component, bool isEnemy)
    {
        switch (component)
        {
            case Character { IsMain: false, IsDead: false } character when isEnemy:
                NoticeEnemy(character);
                break;
            case PickAbleItem { Owner: null } pickup when view.Contains(pickup.Transform.Position2D):
                Pickups.Add((pickup.Transform.Position2D, pickup.item.categoryItem == CategoryItem.Currency));
                break;
            case Collider { SceneObject.Layer: GameLayers.ProjectileEnemies } shot when !isEnemy:
                // Legs keys its memory by the thing, so a shot must be the same object at each
                // glance to be given a velocity, and must be listed once, since ToDictionary
                // throws on a duplicate key.
                Fear(Threat.Round(shot, shot.Bounds.Center, RadiusOf(shot), ThreatKind.Shot));
                break;
            case SpriteRenderer mark when IsMark(mark, mark.Sprite) && !IsFilling(mark):
                Fear(Threat.Covering(mark));
                break;
            case ParticleRenderer marks when IsMark(marks, marks.Sprite):
                NoticeSpots(marks);
                break;
            // Only the ends are used, so a line of four points is taken as straight from the first
            // to the last; one with fewer than two points does not match.
            case LineRenderer { Points: [var from, .., var to] } when isEnemy:
                Fear(new Threat(null, from, to, Radius: 0.3f, ThreatKind.Mark));
                break;
        }
    }

    /// <summary>
    /// Alpha matters only in being above 0: the colour is compared at full alpha, so a
    /// half-transparent red disc is still a mark.
    /// </summary>
    private static bool IsMark(Renderer renderer, Sprite? picture) =>
        renderer.Color.A > 0 && (picture?.Address.StartsWith(MarkPictures, StringComparison.Ordinal) == true
            || (picture == Sprite.Disc && renderer.Color.WithAlpha(1) == Theme.Red));

    private static bool IsFilling(SpriteRenderer mark) => mark.SceneObject.Parent?.Get<SpriteRenderer>() is not null;

    private void NoticeSpots(ParticleRenderer marks)
    {
        foreach (var spot in marks.Require<ParticleSystem>().Particles)
        {
            Fear(Threat.Round(null, spot.Position.XY, spot.StartSize * marks.Sprite.Size.X / 2, ThreatKind.Mark));
        }
    }

    private void NoticeEnemy(Character enemy)
    {
        var place = enemy.Transform.Position2D;
        if (!view.Contains(place)) return;

        Targets.Add(place);
        if (GameCoreManager.IsBoss(enemy)) Boss = place;
        if (!enemy.Name.Contains(GameCoreManager.CrateName, StringComparison.Ordinal))
        {
            Fear(Threat.Round(enemy, place, RadiusOf(enemy.Collider2D), ThreatKind.Body));
        }
    }

    private void Fear(Threat threat)
    {
        // A disc of radius 2 centred 1.5 outside the view still reaches in and counts; a lane is
        // judged by its point nearest the hero, wherever its ends lie.
        if (view.Expanded(threat.Radius).Contains(threat.NearestTo(Hero))) Threats.Add(threat);
    }
}
