namespace Vyr.Scripts.Core;

/// <summary>Who fights whom. A character's side is the layer that it stands on.</summary>
public static class Sides
{
    extension(Character character)
    {
        public bool IsOnPlayerSide => character.SceneObject.Layer == GameLayers.Player;
        public LayerMask Opponents => LayerMask.Of(character.IsOnPlayerSide ? GameLayers.Enemies : GameLayers.Player);
    }

    extension(IDamageBehavior damage)
    {
        /// <summary>Makes the damage component hurt the owner's opponents, in the name of the owner and the weapon.</summary>
        public void Arm(Character owner, Weapon? weapon)
        {
            damage.ForgetHits(owner);
            (damage.owner, damage.weaponOwner, damage.TargetLayerMask) = (owner, weapon, owner.Opponents);
            damage.SceneObject.Layer = owner.IsOnPlayerSide ? GameLayers.Projectile : GameLayers.ProjectileEnemies;
        }

        /// <summary>Arms and enables a damage component that is out on its own, where walls count too.</summary>
        public void Launch(Character owner, Weapon? weapon)
        {
            damage.Arm(owner, weapon);
            damage.TargetLayerMask |= LayerMask.Of(GameLayers.Ground);
            damage.Enabled = true;
        }

        /// <summary>Everything but the owner can be hit again.</summary>
        public void ForgetHits(Character? owner)
        {
            damage.ClearIgnoreList();
            if (owner is not null) damage.IgnoreSceneObject(owner.SceneObject);
        }
    }
}
