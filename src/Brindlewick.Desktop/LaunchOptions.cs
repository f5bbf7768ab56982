/*
 * Turns the program's arguments into a WorldSettings, hands it to the caller's play function and
 * returns the exit code. A parse error ends the run before play is called; without one, the
 * library invokes the parsed command, which runs the action or answers --help.
 */
using System.CommandLine;

namespace Brindlewick.Desktop;

/// <summary>The command line.</summary>
internal static class LaunchOptions
{
    /// <summary>The name of the game's folders among those of other programs.</summary>
    public const string FolderName = "BrindlewickSurvival";

    private const int BadUsage = 2;

    private static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), FolderName);

    public static int Run(string[] arguments, Func<WorldSettings, int> play)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Where saves and preferences are kept.", HelpName = "DIR" };
        var noAds = new Option<bool>("--no-ads") { Description = "Offer no videos." };
        var debug = new Option<bool>("--debug") { Description = "Turn on the log and the hidden buttons." };
        dataFolder.Validators.Add(result =>
        {
            // Refuses an empty folder name and one that starts with two dashes, such as a mistyped
            // option "--debgu" taken as the value.
            if (result.Tokens is [{ Value: "" or ['-', '-', ..] }]) result.AddError("--data-dir needs a folder.");
        });

        var command = new RootCommand(Game.Title) { dataFolder, noAds, debug };
        command.SetAction(given => play(new WorldSettings
        {
            DataFolder = Path.GetFullPath(given.GetValue(dataFolder) ?? UsersDataFolder),
            NoAds = given.GetValue(noAds),
            Debug = given.GetValue(debug),
            Seed = Random.Shared.Next(),
        }));

        var parsed = command.Parse(arguments);
        // With no errors, the result of play comes back through Invoke; otherwise only the first
        // error is printed.
        if (parsed.Errors is not [var error, ..]) return parsed.Invoke();

        Console.Error.WriteLine($"{error.Message} Try --help.");
        return BadUsage;
    }
}
