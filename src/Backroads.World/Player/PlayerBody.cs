namespace Backroads.World.Player;

/// <summary>The player on foot: legs, eyes, hands and the two rays that look and take.</summary>
static class PlayerBody
{
    public const float ThrowPower = 50;

    /// <summary>From the eye: a villager a few steps off is in reach down to the knees, and a car all round.</summary>
    const float Reach = 3.5f;

    public static Walker Build(Entity root)
    {
        var body = root.Add(new Entity("Player", PoddubnevoPlan.Settlement.PlayerSpawn) { Tag = Tags.Player });
        var walker = Walker.AttachTo(body);
        walker.Camera.Entity.Tag = "MainCamera";
        walker.Eye.Attach(new CharecterViev { vievDistance = Reach });
        var hands = walker.Eye.Add(new Entity("Hands").With(new HandsClearance()));
        body.With(
            new ObjectsViewManager(),
            new PlayerObjectHolder { handsPoint = hands, cam = walker.Eye, throwPower = ThrowPower },
            new WalkerInput(),
            new PlayerInteract { cam = walker.Eye, interactableMask = Layer.Sight, rayDistance = Reach });
        return walker;
    }
}
