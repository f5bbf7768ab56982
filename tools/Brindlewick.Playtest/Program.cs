using System.CommandLine;
using Brindlewick.Playtest;

var commands = new RootCommand("Plays Brindlewick Survival without a player.")
{
    RunCommand.Create(), CampaignCommand.Create(), MonkeyCommand.Create(), ShotsCommand.Create(), BenchCommand.Create(),
};
return commands.Parse(args).Invoke();
