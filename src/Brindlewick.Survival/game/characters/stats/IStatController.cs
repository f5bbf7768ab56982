namespace Vyr.Scripts.Core;

/// <summary>The base entry of one of a character's stats.</summary>
public interface IStatController : IBaseStatController
{
    Character mainCharacter { get; set; }
    StatInstance dataStatInstance { get; set; }
    StatConfig statConfig { get; set; }

    void InitData(Character controller, StatInstance dataInstance, StatConfig config);

    IStatController Clone();
}
