using System.Collections.Concurrent;

namespace Vyr.Scripts.Core;

/// <summary>Where the languages disagree, worked out once for each content folder.</summary>
internal static class TextFaults
{
    private static readonly ConcurrentDictionary<string, string[]> ByFolder = [];

    /// <exception cref="FaultyDataException">A file cannot be read, and so no key can be looked up.</exception>
    public static string[] Of(string contentFolder)
    {
        try
        {
            return ByFolder.GetOrAdd(contentFolder, static folder => [.. TranslationCheck.Problems(folder)]);
        }
        catch (InvalidDataException error)
        {
            throw new FaultyDataException([error.Message]);
        }
    }
}
