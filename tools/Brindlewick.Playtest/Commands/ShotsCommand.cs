/*
 * Builds the shots command, which tours the screens in a real window and saves the pictures to a
 * folder. Take creates the folder, lets Tour fill an Album, has ContactSheet work from that album,
 * and returns what the album noted on the way. Report.Of prints it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brindlewick.Playtest;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Translations.DefaultLanguage };
        // A language without bundled content is turned down while the command line is parsed,
        // before any window opens.
        language.AcceptOnlyFromAmong(Translations.LanguagesIn(WorldSettings.BundledContent));
        var size = new Option<(int Width, int Height)?>("--size")
        {
            Description = $"The window's size; 1280x720 when left out, {Theme.SmallestWindow.X}x{Theme.SmallestWindow.Y} at the least.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };

        var command = new Command("shots", "Saves a picture of every screen.") { folder, language, size };
        command.SetAction(given => Report.Of(() => Take(given.GetRequiredValue(folder), given.GetRequiredValue(language), given.GetValue(size) ?? (1280, 720))));
        return command;
    }

    private static object Take(DirectoryInfo folder, string language, (int Width, int Height) size)
    {
        folder.Create();
        var album = new Album(folder.FullName, language);
        // The window is disposed as soon as the tour ends, so the contact sheet is made without
        // it.
        using (var window = new GameWindow(Game.Title, size.Width, size.Height)) Tour.TakeAll(album, window);
        ContactSheet.Take(album);
        return new { Screens = album.Names, Missed = album.Missing, album.Overflows, album.MissingGlyphs, SmallestText = new { album.SmallestText.Pixels, album.SmallestText.Where } };
    }

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        var smallest = Theme.SmallestWindow;
        // "1280x720" splits into two numbers. "1280" and "1280x720x2" have the wrong count of
        // pieces, and a capital X does not split. Both limits are inclusive, so 3840x2160 passes.
        if (given.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width >= smallest.X && width <= 3840 && height >= smallest.Y && height <= 2160)
        {
            return (width, height);
        }

        given.AddError($"--size needs a size from {smallest.X}x{smallest.Y} to 3840x2160.");
        return null;
    }
}
