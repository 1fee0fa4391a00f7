namespace Backroads.World.Places.Villages;

/// <summary>Stands a homestead's house, fence and belongings on its plot, arranged by the house's seed.</summary>
sealed class Yard(Site site, Homestead home)
{
    readonly Plot plot = home.Plot;
    readonly int seed = home.House.Seed;
    readonly HouseColours colours = home.House.Colours;
    readonly Dice dice = new(home.House.Seed);

    public static void Build(Site site, IEnumerable<Homestead> homes)
    {
        foreach (var home in homes)
            new Yard(site, home).Build();
    }

    void Build()
    {
        site.Add(home.House.Model, home.HousePose);
        if (home.HasGarage)
            site.Add(Garage.Painted(colours), home.GaragePose);
        YardFence.Build(site, home);
        site.Add(Garden.Vegetables(seed), home.Beds);
        site.Add(YardProps.Woodpile, home.Woodpile);
        site.Add(YardProps.ChoppingBlock, home.ChoppingBlock);
        site.TrailToRoad(home.Entrance.Door.Position);
        FrontGarden();
        SideYard();
        BackYard();
    }

    void FrontGarden()
    {
        float width = home.House.Body.Width;
        bool isSouthern = home.House.Cladding == Cladding.Whitewash;
        Put(isSouthern ? Garden.Sunflowers(seed, 4) : Garden.Hollyhocks(seed, width - 1), -5.4f, home.Street - 0.9f);
        // Flowers, not a bush: a front garden has no room for one that leaves a walker room to pass by the fences,
        // and against the street fence its leaves would stand out over the bench at the gate.
        Put(Shrubs.Flowers.Pick(dice), -plot.Width / 2 + 2.6f, home.Street - 0.9f);
        site.Add(Shrubs.Flowers.Pick(dice), home.Bench.ToWorld(V(-home.YardSide * 2, 0, 0)));
        var corner = plot.Point(home.YardSide * (0.6f - plot.Width / 2), home.Street + 1.2f).XZ();
        if (dice.Chance(0.7f) && !site.IsReserved(corner))
            site.OnGround((isSouthern ? Trees.Poplar : Trees.Birch).Pick(dice), corner, seed, room: 3);
        if (dice.Chance(0.4f))
            Put(Livestock.Hens(seed), 4, home.Street + 1.4f);
    }

    void SideYard()
    {
        if (home.HasGarage)
        {
            Put(YardProps.TyreStack, 7.2f, 7);
            Put(Trees.Apple.Pick(dice), 5, 9.5f);
        }
        else if (home.HasBedsInFront)
        {
            Put(Garden.Scarecrow, 7.8f, 8);
            Put(Trees.Apple.Pick(dice), 9.6f, 2);
            Put(dice.Pick(Outbuildings.Greenhouse, Hay.Stack), 8, -8);
        }
        else
        {
            Put(Outbuildings.Shed, 9.5f, 2);
            Put(Trees.Apple.Pick(dice), 4.6f, 10.6f);
            Put(dice.Pick(YardProps.Logs, FarmMachines.HayCart, YardProps.WashingLine), 9.8f, 8.6f, PI / 2);
        }
    }

    void BackYard()
    {
        Put(dice.Pick(Outbuildings.BathHouse, Outbuildings.Shed), -8.5f, -9.5f);
        Put(Outbuildings.Privy, -4, -11.5f);
        Put(YardProps.WashingLine, -3, -4);
        Put(Trees.Apple.Pick(dice), dice.Range(-1, 1.5f), -8.5f);
        Put(dice.Pick(Trees.Birch, Trees.Birch, Trees.Fir, Trees.Pine).Pick(dice), dice.Range(1, 10), -12);
    }

    /// <summary>Positive <paramref name="x"/> is towards the yard's side.</summary>
    void Put(Model model, float x, float z, float yaw = 0) => site.Add(model, plot, home.YardSide * x, z, yaw);
}
