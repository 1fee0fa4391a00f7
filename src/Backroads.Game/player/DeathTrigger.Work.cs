namespace Backroads.Game.Player;

// A death ends the shift that is running.
public sealed partial class DeathTrigger
{
    partial void EndShift() => BusinessWorkManager.Instance.EndWorkByDeath();
}
