namespace Backroads.World.Balance;

/// <summary>What keeping a car costs, and what carrying cargo in it pays.</summary>
public static class MotoringTerms
{
    public const int RublesALitre = 25;
    public const int RublesAPercentRepaired = 15;
    public const float PumpLitresASecond = 7;

    /// <summary>The more fragile, the better it pays and the more time it is given.</summary>
    public static readonly CargoKind[] Cargoes =
    [
        Cargo(WordIDs.cargonameMilk, durability: 15, seconds: 20, rublesAPercent: 14, Loads.Milk),
        Cargo(WordIDs.cargonameToys, durability: 25, seconds: 15, rublesAPercent: 10, Loads.Toys),
        Cargo(WordIDs.cargonameBananas, durability: 30, seconds: 10, rublesAPercent: 9, Loads.Bananas),
        Cargo(WordIDs.cargonameCloth, durability: 45, seconds: 10, rublesAPercent: 7, Loads.Cloth),
        Cargo(WordIDs.cargonameAutoParts, durability: 60, seconds: 10, rublesAPercent: 6, Loads.AutoParts),
    ];

    /// <summary>With the cargo's own seconds, the time is that of a careful drive and a quarter.</summary>
    public static (float Seconds, int Rubles) ExtraFor(WordIDs destination) => destination switch
    {
        WordIDs.destinationNizhnieLiapki => (20, 200),
        WordIDs.destinationPoddubnevo => (70, 550),
        WordIDs.destinationZarechie => (93, 750),
        _ => (102, 900),
    };

    static CargoKind Cargo(WordIDs name, float durability, float seconds, int rublesAPercent, Model load) =>
        new(name.ToString(), durability, seconds, rublesAPercent, new Photo(load));
}
