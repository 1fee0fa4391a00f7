using System.CommandLine;
using Backroads.Playtest.Shots;

var root = new RootCommand("Plays Backroads without a player.") { new ShotsCommand() };
return root.Parse(args).Invoke();
