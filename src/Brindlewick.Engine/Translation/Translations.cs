using System.Globalization;

namespace Brindlewick.Engine.Translation;

/// <summary>The current world's language, and its texts by key.</summary>
public static class Translations
{
    public const string DefaultLanguage = "en";

    /// <inheritdoc cref="LanguagesIn"/>
    public static IReadOnlyList<string> Languages => Current.Languages;

    /// <summary>One of <see cref="Languages"/>; any other code is ignored.</summary>
    public static string Language
    {
        get => Current.Language;
        set
        {
            if (value == Language || !Languages.Contains(value)) return;

            Current.Language = value;
            Current.Table = null;
            LanguageChanged.Invoke();
        }
    }

    public static Signal LanguageChanged => Current.LanguageChanged;

    private static State Current => World.Current.Service<State>();

    /// <summary>Switches to the language that the store remembers, and stores every change from now on.</summary>
    public static void KeepLanguageIn(KeyValueStore store)
    {
        if (store.Load<string>(nameof(Language)) is { } kept && Languages.Contains(kept)) Language = kept;
        LanguageChanged.AddListener(() => store.Save(nameof(Language), Language));
    }

    /// <summary>The codes of the languages, which are the names of the folders under <c>text</c>. The default comes first.</summary>
    public static string[] LanguagesIn(string contentFolder)
    {
        var text = new DirectoryInfo(Path.Combine(contentFolder, "text"));
        var codes = text.Exists ? text.GetDirectories().Select(folder => folder.Name) : [];
        return [.. codes.Order(StringComparer.Ordinal).Prepend(DefaultLanguage).Distinct()];
    }

    /// <summary>Null when the language has no such key.</summary>
    public static string? Find(string? key) =>
        (Current.Table ??= TranslationTable.Of(World.Current.Settings.ContentFolder, Language)).Find(key ?? "");

    /// <summary>The key itself when the language has no text for it.</summary>
    public static string Get(string? key) => Find(key) ?? key ?? "";

    /// <summary>The text with its <c>{0}</c>, <c>{1}</c> and so on filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    private sealed class State
    {
        public readonly Signal LanguageChanged = new();
        public readonly string[] Languages = LanguagesIn(World.Current.Settings.ContentFolder);
        public string Language = DefaultLanguage;
        public TranslationTable? Table;
    }
}
