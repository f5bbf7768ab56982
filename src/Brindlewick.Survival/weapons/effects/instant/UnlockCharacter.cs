using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Vyr.Scripts.Core;

/// <summary>Adds a hero to the profile and presents it.</summary>
public sealed class UnlockCharacter : BaseUseItemController<UnlockCharacter>
{
    [IdOf(typeof(CharacterItem))]
    public string characterID = "";

    public override void OnStart()
    {
        VyrUltis.UnlockCharacter(characterID, showPanel: true);
        StoreHero();
    }

    protected override void CopyTo(UnlockCharacter copy) => copy.characterID = characterID;

    /// <summary>
    /// The run is saved only between days, and leaving it before then must not take the hero back. The rest of the profile waits
    /// for the run: gems paid during the day went on what the day holds, which a kill takes back with them.
    /// </summary>
    private void StoreHero()
    {
        var stored = SaveStore.Current.Load(SAVE_TAG_SAVE_MAIN_DATA, GameManager.DefaultData);
        if (stored.AddHero(characterID)) SaveStore.Current.Save(SAVE_TAG_SAVE_MAIN_DATA, stored);
    }
}
