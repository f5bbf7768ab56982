/*
 * Pairs spoken lines with speakers by position alone: the outer index picks the dialogue, the
 * inner one the line, and the words themselves are kept elsewhere under the matching keys. Adding,
 * dropping or moving a name therefore shifts which text goes with which speaker, so the texts must
 * change along with the rows. For example, the second name in the fourth row is Pirouette, whose
 * text is dialogue/4_2.
 */
namespace Brindlewick.Content.Scenes;

/// <summary>Who says which line. The texts are <c>dialogue/[index]_[line]</c>, both counted from 1.</summary>
public static class Story
{
    /// <summary>
    /// Tin is the one speaker to set IsOnTheLeft; the others take the default, false.
    /// </summary>
    private static readonly Speaker Tin = new("name/tin-soldier", "heroes/tin-soldier", IsOnTheLeft: true);
    private static readonly Speaker Barnaby = new("name/teddy-bear", "heroes/teddy-bear");
    private static readonly Speaker Pirouette = new("name/ballerina", "heroes/ballerina");
    private static readonly Speaker Sprocket = new("name/tin-robot", "heroes/tin-robot");
    private static readonly Speaker Puddles = new("name/rubber-duck", "heroes/rubber-duck");
    private static readonly Speaker Fluff = new("name/baron-fluff", "bosses/baron-fluff", IsVillain: true);
    private static readonly Speaker Gnaw = new("name/king-gnaw", "bosses/rat", IsVillain: true);
    private static readonly Speaker Ink = new("name/admiral-ink", "bosses/octopus", IsVillain: true);
    private static readonly Speaker Rover = new("name/rocket-rover", "bosses/hound", IsVillain: true);
    private static readonly Speaker Hiss = new("name/pharaoh-hiss", "bosses/cobra", IsVillain: true);

    /// <summary>The speakers of each dialogue, line by line; the tutorial comes first.</summary>
    public static IReadOnlyList<Speaker[]> Dialogues { get; } =
    [
        [Tin, Fluff, Barnaby, Barnaby, Barnaby, Tin],
        [Gnaw, Barnaby, Tin],
        [Puddles, Tin, Puddles],
        [Ink, Pirouette, Tin],
        [Sprocket, Tin, Sprocket],
        [Rover, Tin, Rover],
        [Sprocket, Hiss, Tin],
    ];

    public sealed record Speaker(string NameKey, string Picture, bool IsOnTheLeft = false, bool IsVillain = false);
}
