namespace Vyr.Scripts.Core;

/// <summary>A character joins the profile; <paramref name="isShowPanel"/> asks for the unlock box.</summary>
public readonly record struct UnlockCharacterEvent(string idCharacter, bool isShowPanel);
