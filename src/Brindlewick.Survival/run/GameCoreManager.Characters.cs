namespace Vyr.Scripts.Core;

// How characters enter the world and leave it.
public sealed partial class GameCoreManager
{
    private const string DeathEffectModel = "DeathVFX";
    private const double RevivedHealthShare = 0.5;

    /// <summary>The first character of a scene is the player.</summary>
    public Character AddCharacter(CharacterInstanceSave data, string team, int layer)
    {
        var definition = DefinitionOf(data);
        var model = definition.Model ?? throw new InvalidOperationException($"{definition.ID} has no model.");
        var character = model.SpawnFromPool(VyrUltis.Constant.POOL_CHARACTER, mainPlayer is null ? 1 : 0).Require<Character>();
        if (mainPlayer is null) character.modelCharacter?.Get<SkeletonRenderer>()?.Data = definition.skeletonDataAsset;

        character.IsMain = false;
        EnterWorld(character, data, team, layer);
        character.EnableCharacter();
        return character;
    }

    /// <summary>The caller empties the character's stat list first, or its boosters would count twice.</summary>
    public void Revive(Character character, string team, int layer)
    {
        EnterWorld(character, character.Data, team, layer);
        BuffClass();
        character.Health.InitialHealth = character.Health.MaxHealth * RevivedHealthShare;
        character.EnableCharacter();
    }

    /// <summary>Gives the player the bonuses of every class, at the level of how many of its heroes the profile owns.</summary>
    public void BuffClass()
    {
        var owned = Register.mainGameSaveData.Value?.listCharacter ?? [];
        foreach (var heroClass in ClassItemCollection.Instance.classCharacters.OfType<ClassItem>())
        {
            var level = owned.Count(hero => VyrUltis.GetCharacter(hero.characterId)?.classCharacter == heroClass);
            if (level > 0) GiveClassBonus(heroClass, level);
        }

        Player.RefreshData();
    }

    /// <summary>Arms a character with a weapon that is neither pooled nor in its inventory.</summary>
    public void AddWeapon(WeaponInstance data, Character character) =>
        CharacterEquipmentController.HandOver(data.WeaponItem!.Model!.Instantiate(), data, character);

    public void OnCharacterDeath(CharacterDeathEvent death)
    {
        var dead = death.deathEntity;
        worldEntities.Remove(dead.SceneObject);
        HoldAtCap();

        if (dead == mainPlayer)
        {
            State = GameState.EndGame;
            ShowOverlay(true);
            return;
        }

        if (dead == boss) OnBossDeath();
        if (State == GameState.Playing && !dead.Name.Contains(CrateName, StringComparison.Ordinal)) Register.totalEnemyKill.Value++;
    }

    private static CharacterItem DefinitionOf(CharacterInstanceSave data) =>
        data.CharacterItem ?? throw new InvalidOperationException($"There is no character {data.characterID}.");

    private void AddPlayer()
    {
        var record = characterData.Value;
        mainPlayer = AddCharacter(record, PlayerTeam, GameLayers.Player);
        mainPlayer.IsMain = true;
        AttachDeathEffect(mainPlayer.Health.OnDeathFeedbacks, DefinitionOf(record).FindModel(DeathEffectModel));
        mainPlayer.ActiveInput = true;
        BuffClass();
        mainPlayer.Health.InitialHealth = record.currentHealthPercentLeft * mainPlayer.Health.MaxHealth;
    }

    private static void AttachDeathEffect(FeedbackPlayer? feedback, Template? effect)
    {
        if (feedback?.FirstStep<ParticlesFeedback>() is not { } step) return;
        step.Particles = effect?.Instantiate(feedback.SceneObject).GetInChildren<ParticleSystem>();
    }

    private void EnterWorld(Character character, CharacterInstanceSave data, string team, int layer)
    {
        (character.SceneObject.Layer, character.teamID) = (layer, team);
        character.Initialization(data);
        DefinitionOf(data).InitData(character, data);
        character.Transform.Position = Vector3.Zero;
        worldEntities.Add(character.SceneObject);
        HoldAtCap();
        data.inventory.Init();
        if (character != mainPlayer && mainPlayer?.Collider2D is { } hero && character.Collider2D is { } newcomer) hero.Ignore(newcomer);
    }

    private void GiveClassBonus(ClassItem heroClass, int level)
    {
        foreach (var template in heroClass.characterStatsBooster)
        {
            var booster = template.Clone();
            booster.Level = level;
            if (booster.CurrentStatValue > 0) Player.statsInstance.Add(booster);
        }

        foreach (var template in heroClass.skills)
        {
            var skill = template.Clone();
            skill.Init(Player);
            skill.OnStart();
            skill.Level = level;
            Player.skillControllers.Add(skill);
        }
    }

    /// <summary>
    /// In silence, since hundreds of death cries at once are only noise. The effects are held rather than switched off: the
    /// switch is the player's setting, and is stored as it stands at the end of the frame, also after a death that failed.
    /// </summary>
    private void KillEveryEnemy()
    {
        var sound = ZelkorSoundManager.InstanceRaw;
        sound?.HoldEffects(true);
        try
        {
            foreach (var entity in worldEntities)
            {
                // One death may bring another about before its turn.
                if (entity.Get<Character>() is { IsDead: false } enemy && enemy != mainPlayer) enemy.Health.Kill();
            }
        }
        finally
        {
            sound?.HoldEffects(false);
        }
    }
}
