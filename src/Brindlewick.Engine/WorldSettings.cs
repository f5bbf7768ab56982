namespace Brindlewick.Engine;

/// <summary>What a world takes from outside.</summary>
public sealed record WorldSettings
{
    /// <summary>The content that lies beside the program.</summary>
    public static string BundledContent { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where saves and preferences are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the authored files are: <c>art</c>, <c>data</c>, <c>sound</c> and <c>text</c>.</summary>
    public string ContentFolder { get; init; } = BundledContent;

    public int Seed { get; init; }

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>Turns on the log and the hidden buttons.</summary>
    public bool Debug { get; init; }

    /// <summary>Leaves the video service with nothing to show.</summary>
    public bool NoAds { get; init; }
}
