global using Backroads.Game.Hud;
global using Backroads.Game.Services;
global using Backroads.Game.Shell;
global using Backroads.World.Models.Parts;
global using Backroads.World.Models.Props;
global using Backroads.World.Map;
global using Backroads.World.Map.Plans;
global using Backroads.World.Models.Plants;
