/// <summary>A text that is either literal or a translation key.</summary>
public record struct LocalizeString
{
    public string? value;
    public bool IsLocalizeValue;

    /// <summary>The text in the current language.</summary>
    public readonly string Value => IsLocalizeValue ? Translations.Get(value) : value ?? "";

    public static LocalizeString Key(string key) => new() { value = key, IsLocalizeValue = true };

    public static LocalizeString Literal(string text) => new() { value = text };

    public static implicit operator string(LocalizeString text) => text.Value;

    public override readonly string ToString() => Value;
}
