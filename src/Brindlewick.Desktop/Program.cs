using Brindlewick.Desktop;

return LaunchOptions.Run(args, Game.Play);
