namespace Vyr.Scripts.Core;

/// <summary>A speaker with an animated portrait.</summary>
public interface IVyrDialogueActor : IDialogueActor
{
    SkeletonData? DataAsset { get; }

    /// <summary>Which of the view's portraits shows the speaker.</summary>
    int Index { get; }
}

public sealed class VyrDialogueActor : Component, IVyrDialogueActor
{
    public string _nameActor = "";
    public int index;
    public SkeletonData? _dataSkeleton;

    /// <summary>Goes before <see cref="_dataSkeleton"/>, and is loaded only when the speaker first speaks.</summary>
    public AssetReference<SkeletonData> _dataSkeletonRef;

    public Vector3 _dialogueOffset;
    public Vector3 _localScaleActor = Vector3.One;
    public Color colorText = Color.Black;

    public string SpeakerName => _nameActor;
    public Sprite? Portrait => null;
    public Color DialogueColor => colorText;
    public Vector3 DialoguePosition => _dialogueOffset;
    public SkeletonData? DataAsset => _dataSkeletonRef.IsValid ? VyrUltis.LoadAssets(_dataSkeletonRef) : _dataSkeleton;
    public int Index => index;
}
