/*
 * Parses the arguments, launches the game on valid ones and returns the exit code.
 */
using Kerbside.Desktop;

return CommandLine.Run(args, Launcher.Run);
