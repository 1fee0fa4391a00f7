/*
 * Creates the car camera and the two entities that manage the player's modes, and hands them the
 * player, the cameras and the screens to switch between. The player, its camera and the HUDs must
 * already exist in the world when Build runs.
 */
namespace Backroads.World.Player;

/// <summary>Wires the switch between walking and driving to all that it shows and hides.</summary>
static class PlayerModes
{
    public static void Build(WorldParts world)
    {
        // Sensitivity is a function, so a change to the rig's scale takes effect without building
        // the camera again. This same instance goes to the entity and to ChangeController.
        var carCamera = new CarCamera { Sensitivity = () => world.Huds.Rig.GetScale(TouchRig.MouseX) };
        world.Add(new Entity("Car camera") { Tag = "CarCamera" }.With(new Viewpoint(), carCamera).Hidden());
        var huds = world.Huds;
        world.Add(new Entity("Player modes").With(
            new PositionsManager { player = world.Player.Entity },
            new ChangeController
            {
                player = world.Player.Entity,
                playerCanvas = huds.OnFoot.Root,
                hiddenInSleep = huds.OnFoot.WakingParts,
                playerControl = huds.Rig,
                playerCamForWP = world.Player.Camera.Entity,
                carCanvas = huds.InCar.Root,
                carCamera = carCamera,
                garageCamera = world.Add(Garages.Camera()),
                miniMap = huds.Map,
                menuCanvas = huds.Menu.Root,
                wayPointCanvas = huds.Waypoints,
            }));
    }
}
