/*
 * Passes the arguments and MainLoop.Play to CommandLine.Run, whose result becomes the exit code.
 */
using Backroads.Desktop;
using Backroads.Desktop.Hosting;

return CommandLine.Run(args, MainLoop.Play);
