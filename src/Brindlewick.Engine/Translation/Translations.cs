using System.Globalization;

namespace Brindlewick.Engine.Translation;

/// <summary>The current world's language, and its texts by key.</summary>
public static class Translations
{
    public const string DefaultLanguage = "en";

    /// <summary>The codes of the languages, which are also the names of their folders under <c>text</c>.</summary>
    public static IReadOnlyList<string> Languages { get; } = [DefaultLanguage, "zh-CN", "vi"];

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

    /// <summary>Switches to the language that the store remembers, and stores every change from now on.</summary>
    public static void KeepLanguageIn(KeyValueStore store)
    {
        if (store.Load<string>(nameof(Language)) is { } kept && Languages.Contains(kept)) Language = kept;
        LanguageChanged.AddListener(() => store.Save(nameof(Language), Language));
    }

    private static State Current => World.Current.Service<State>();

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
        public string Language = DefaultLanguage;
        public TranslationTable? Table;
    }
}
