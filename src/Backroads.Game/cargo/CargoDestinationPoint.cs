namespace Backroads.Game.Cargo;

/// <summary>Where cargo goes, and what the way there adds to the time allowed and to the pay.</summary>
/// <param name="destinationTrigger">The arrival zone, shown only during a delivery to it.</param>
public sealed record CargoDestinationPoint(
    string destinationNameID, float timeIncrease, int paymentIncrease, Entity destinationTrigger);
