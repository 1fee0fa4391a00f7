/*
 * Names the finishes of a wall; Logs is zero and so the default.
 */
namespace Backroads.World.Models.Village;

public enum Cladding
{
    Logs,
    Boards,
    Whitewash,
    Brick,
}
