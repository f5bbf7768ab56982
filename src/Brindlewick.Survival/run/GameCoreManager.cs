namespace Vyr.Scripts.Core;

public sealed partial class GameCoreManager : Singleton<GameCoreManager>
{
    public Character? MainPlayer { get; set; }
}
