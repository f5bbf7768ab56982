namespace Vyr.Scripts.Core;

/// <summary>What an emitter hangs on while its particles fly.</summary>
public enum SpaceMode
{
    /// <summary>Nothing: it stays where it fired.</summary>
    Free,
    Spawner,
    Owner,
}
