namespace Vyr.Scripts.Core;

public sealed partial class GameCoreManager : Singleton<GameCoreManager>
{
    public readonly List<CharacterInstanceSave> CacheDataEnemy = [];

    public LevelData? cacheLevelData;

    public Character? MainPlayer { get; set; }
    public Character? boss { get; set; }

    public static bool IsBoss(Character character) => InstanceRaw?.boss == character;

    public Character AddCharacter(CharacterInstanceSave data, string team, int layer)
    {
        var definition = data.CharacterItem ?? throw new InvalidOperationException($"There is no character {data.characterID}.");
        var character = definition.Model!.SpawnFromPool(VyrUltis.Constant.POOL_CHARACTER, MainPlayer is null ? 1 : 0).Require<Character>();
        character.SceneObject.Layer = layer;
        if (MainPlayer is null) character.modelCharacter?.Get<SkeletonRenderer>()?.Data = definition.skeletonDataAsset;

        (character.IsMain, character.teamID) = (false, team);
        character.Initialization(data);
        definition.InitData(character, data);
        character.Transform.Position = Vector3.Zero;
        VariablesAndEventsRegister.Instance.worldEntities.Add(character.SceneObject);
        data.inventory.Init();
        if (MainPlayer?.Collider2D is { } hero && character.Collider2D is { } newcomer) hero.Ignore(newcomer);
        character.EnableCharacter();
        return character;
    }
}
