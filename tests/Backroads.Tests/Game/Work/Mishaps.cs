namespace Backroads.Tests.Game.Work;

/// <summary>What can happen to a player at any stage of a shift.</summary>
static class Mishaps
{
    public static void Interrupt(this HeadlessGame game, bool byDeath)
    {
        if (byDeath)
        {
            DeathTrigger.Instance.DeathByAnyReason();
            game.Respawn();
        }
        else
        {
            game.LeaveShift();
        }
    }
}
