using System.CommandLine;
using Brindlewick.Desktop;
using Brindlewick.Playtest;

// As the game does, so that its window is measured and pictured as a player has it.
DriverThread.Ask();

var commands = new RootCommand("Plays Brindlewick Survival without a player.")
{
    RunCommand.Create(), CampaignCommand.Create(), MonkeyCommand.Create(), ShotsCommand.Create(), BenchCommand.Create(),
};
return commands.Parse(args).Invoke();
