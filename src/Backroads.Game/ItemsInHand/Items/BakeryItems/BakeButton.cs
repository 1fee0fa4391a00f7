namespace Backroads.Game.ItemsInHand;

/// <summary>Starts the oven, once every form is filled.</summary>
public sealed class BakeButton : MachineButton
{
    public void OnWorkStart() => SetReady(false);

    public void ReadyToBake() => SetReady(true);

    protected override void StartMachine() => backery.StartBake();
}
