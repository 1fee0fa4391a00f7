global using Backroads.Game.Hud;
global using Backroads.Game.Services;
global using Backroads.Game.Shell;
