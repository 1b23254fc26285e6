/*
 * Hands the arguments to the command line, which calls the launcher; the result becomes the exit
 * code.
 */
using System.CommandLine;
using Quenmoor.Desktop;

return LaunchCommand.Create(Launcher.Run).Parse(args).Invoke();
