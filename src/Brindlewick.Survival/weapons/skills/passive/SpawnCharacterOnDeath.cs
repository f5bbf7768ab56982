namespace Vyr.Scripts.Core;

/// <summary>An owner that dies during a day leaves other enemies of its level around its body. They drop nothing.</summary>
public sealed class SpawnCharacterOnDeath : BaseSkillController<SpawnCharacterOnDeath>, IAuthoredSkill
{
    /// <summary>Only their ids count. The first stands in for those that <see cref="count"/> needs beyond the last.</summary>
    public EnemySelector[] enemies = [];

    public int count = 1;
    public float radius = 3;

    public override void OnStart() => Owner.Health.OnDeathEvent += Spawn;

    public override void OnDestroy() => Owner.Health.OnDeathEvent -= Spawn;

    public void Spawn()
    {
        if (VariablesAndEventsRegister.Instance.gameState.Value != GameState.Playing) return;

        for (var i = 0; i < count; i++)
        {
            var heir = new EnemySelector { enemyID = HeirAt(i), level = Owner.Data.levelCharacter };
            var position = Owner.Transform.Position + (Rng.Direction * radius).XYZ;
            var enemy = GameCoreManager.Instance!.SpawnEnemyImmediately(
                heir.NewRecord(withDefaultWeapons: false), GameCoreManager.EnemyTeam, GameLayers.Enemies, position, itemDrop: [], isBoss: false);

            // A pooled body still has the hue of its last life.
            enemy.CurrentHue = 0;
        }
    }

    /// <summary>The enemies that one death leaves, one id for each.</summary>
    public IEnumerable<string> Heirs() => enemies.Length == 0 ? [] : Enumerable.Range(0, count).Select(HeirAt);

    public IEnumerable<string> Problems() => enemies.Length == 0 ? ["the skill names no enemies"] : [];

    private string HeirAt(int index) => enemies[index < enemies.Length ? index : 0].enemyID;

    protected override void CopyTo(SpawnCharacterOnDeath copy) => (copy.enemies, copy.count, copy.radius) = (enemies, count, radius);
}
