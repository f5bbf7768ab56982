/*
 * Turns the text of a recipe's layers into notes with a pitch, a start and a length. The
 * constructor expands phrases into words, one per step, and Place reads them. In music, shorter
 * layers repeat until the longest is done; otherwise each layer plays once at its own step.
 * Seconds is set last because it may depend on the placed notes.
 */
using System.Text.RegularExpressions;

namespace Brindlewick.Engine.Audio;

/// <summary>A recipe's notes, placed in time.</summary>
internal sealed partial class Score
{
    public Score(SoundRecipe recipe)
    {
        var voices = Array.ConvertAll(recipe.Layers, layer => (Layer: layer, Words: Expand(layer.Notes, recipe).ToArray()));
        var loopSteps = voices.Max(voice => voice.Words.Length);
        foreach (var (layer, words) in voices)
        {
            if (!recipe.IsMusic)
            {
                Place(layer, words, words.Length, layer.Step);
            }
            else if (loopSteps % words.Length == 0)
            {
                // Against 16 steps, a layer of 4 is played four times, while one of 6 is refused.
                Place(layer, words, loopSteps, StepOf(recipe));
            }
            else
            {
                throw new FormatException($"a layer of {words.Length} steps does not go evenly into the piece's {loopSteps}");
            }
        }

        Seconds = recipe.IsMusic ? loopSteps * StepOf(recipe) : Notes.Max(note => note.Start + note.Length);
    }

    public List<Note> Notes { get; } = [];

    /// <summary>To the end of the last note, or once round the loop.</summary>
    public float Seconds { get; }

    [GeneratedRegex(@"^(?<letter>[A-G])(?<accidental>[#b]?)(?<octave>\d)$")]
    private static partial Regex NoteName { get; }

    /// <summary>
    /// A tempo of 120 gives steps of 0.25 seconds.
    /// </summary>
    private static float StepOf(SoundRecipe music) => 30 / music.Tempo;

    /// <summary>
    /// Phrases may hold phrases, but none may lead back to itself, as only a word that names no
    /// phrase ends the recursion. Bars merely separate words.
    /// </summary>
    private static IEnumerable<string> Expand(string notes, SoundRecipe recipe) => notes
        .Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .SelectMany(word => recipe.Phrases.TryGetValue(word, out var phrase) ? Expand(phrase, recipe) : [word]);

    private static float Hertz(string name)
    {
        if (NoteName.Match(name) is not { Success: true, Groups: var parts }) throw new FormatException($"\"{name}\" is no note and no phrase");

        var accidental = parts["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // A letter's index in the string is its semitones above C. A4 is 9 + 48 = 57, hence 440
        // Hz, and Bb3 is 11 - 1 + 36 = 46, about 233 Hz.
        var aboveC0 = "C D EF G A B".IndexOf(parts["letter"].Value[0]) + accidental + (12 * (parts["octave"].Value[0] - '0'));
        return 440 * float.Exp2((aboveC0 - 57) / 12f);
    }

    private void Place(SoundLayer layer, string[] words, int steps, float step)
    {
        for (var i = 0; i < steps; i++)
        {
            var word = words[i % words.Length];
            // A hold is counted by the note before it, so one that follows a rest is silent.
            if (word is "." or "-") continue;

            // A hold may run on into the layer's next repeat, but not past the last step.
            var held = 1;
            while (i + held < steps && words[(i + held) % words.Length] == "-") held++;

            var length = layer.Length > 0 ? layer.Length : held * step;
            // `C4+E4` makes two notes with one start. An `x` takes the layer's own pitch.
            Notes.AddRange(word.Split('+').Select(name => new Note(layer, name == "x" ? layer.Pitch[0] : Hertz(name), layer.At + (i * step), length)));
        }
    }
}

internal readonly record struct Note(SoundLayer Layer, float Hertz, float Start, float Length);
