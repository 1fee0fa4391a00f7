/*
 * Chooses at wake between the intro and the game by a saved flag, and SkipCutScene later swaps the
 * one for the other and sets the flag.
 */
namespace Backroads.Game.Tutorials;

/// <summary>Plays the intro on a first run, with the player and all that serves them put away until it ends.</summary>
public sealed class StartCutSceneController : Component
{
    public required IReadOnlyList<Node> hideForCutScene { get; init; }

    public required Node cutSceneObj { get; init; }

    public required Entity player { get; init; }

    public required Pose playerSpawn { get; init; }

    public required Pose carSpawn { get; init; }

    public void SkipCutScene()
    {
        ShowGame(true);
        Run(PlaceCarAndPlayer());
        SavedData.StartCutSceneShown = 1;
        cutSceneObj.Hide();
    }

    protected override void OnWake()
    {
        bool isSeen = SavedData.StartCutSceneShown >= 1;
        ShowGame(isSeen);
        cutSceneObj.Show(!isSeen);
    }

    void ShowGame(bool shown)
    {
        foreach (var node in hideForCutScene)
            node.Show(shown);
    }

    /// <summary>
    /// Runs across frames, because the car may not be registered yet when the intro ends. The
    /// player is moved only after the car, so both wait for it.
    /// </summary>
    IEnumerable<Wait> PlaceCarAndPlayer()
    {
        while (VehicleRegistry.Instance.activePlayerVehicle is null)
            yield return Wait.NextFrame;
        VehicleRegistry.Instance.activePlayerVehicle.Entity.Pose = carSpawn;
        player.Pose = playerSpawn;
    }
}
