namespace Vyr.Scripts.Core;

/// <summary>The game's layers. "Player" and "Enemies" are also the names of the two teams.</summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int Ground = 1;
    public const int Player = 2;
    public const int Enemies = 3;
    public const int Projectile = 4;
    public const int ProjectileEnemies = 5;

    /// <summary>Seen by the overlay camera alone.</summary>
    public const int Overlay = 6;
}
