namespace Backroads.Game.Cargo;

/// <summary>A cargo for a destination, and what delivering it is worth.</summary>
public sealed record CargoOrder(CargoKind Cargo, CargoDestinationPoint Destination)
{
    const float FineForASecondLate = 2;
    const float RatingBand = 25;

    static readonly WordIDs[] Ratings =
    [
        WordIDs.deliveryRaitingTerrible, WordIDs.deliveryRaitingBad, WordIDs.deliveryRaitingNormal,
        WordIDs.deliveryRaitingGood, WordIDs.deliveryRaitingPerfect,
    ];

    public float SecondsAllowed => Cargo.timeForDelivery + Destination.timeIncrease;

    /// <summary>The most that it can pay.</summary>
    public int Payment => Cargo.costForPercent * 100 + Destination.paymentIncrease;

    /// <summary>Each quarter of the durability is a grade, and being late costs one.</summary>
    public static WordIDs CalculateRaiting(float percent, float secondsLeft) =>
        Ratings[Math.Min((int)(percent / RatingBand) + 1, Ratings.Length - 1) - (secondsLeft < 0 ? 1 : 0)];

    public float PercentOf(float durability) => Max(0, durability * 100 / Cargo.itemHealth);

    public float FineForDurability(float durability) => (100 - PercentOf(durability)) * Cargo.costForPercent;

    public float FineForTime(float seconds) => Max(0, seconds - SecondsAllowed) * FineForASecondLate;
}
