using Brindlewick.Desktop;

return LaunchOptions.Run(args, settings => Game.Play(settings));
