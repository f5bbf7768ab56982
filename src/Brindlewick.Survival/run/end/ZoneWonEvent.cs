namespace Brindlewick.Scripts.UI.BoxWinLose;

/// <summary>
/// The story zone <paramref name="zone"/> has been won and its clears are on record; the profile is stored right after. It comes
/// before <see cref="GameState.YouWon"/>, which may wait for the story's closing dialogue.
/// </summary>
public readonly record struct ZoneWonEvent(int zone);
