/*
 * Fills the unlock box with a hero's name, model and description, and plays the optional feedback
 * when the component is enabled.
 */
namespace Brindlewick.Scripts.UI.Characters;

/// <summary>Presents a hero who has just joined the profile.</summary>
public sealed class BoxUnlockCharacter : Component
{
    public SceneObject attachmentModel = null!;
    public Label txtCharacterName = null!;
    public Label characterDescription = null!;
    public FeedbackPlayer? feedback;

    public void ShowUnlockCharacter(CharacterItem characterItem)
    {
        txtCharacterName.Text = characterItem.Name;
        characterItem.ShowModel(attachmentModel);
        UpdateStat(characterItem.Description.ReplaceTag("{tag}", "black"));
    }

    public void UpdateStat(string des) => characterDescription.Text = des;

    /// <summary>
    /// Tied to enabling, not to ShowUnlockCharacter, so refilling a box that is already open does
    /// not play it again.
    /// </summary>
    protected override void OnEnable() => feedback?.Play(Transform.Position);
}
