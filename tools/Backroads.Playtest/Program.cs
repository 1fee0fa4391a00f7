using System.CommandLine;
using Backroads.Playtest;
using Backroads.Playtest.Shots;

var root = new RootCommand("Plays Backroads without a player.") { new ShotsCommand() };
root.Add(SaveChurn.Command());
return root.Parse(args).Invoke();
