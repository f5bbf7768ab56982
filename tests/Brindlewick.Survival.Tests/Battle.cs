namespace Brindlewick.Survival.Tests;

/// <summary>A field with the real hero on it and no day running: tests put enemies where they want them.</summary>
public sealed class Battle : IDisposable
{
    /// <param name="extraData">Definitions that only this test needs.</param>
    public Battle(string? extraData = null, string hero = "Character1", int seed = 1)
    {
        Test = GameWorld.Create(extraData, seed);
        Run = Test.Spawn(new GameCoreManager { Enabled = false });
        Shared.gameState.Value = GameState.Playing;
        Shared.userDataVariable.Value = CharacterInstanceSave.NewRun(hero, weaponID: null);
        EventBus.AddListener<CharacterDeathEvent>(death => Shared.worldEntities.Remove(death.deathEntity.SceneObject));

        Run.MainPlayer = Hero = Run.AddCharacter(Shared.userDataVariable.Value, "Player", GameLayers.Player);
        Hero.IsMain = Hero.ActiveInput = true;
        Test.Step();
    }

    public static VariablesAndEventsRegister Shared => VariablesAndEventsRegister.Instance;
    public static SceneObjectCollection Pickups => BattleVariables.Current.Pickups;

    public TestWorld Test { get; }
    public GameCoreManager Run { get; }
    public Character Hero { get; }

    public int Coins => Hero.Data.inventory.GetQuantity(VyrUltis.Constant.COIN_ID, CategoryItem.Currency);

    /// <summary>With a hero whose every hit deals just what its weapon says.</summary>
    public static Battle Uncritical(string? extraData = null)
    {
        var battle = new Battle(extraData);
        Boost(battle.Hero, VyrUltis.Constant.STAT_CRITICAL_ID, -100);
        return battle;
    }

    /// <summary>An enemy that thinks for itself. Like any newcomer it cannot be hurt before the next frame.</summary>
    public Character Enemy(float x, float y = 0, string id = "Enemy1")
    {
        var record = new CharacterInstanceSave { characterID = id, statInstances = [], inventory = new Inventory() };
        var enemy = Run.AddCharacter(record, "Enemies", GameLayers.Enemies);
        enemy.Transform.Position2D = new Vector2(x, y);
        return enemy;
    }

    /// <summary>An enemy that stands where it is put and can be hurt at once.</summary>
    public Character Dummy(float x, float y = 0, double health = 1000, string id = "Enemy1")
    {
        var dummy = Enemy(x, y, id);
        dummy.Require<AIBrain>().Enabled = false;
        Boost(dummy, VyrUltis.Constant.STAT_HEALTH_ID, health - dummy.Health.MaxHealth);
        Test.Step();
        return dummy;
    }

    /// <summary>A <see cref="Dummy"/> that no hit pushes away.</summary>
    public Character Rooted(Vector2 at, double health = 1000)
    {
        var dummy = Dummy(at.X, at.Y, health);
        dummy.Movement!.AbleKnockBack = false;
        return dummy;
    }

    public void GiveUp(Weapon weapon) => Hero.Data.inventory.RemoveItem(Hero.Data.inventory.slots.Find(slot => slot.dataExtend == weapon.Data), 1);

    /// <summary>Puts a weapon into a character's inventory, as the shop or a spawn rule would.</summary>
    public static Weapon Arm(Character character, string weaponID, int level = 1)
    {
        var slot = character.Data.inventory.AddItem(weaponID, CategoryItem.Weapon, 1, new WeaponInstance { weaponID = weaponID, Level = level });
        return character.Require<CharacterEquipmentController>().weaponEquip[slot!];
    }

    /// <summary>Gives a character a running copy of a skill.</summary>
    public static void Teach(Character character, ISkillController template)
    {
        var skill = template.Clone();
        skill.Init(character);
        skill.OnStart();
        character.skillControllers.Add(skill);
    }

    public static BoosterStat Boost(Character character, string stat, double amount, bool percent = false)
    {
        var booster = new BoosterStat { stat = new StatConfig { StatID = stat, baseUnit = amount }, percent = percent };
        character.statsInstance.Add(booster);
        character.RefreshData();
        return booster;
    }

    public static double HealthLost(Character character) => character.Health.MaxHealth - character.Health.currentHealth;

    /// <summary>Collects every bus event of a type from now on.</summary>
    public static List<T> Record<T>()
    {
        List<T> heard = [];
        EventBus.AddListener<T>(heard.Add);
        return heard;
    }

    public void Dispose() => Test.Dispose();
}
