namespace Backroads.Game.ItemsInHand;

/// <summary>Gives the collider beside it a prompt on the HUD.</summary>
public sealed class InteractableObject : Component, IInteractable
{
    public required InteractType interactType { get; init; }

    public void InteractViev()
    {
        if (!IsEnabled)
            return;
        CharacterCanvas.Instance.ShowInteractiveElements(interactType);
        if (interactType == InteractType.Open)
            VehicleRegistry.Instance.activePlayerVehicle = Node.FindInParents<CarController>();
    }
}
