namespace Brindlewick.Scripts.UI.Characters;

/// <summary>Presents a hero who has just joined the profile.</summary>
public sealed class BoxUnlockCharacter : Component
{
    private const string ModelState = "UI";

    public SceneObject attachmentModel = null!;
    public Label txtCharacterName = null!;
    public Label characterDescription = null!;
    public FeedbackPlayer? feedback;

    public void ShowUnlockCharacter(CharacterItem characterItem)
    {
        txtCharacterName.Text = characterItem.Name;
        foreach (var earlier in attachmentModel.Children) earlier.Destroy();

        var model = characterItem.GetModel(ModelState)?.Instantiate(attachmentModel);
        model?.GetInChildren<SkeletonGraphic>(includeInactive: true)?.Data = characterItem.skeletonDataAsset;
        UpdateStat(characterItem.Description.ReplaceTag("{tag}", "black"));
    }

    public void UpdateStat(string des) => characterDescription.Text = des;

    protected override void OnEnable() => feedback?.Play(Transform.Position);
}
