namespace Backroads.Game.ItemsInHand;

/// <summary>The look ray: offers on the HUD whatever can be done with the thing in front of the player's eyes.</summary>
public sealed class CharecterViev : Component
{
    Entity? lookedAt;

    public required float vievDistance { get; init; }

    protected override void OnFrame()
    {
        if (ChangeController.Instance.dialogueInProgress)
            return;
        var carried = PlayerObjectHolder.Instance.pickableObject?.Body;
        bool isHit = Scene.Current.Physics.Raycast(Entity.Position, Entity.Forward, vievDistance, out var hit, ignoring: carried);
        LookAt(isHit ? hit.Entity : null);
        if (lookedAt is null)
            return;

        if (lookedAt.Find<DialogueInteract>() is { } talk)
            CharacterCanvas.Instance.dialogue = talk;
        // A car for sale may be met by the air over its bonnet, which is a part of its own.
        if (lookedAt.FindInParents<CarStatsForSale>() is { } stats)
            (CharacterCanvas.Instance.carName, CharacterCanvas.Instance.carPrice) = (stats.carName, stats.carPrice);
        lookedAt.Find<ObjectForUse>()?.CheckUsability();
        lookedAt.Find<IInteractable>()?.InteractViev();
    }

    protected override void OnHide() => LookAt(null);

    void LookAt(Entity? thing)
    {
        if (thing == lookedAt)
            return;
        lookedAt = thing;
        CharacterCanvas.Existing?.CloseInteractPanel();
        CharacterCanvas.Existing?.ActiveUseItemButton(false);
    }
}
