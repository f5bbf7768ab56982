namespace Vyr.Scripts.Core.AI;

/// <summary>Runs one of several actions, drawn by weight each time its state is entered.</summary>
public sealed class AIActionSelectorRandom : AIAction
{
    public List<AIActionRandomConfig> actionGroups = [];

    private AIActionRandomConfig? pickAction;

    private AIAction? Picked => pickAction?.action.action;

    public override void Perform()
    {
        Picked?.Perform();
        if (Picked is { IsComplete: true }) IsComplete = true;
    }

    protected override void OnCreate()
    {
        foreach (var group in actionGroups) group.action.action.Attach(Brain);
    }

    protected override void OnEnterState()
    {
        var index = Rng.WeightedIndex(actionGroups, static group => group.weight);
        pickAction = index < 0 ? null : actionGroups[index];
        Picked?.EnterState();
    }

    protected override void OnExitState()
    {
        Picked?.ExitState();
        pickAction = null;
    }
}

public sealed class AIActionRandomConfig
{
    public AIActionSelector action = new();
    public float weight = 1;
}

/// <summary>Refers to one of a brain's actions; an action converts by itself.</summary>
public sealed class AIActionSelector
{
    public AIAction action = null!;

    public static implicit operator AIActionSelector(AIAction action) => new() { action = action };
}
