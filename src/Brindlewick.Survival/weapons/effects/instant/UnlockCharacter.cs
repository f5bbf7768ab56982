namespace Vyr.Scripts.Core;

/// <summary>Adds a hero to the profile and presents it.</summary>
public sealed class UnlockCharacter : BaseUseItemController<UnlockCharacter>
{
    [IdOf(typeof(CharacterItem))]
    public string characterID = "";

    public override void OnStart() => VyrUltis.UnlockCharacter(characterID, showPanel: true);

    protected override void CopyTo(UnlockCharacter copy) => copy.characterID = characterID;
}
