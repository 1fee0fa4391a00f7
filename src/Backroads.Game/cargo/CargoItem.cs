/*
 * Shows one order on a card and passes that same order to the delivery manager when its button is
 * pressed. The station's panel deals a new order into the card on each opening, so the texts and
 * Order must change together, in SetDeliveryParameters.
 */
namespace Backroads.Game.Cargo;

/// <summary>A card of the station's panel, which offers one order.</summary>
public sealed class CargoItem : Component
{
    public required Image itemImage { get; init; }

    public required Label nameText { get; init; }

    public required Label fragilityText { get; init; }

    public required Label destinationText { get; init; }

    public required Label deliveryTimeText { get; init; }

    public required Label paymentText { get; init; }

    public required Button acceptButton { get; init; }

    public CargoOrder? Order { get; private set; }

    public void SetDeliveryParameters(CargoOrder order)
    {
        // Keeps the order for the accept button and splits it into its two parts in one step.
        var (cargo, destination) = Order = order;
        // Measured from the station, not from the car, so it does not depend on where the player
        // is.
        string distance = CargoDeliveryManager.DistanceDelivery(
            CargoDeliveryManager.Instance.cargoStation, destination.destinationTrigger.Position);
        itemImage.Picture = cargo.itemSprite;
        nameText.Text = Words.Text(cargo.nameID);
        fragilityText.Text = WordIDs.fragility.Text() + ": " + cargo.FragilityCargo.Text();
        destinationText.Text = WordIDs.destination.Text() + ": " + Words.Text(destination.destinationNameID) + distance;
        deliveryTimeText.Text = WordIDs.timeForDelivery.Text() + ": " + CargoDeliveryManager.FormatTime(order.SecondsAllowed);
        paymentText.Text = WordIDs.payment.Text() + ": " + order.Payment;
    }

    /// <summary>
    /// Bound once, but Order is read at the press, so a redealt card needs no new binding.
    /// </summary>
    protected override void OnWake() => acceptButton.Bind(() => CargoDeliveryManager.Instance.AcceptDelivery(Order!));
}
