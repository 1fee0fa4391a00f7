global using Backroads.Game.Hud;
