namespace Brindlewick.Content;

/// <summary>Shots meet only the other side and the walls. Characters, walls and pickups all meet each other.</summary>
internal static class LayerRules
{
    public static void Install(LayerMatrix layers)
    {
        layers.MeetOnly(GameLayers.Projectile, GameLayers.Enemies, GameLayers.Ground);
        layers.MeetOnly(GameLayers.ProjectileEnemies, GameLayers.Player, GameLayers.Ground);
    }
}
