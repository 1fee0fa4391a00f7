/*
 * Casts a ray from the camera each frame, keeps what it finds in pointedObject, and calls that
 * object's Interact on the E key or when other code calls Interact here. A miss, or a hit without
 * an ObjectForInteract, clears the target.
 */
namespace Backroads.Game.ItemsInHand;

/// <summary>The take ray: remembers the takeable thing that the player points at, and takes it on request.</summary>
public sealed class PlayerInteract : Singleton<PlayerInteract>
{
    public required Entity cam { get; init; }

    public required Layer interactableMask { get; init; }

    public float rayDistance { get; init; } = 2.5f;

    public ObjectForInteract? pointedObject { get; set; }

    public void Interact() => pointedObject?.Interact();

    protected override void OnFrame()
    {
        var carried = PlayerObjectHolder.Instance.pickableObject?.Body;
        bool isHit = Scene.Current.Physics.Raycast(
            cam.Position, cam.Forward, rayDistance, out var hit, interactableMask, carried);
        var takeable = isHit ? hit.Entity.Find<ObjectForInteract>() : null;
        if (takeable is null or { interactable: true })
            pointedObject = takeable;
        // TakePress is asked last, so it is not called without a target or while keys are off.
        if (pointedObject is not null && InputManager.Instance.AreKeysLive && Input.TakePress(Key.E))
            Interact();
    }
}
