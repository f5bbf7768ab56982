namespace Vyr.Scripts.Core;

public sealed partial class GameCoreManager : Singleton<GameCoreManager>
{
    public readonly List<CharacterInstanceSave> CacheDataEnemy = [];

    public Character? MainPlayer { get; set; }
    public Character? boss { get; set; }

    public static bool IsBoss(Character character) => InstanceRaw?.boss == character;
}
