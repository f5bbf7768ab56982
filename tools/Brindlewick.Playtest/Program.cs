using System.CommandLine;
using Brindlewick.Playtest;

return new RootCommand("Plays Brindlewick Survival without a player.") { RunCommand.Create() }.Parse(args).Invoke();
