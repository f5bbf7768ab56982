/*
 * Lists the modes of play, by which MainGameData decides how a saved run is found.
 */
namespace Brindlewick.Scripts.SoScript.SaveData;

public enum PlayMode
{
    /// <summary>
    /// The zero value, so a ZoneInstanceSave whose mode is not set, such as the one in a new
    /// profile, counts as a story run.
    /// </summary>
    Story,
    Endless,
    CoOp,
}
