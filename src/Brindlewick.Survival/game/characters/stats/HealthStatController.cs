namespace Vyr.Scripts.Core;

/// <summary>Sets the maximum. Outside a day's start, the health that is left moves by as much.</summary>
public sealed class HealthStatController : BaseStatController<HealthStatController>
{
    public override void OnRefreshData()
    {
        // Health taken to 0 this way would be a death that nothing reports.
        var maximum = Math.Max(1, GetAllValueSameStat);
        var health = mainCharacter.Health;
        var gain = maximum - health.MaxHealth;
        health.MaxHealth = health.InitialHealth = maximum;

        var before = health.currentHealth;
        if (gain == 0 || before <= 0 || VariablesAndEventsRegister.Instance.gameState.Value == GameState.PrePlay) return;

        health.CurrentHealth = Math.Max(1, before + gain);
        EventBus.Trigger(new HealthChange(mainCharacter.SceneObject, before, health.currentHealth));
    }
}
