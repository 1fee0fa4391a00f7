/*
 * Lights up when OnWorkStart is called, and a press sets the bakery blending.
 */
namespace Backroads.Game.ItemsInHand;

/// <summary>Starts the mixer.</summary>
public sealed class BlendButton : MachineButton
{
    public void OnWorkStart() => SetReady(true);

    protected override void StartMachine() => backery.Blending();
}
