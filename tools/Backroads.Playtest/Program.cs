/*
 * Hands the arguments to the subcommand they name and returns its result as the exit code of the
 * process.
 */
using System.CommandLine;
using Backroads.Playtest;
using Backroads.Playtest.Bench;
using Backroads.Playtest.Listening;
using Backroads.Playtest.Shots;
using Backroads.Playtest.Soak;

var root = new RootCommand("Plays Backroads without a player.")
{
    new ShotsCommand(), new BenchCommand(), new SoakCommand(), new ListenCommand(), SaveChurn.Command(),
    CardTone.Command(),
};
return root.Parse(args).Invoke();
