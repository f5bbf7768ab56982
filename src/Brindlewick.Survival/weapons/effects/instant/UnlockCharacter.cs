namespace Vyr.Scripts.Core;

/// <summary>Adds a hero to the profile and presents it.</summary>
public sealed class UnlockCharacter : BaseUseItemController<UnlockCharacter>
{
    [IdOf(typeof(CharacterItem))]
    public string characterID = "";

    public override void OnStart()
    {
        VyrUltis.UnlockCharacter(characterID, showPanel: true);

        // The run is saved only between days, and leaving it before then must not take the hero back.
        GameManager.InstanceRaw?.SaveMainData();
    }

    protected override void CopyTo(UnlockCharacter copy) => copy.characterID = characterID;
}
