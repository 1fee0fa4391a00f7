namespace Backroads.Game.Villagers;

/// <summary>Lets the villager fall, and clears the body away later.</summary>
public sealed class NPCDeath : NPCAction
{
    const float SecondsLeftLying = 30;

    protected override void OnStart()
    {
        base.OnStart();
        npcAnimator.DeactivateAnimator();
        npcAnimator.ActivateRagdoll();
        npcAnimator.Fling(npcHealth.Blow);
        npcHealth.DestroyWithDelay(SecondsLeftLying);
    }
}
