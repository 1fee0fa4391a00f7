namespace Backroads.Game.Villagers;

/// <summary>The kinds of people among the background villagers.</summary>
public enum Skins
{
    business01_m,
    casual01_m,
    granny01_f,
    sportive01_f,
}
