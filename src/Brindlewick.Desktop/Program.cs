/*
 * Calls DriverThread.Ask first, then exits with the code from LaunchOptions.Run.
 */
using Brindlewick.Desktop;

DriverThread.Ask();
return LaunchOptions.Run(args, settings => Game.Play(settings));
