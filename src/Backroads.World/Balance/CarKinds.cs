/*
 * Defines the cars as shared CarKind objects, with general values such as health and tank on the
 * kind itself and the driving values in its Tuning. A property that a car leaves out keeps the
 * default of its type, so changing such a default changes every car that does not set it. Ownable
 * and All gather the kinds, and Named looks one up in All. The lists stand below the cars because
 * static members are initialised in the order of the text, and further up they would collect
 * nulls.
 */
namespace Backroads.World.Balance;

/// <summary>The five makes of car.</summary>
public static class CarKinds
{
    /// <summary>Soft and rear-driven. At this mass the fourth wall at 100 km/h wrecks it.</summary>
    public static readonly CarKind Six = new()
    {
        Name = SavedData.StartingCar,
        Design = CarModels.Six,
        Engine = EngineSound.FourCylinder,
        Control = 18,
        Health = 60,
        Tank = 40,
        Tuning = new()
        {
            Mass = 1180,
            Power = 62_000,
            TopSpeedKmh = 140,
            LaunchAcceleration = 4.4f,
            Gears = 4,
            SpringHertz = 1.45f,
            Cornering = 9.5f,
        },
    };

    /// <summary>
    /// Pulls harder than Six because it is both stronger and lighter: 76,000 / 1000 is 76 of power
    /// for each unit of mass, against 62,000 / 1180, about 53. It gives up 5 points of health for
    /// that. FrontDrive is a share: 1 drives the front wheels alone, and the 0.5 of Goat splits the
    /// drive.
    /// </summary>
    public static readonly CarKind Chisel = new()
    {
        Name = "Vaz2108",
        Design = CarModels.Chisel,
        Engine = EngineSound.FourCylinder,
        RedLineRpm = 6200,
        Control = 26,
        Health = 55,
        Tank = 45,
        Price = 25_000,
        Tuning = new()
        {
            Mass = 1000,
            Power = 76_000,
            TopSpeedKmh = 165,
            LaunchAcceleration = 5.2f,
            FrontDrive = 1,
            AirDrag = 0.4f,
            Braking = 11,
            CentreHeight = 0.46f,
            SpringHertz = 1.7f,
            Grip = 1.3f,
            Cornering = 11,
            SteeringSeconds = 0.22f,
        },
    };

    /// <summary>
    /// Has the best ratio of power to mass of the five, 105,000 / 1080 or about 97, and the highest
    /// top speed and cornering. The balance comes off the asphalt, where its LooseGrip of 0.75 and
    /// LooseDrag of 3.2 stand against 1 and 0.3 for Goat, so changing those two blurs the
    /// difference between the cars.
    /// </summary>
    public static readonly CarKind Twelve = new()
    {
        Name = "Vaz2112",
        Design = CarModels.Twelve,
        Engine = EngineSound.Sporty,
        RedLineRpm = 6600,
        Control = 33,
        Health = 65,
        Tank = 50,
        Price = 60_000,
        Tuning = new()
        {
            Mass = 1080,
            Power = 105_000,
            TopSpeedKmh = 185,
            LaunchAcceleration = 6,
            FrontDrive = 1,
            AirDrag = 0.38f,
            Braking = 12,
            CentreHeight = 0.44f,
            SpringHertz = 1.9f,
            Grip = 1.45f,
            LooseGrip = 0.75f,
            LooseDrag = 3.2f,
            Cornering = 12.5f,
            SteeringSeconds = 0.2f,
        },
    };

    /// <summary>Hardly notices where the asphalt ends.</summary>
    public static readonly CarKind Goat = new()
    {
        Name = "UazHunter",
        Design = CarModels.Goat,
        Engine = EngineSound.OffRoader,
        RedLineRpm = 4800,
        Control = 22,
        Health = 80,
        Tank = 75,
        Tuning = new()
        {
            Mass = 1500,
            Power = 84_000,
            TopSpeedKmh = 130,
            LaunchAcceleration = 5.6f,
            FrontDrive = 0.5f,
            Gears = 4,
            AirDrag = 0.75f,
            CentreHeight = 0.64f,
            SpringHertz = 1.4f,
            BumpTravel = 0.14f,
            TyreForceLift = 0.3f,
            LooseGrip = 1,
            LooseDrag = 0.3f,
            Cornering = 9.8f,
        },
    };

    /// <summary>Light for its size, because damage grows with mass and it has to last a shift.</summary>
    public static readonly CarKind GarbageTruck = new()
    {
        Name = "GarbageTruck",
        Design = CarModels.GarbageTruck,
        Engine = EngineSound.Diesel,
        RedLineRpm = 3400,
        Control = 10,
        Health = 200,
        Tank = 120,
        Tuning = new()
        {
            Mass = 3200,
            Power = 100_000,
            TopSpeedKmh = 80,
            ReverseSpeedKmh = 20,
            LaunchAcceleration = 3.2f,
            AirDrag = 2.2f,
            LooseDrag = 1.2f,
            Braking = 8,
            CentreHeight = 0.85f,
            TyreForceLift = 0.25f,
            Grip = 1,
            SteeringLock = 0.68f,
            Cornering = 7,
            SteeringSeconds = 0.35f,
        },
    };

    /// <summary>Those that the player can own, the starting car first.</summary>
    public static IReadOnlyList<CarKind> Ownable { get; } = [Six, Chisel, Twelve, Goat];

    /// <summary>
    /// Has to stay below Ownable, whose items it copies once at initialisation; spreading a list
    /// that is still null would throw. The truck comes last, so the ownable cars have the same
    /// index in both lists.
    /// </summary>
    public static IReadOnlyList<CarKind> All { get; } = [.. Ownable, GarbageTruck];

    /// <summary>
    /// Names serve as keys here: the match is exact and case-sensitive, and covers the truck too.
    /// Single throws when no kind or more than one has the name, so names must be unique, and
    /// renaming a car breaks every caller that still holds the old name.
    /// </summary>
    public static CarKind Named(string carName) => All.Single(kind => kind.Name == carName);
}
