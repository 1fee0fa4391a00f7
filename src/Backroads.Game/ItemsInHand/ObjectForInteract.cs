namespace Backroads.Game.ItemsInHand;

/// <summary>The base of takeable things.</summary>
public class ObjectForInteract : Component
{
    public required ObjectData objectData { get; init; }

    /// <summary>Whether the take ray may point at it.</summary>
    public bool interactable { get; protected set; } = true;

    public virtual void Interact()
    {
        if (interactable)
            PlayerInteract.Instance.pointedObject = null;
    }
}
