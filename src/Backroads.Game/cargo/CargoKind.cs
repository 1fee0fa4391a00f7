namespace Backroads.Game.Cargo;

/// <summary>A kind of cargo.</summary>
/// <param name="nameID">The key of its name.</param>
/// <param name="itemHealth">Its full durability, in the units of a car's damage.</param>
/// <param name="timeForDelivery">Seconds allowed, before the destination's extra.</param>
/// <param name="costForPercent">Rubles for each percent of durability that arrives.</param>
public sealed record CargoKind(string nameID, float itemHealth, float timeForDelivery, int costForPercent, Picture itemSprite)
{
    const float FragileUpTo = 20;
    const float DurableFrom = 40;

    public WordIDs FragilityCargo => itemHealth switch
    {
        <= FragileUpTo => WordIDs.cargoFragil,
        < DurableFrom => WordIDs.cargoMiddle,
        _ => WordIDs.cargoDurable,
    };
}
