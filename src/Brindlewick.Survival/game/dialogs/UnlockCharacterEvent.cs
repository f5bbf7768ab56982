namespace Brindlewick.Scripts.UI.Popup;

/// <summary>A character joins the profile; <paramref name="isShowPanel"/> asks for the unlock box.</summary>
public readonly record struct UnlockCharacterEvent(string idCharacter, bool isShowPanel);
