/*
 * Checks text lookup by language and the check that compares the language files. The constructor
 * writes a small set of files into a temporary folder, with faults that both tests use: "play"
 * appears twice in English, and Chinese lacks "sell" and has a different placeholder in "day".
 */
namespace Brindlewick.Engine.Tests;

public sealed class TranslationTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlewick-text-");

    public TranslationTests()
    {
        Write("en/a.yaml", "day: Day {0}\nplay: Play");
        Write("en/b.yaml", "# The shop\nsell: Sell\nplay: Start");
        Write("vi/a.yaml", "day: Ngày {0}\nplay: Chơi\nsell: Bán");
        Write("zh-CN/a.yaml", "play: 开始\nday: 第 {1} 天");
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Texts_follow_the_language_and_a_missing_one_reads_as_its_key()
    {
        using var world = new World(new WorldSettings { DataFolder = folder.FullName, ContentFolder = folder.FullName });
        List<string> shown = [Translations.Get("sell")];
        Translations.LanguageChanged.AddListener(() => shown.Add(Translations.Get("sell")));

        // Four assignments give two changes: "../en" is not accepted, and setting "vi" again
        // raises no event.
        foreach (var language in new[] { "zh-CN", "../en", "vi", "vi" }) Translations.Language = language;

        Assert.Equal(["Sell", "sell", "Bán"], shown);
        // The number keeps its point, though Vietnamese would write a comma.
        Assert.Equal("Ngày 1.5", Translations.Format("day", 1.5));
    }

    [Fact]
    public void The_check_names_each_disagreement_by_file_and_line() => Assert.Equal(
        [
            "text/zh-CN/a.yaml:2: day has other placeholders than at text/en/a.yaml:1",
            "text/en/b.yaml:3: play is already at text/en/a.yaml:2",
            "text/en/b.yaml:2: sell is missing in zh-CN",
        ],
        TranslationCheck.Problems(folder.FullName));

    private void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, "text", name));
        // The name includes a language folder, which must exist before the file can be written.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
