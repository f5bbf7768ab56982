/*
 * Builds the campaign command: Seeds.PlaySideBySide gives each seed its own playthrough and a
 * Campaign with default Habits, and Report.Of prints what comes back.
 */
using System.CommandLine;

namespace Brindlewick.Playtest;

/// <summary>The bot plays a new profile to the end of the last chapter, once for each seed.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var seeds = Seeds.Option();
        var runs = new Option<int>("--runs") { Description = "Give up after this many runs.", DefaultValueFactory = _ => 40 };

        var command = new Command("campaign", "Plays a new profile through all the chapters, without a window.") { seeds, runs };
        command.SetAction(given => Report.Of(() =>
        {
            var campaigns = Seeds.PlaySideBySide(given.GetRequiredValue(seeds), playthrough => new Campaign(playthrough, new Habits()).Play(given.GetValue(runs)));
            // One seed prints its campaign bare. Several are wrapped, and Cleared is the lowest
            // among them: 3, 5 and 4 give 3.
            return campaigns is [var only] ? only : new { Cleared = campaigns.Min(campaign => campaign.Cleared), Campaigns = campaigns };
        }));
        return command;
    }
}
