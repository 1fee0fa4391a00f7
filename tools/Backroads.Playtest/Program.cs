using System.CommandLine;
using Backroads.Playtest;
using Backroads.Playtest.Bench;
using Backroads.Playtest.Shots;

var root = new RootCommand("Plays Backroads without a player.") { new ShotsCommand(), new BenchCommand() };
root.Add(SaveChurn.Command());
return root.Parse(args).Invoke();
