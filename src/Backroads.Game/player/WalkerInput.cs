namespace Backroads.Game.Player;

/// <summary>Hands this frame's input to the <see cref="Walker"/> beside it.</summary>
public sealed class WalkerInput : Component
{
    Walker Walker => field ??= Node.Get<Walker>();

    protected override void OnFrame()
    {
        var input = InputManager.Instance;
        Walker.Move = input.Move;
        Walker.WantsToJump = input.Jump;
        Walker.WantsToSprint = input.Sprint;
        Walker.WantsToCrouch = input.Crouch;
        Walker.Look(input.Look);
    }
}
