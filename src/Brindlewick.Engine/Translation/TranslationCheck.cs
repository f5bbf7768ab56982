/*
 * Compares the languages' tables key by key and yields a line of text for each disagreement.
 * Problems groups the entries by key, and ProblemsOfKey holds each group against one entry of it,
 * the model. The query is lazy, so tables are fetched only as the caller enumerates.
 */
using System.Text.RegularExpressions;

namespace Brindlewick.Engine.Translation;

/// <summary>Finds where the languages' files disagree.</summary>
public static partial class TranslationCheck
{
    /// <summary><c>{0}</c>, <c>{name}</c> and <c>[name]</c>.</summary>
    [GeneratedRegex(@"\{[^{}]+\}|\[[A-Za-z0-9_.]+\]")]
    private static partial Regex Placeholder { get; }

    /// <summary>One line for each repeated key, missing key and differing set of placeholders, with its file and line.</summary>
    public static IEnumerable<string> Problems(string contentFolder)
    {
        var languages = Translations.LanguagesIn(contentFolder);
        var entriesByKey = languages
            .SelectMany(language => TranslationTable.Of(contentFolder, language).Entries.Select(entry => (language, entry)))
            .GroupBy(pair => pair.entry.Key, (_, pairs) => pairs.ToLookup(pair => pair.language, pair => pair.entry));
        return entriesByKey.SelectMany(byLanguage => ProblemsOfKey(languages, byLanguage));
    }

    private static IEnumerable<string> ProblemsOfKey(string[] languages, ILookup<string, TranslationEntry> byLanguage)
    {
        // Groups keep the order of the languages, so the model comes from the first language that
        // has the key. A key found only in the third is reported missing in the first two.
        var model = byLanguage.First().First();
        foreach (var language in languages)
        {
            // A lookup gives an empty sequence for a language without the key, so the pattern
            // fails instead of the lookup throwing.
            if (byLanguage[language].ToArray() is not [var entry, .. var repeats])
            {
                yield return $"{model.Place}: {model.Key} is missing in {language}";
                continue;
            }

            foreach (var repeat in repeats) yield return $"{repeat.Place}: {entry.Key} is already at {entry.Place}";
            if (!PlaceholdersOf(entry).SetEquals(PlaceholdersOf(model)))
            {
                yield return $"{entry.Place}: {entry.Key} has other placeholders than at {model.Place}";
            }
        }
    }

    /// <summary>
    /// As a set, order and repetition do not count: "{0} of {1}" agrees with "{1}: {0}, {0}".
    /// </summary>
    private static HashSet<string> PlaceholdersOf(TranslationEntry entry) => [.. Placeholder.Matches(entry.Text).Select(match => match.Value)];
}
