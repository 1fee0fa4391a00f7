global using Backroads.Game.Hud;
global using Backroads.Game.Services;
