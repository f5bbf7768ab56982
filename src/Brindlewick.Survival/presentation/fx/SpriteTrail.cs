/*
 * Keeps a fixed ring of ghost renderers, built by the first frame and reused oldest first. While
 * ghosting is on, OnFrame passes the next ghost to Leave once per spawnInterval, which copies the
 * sprite's present look and pose onto it and restarts its fade. Ghosts are objects of their own,
 * so OnDestroy has to destroy them.
 */
namespace QuobEngine;

/// <summary>Leaves fading copies of the sprite beside it where that has been.</summary>
public sealed class SpriteTrail : Component
{
    public bool ghostingEnabled = true;
    public float spawnInterval = 1 / 30f;
    /// <summary>
    /// Read only in Initialize, so a later change needs Initialize(true). With the defaults a ghost
    /// can come round again after 10 × 1/30, about 0.33 s, which cuts its 0.5 s fade short.
    /// </summary>
    public int maximumGhosts = 10;
    public float fadeDuration = 0.5f;

    /// <summary>The sprite's own unless it is set.</summary>
    public Material? ghostMaterial;

    public Color color = Color.White.WithAlpha(0);

    /// <summary>Whether the ghosts keep the sprite's sorting order rather than going one behind it.</summary>
    public bool sortWithDistanceOnly;

    public float zOffset;

    private Ghost[]? pool;
    private int poolIndex;
    private double nextSpawnTime;
    private SpriteRenderer spriteRenderer = null!;

    public bool GhostingEnabled { get => ghostingEnabled; set => ghostingEnabled = value; }

    public void Initialize(bool overwrite)
    {
        // The first frame passes false, so a pool already made by a direct call is kept.
        if (pool is not null && !overwrite) return;

        DestroyGhosts();
        spriteRenderer = Require<SpriteRenderer>();
        var cacheMaterial = (ghostMaterial ??= spriteRenderer.Material)?.Copy();
        (nextSpawnTime, poolIndex) = (Time.Elapsed + spawnInterval, 0);
        pool = [.. Enumerable.Range(0, maximumGhosts).Select(_ => NewGhost(cacheMaterial))];
    }

    protected override void OnFirstFrame() => Initialize(false);

    protected override void OnFrame()
    {
        // The length test also covers a maximumGhosts of zero, where the modulo below would divide
        // by zero.
        if (!ghostingEnabled || pool is not { Length: > 0 } || Time.Elapsed < nextSpawnTime) return;

        Leave(pool[poolIndex]);
        (poolIndex, nextSpawnTime) = ((poolIndex + 1) % pool.Length, Time.Elapsed + spawnInterval);
    }

    protected override void OnDestroy() => DestroyGhosts();

    private Ghost NewGhost(Material? material)
    {
        var picture = new SpriteRenderer { Material = material };
        new SceneObject($"{Name} Ghost", picture) { ActiveSelf = false }.Spawn();
        // Starts paused with a range of 0 to 0; Leave sets the real one. Writing only the alpha
        // keeps the tint that Leave gave.
        var fade = Tweens.Value(picture, 0f, 0f, fadeDuration, alpha => picture.Color = picture.Color.WithAlpha(alpha));
        fade.Pause();
        return new Ghost(picture, fade);
    }

    private void Leave(Ghost ghost)
    {
        var (picture, place) = (ghost.Picture, ghost.Picture.Transform);
        (picture.Sprite, picture.Color, picture.SortingLayer) = (spriteRenderer.Sprite, color, spriteRenderer.SortingLayer);
        // A sprite at order 5 leaves its ghosts at 4, or at 5 with sortWithDistanceOnly.
        picture.SortingOrder = spriteRenderer.SortingOrder - (sortWithDistanceOnly ? 0 : 1);
        (place.Position, place.Rotation, place.LocalScale) = (Transform.ToWorld(new Vector3(0, 0, zOffset)), Transform.Rotation, Transform.WorldScale);
        // A ghost keeps the tint and the fade that it was left with.
        ghost.Fade.Between(color.A, 0f).Duration = fadeDuration;
        ghost.Fade.Restart();
        picture.SceneObject.SetActive(true);
    }

    private void DestroyGhosts()
    {
        foreach (var ghost in pool ?? []) ghost.Picture.SceneObject.Destroy();
    }

    private readonly record struct Ghost(SpriteRenderer Picture, ValueTween<float> Fade);
}
