namespace Backroads.World.Player;

/// <summary>The player on foot: legs, eyes and the two rays that look and take.</summary>
static class PlayerBody
{
    const float Reach = 3;

    public static Walker Build(Entity root)
    {
        var body = root.Add(new Entity("Player", PoddubnevoPlan.Settlement.PlayerSpawn) { Tag = Tags.Player });
        var walker = Walker.AttachTo(body);
        walker.Camera.Entity.Tag = "MainCamera";
        walker.Eye.Attach(new CharecterViev { vievDistance = Reach });
        body.With(
            new WalkerInput(),
            new PlayerInteract { cam = walker.Eye, interactableMask = Layer.Sight, rayDistance = Reach });
        return walker;
    }
}
