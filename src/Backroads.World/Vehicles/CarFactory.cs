using Backroads.Game.Villagers;

namespace Backroads.World.Vehicles;

/// <summary>Assembles whole cars. Each is handed over with its engine off, and is not in a scene yet.</summary>
public static class CarFactory
{
    const float DoorGap = 0.75f;

    /// <summary>The top of a standing player's head: a look above it passes over the car.</summary>
    const float ReachTop = Legs.StandingHeight;

    /// <summary>One of the player's own cars, whose fuel is saved and which a marker leads back to.</summary>
    public static CarController Own(CarKind kind, Pose pose)
    {
        var car = ForPlayer(kind, pose, kind.Design.Colour, isOwn: true);
        car.Entity.Add(Markers.Waypoint(Icons.Car, kind.Design.Height + 0.6f, Palette.Info, Phrase.Of("map.car")).Hidden());
        return car;
    }

    /// <summary>A work or mission car that the player can get into.</summary>
    public static CarController Lent(CarKind kind, Pose pose, Paint? colour = null) =>
        ForPlayer(kind, pose, colour ?? kind.Design.Colour, isOwn: false);

    /// <summary>
    /// A car with someone else at the wheel. It dents but has no health, and zones do not take it for the player's.
    /// </summary>
    public static CarController Rival(CarKind kind, Pose pose, Paint? colour = null, Outfit? driver = null) =>
        Assemble(kind, pose, colour ?? kind.Design.Colour, driver ?? Outfits.Driver);

    static CarController ForPlayer(CarKind kind, Pose pose, Paint colour, bool isOwn)
    {
        var design = kind.Design;
        var car = Assemble(kind, pose, colour, Outfits.Driver);
        var entity = car.Entity;
        entity.Tag = Tags.Car;
        entity.Get<Driver>().driver.Hide();
        var door = entity.Add(new Entity("Exit", V(-design.HalfWidth - DoorGap, 0.05f, design.DriverSeat.Z)));
        door.With(new InOutCar { outCar = door }, new CarExitTrigger { exitTrigger = door });
        entity.With(
            Stats(kind, entity, isOwn),
            new CarLights(),
            new StaticCarCollider { staticCollider = entity.Get<Collider>() },
            new InteractableObject { interactType = InteractType.Open },
            Mounts(design));
        if (Reach(design, InteractType.Open) is { } reach)
            entity.Add(reach);
        return car;
    }

    /// <summary>
    /// The air over the collider's outline, from the bonnet up to a standing head: a level look passes over a low
    /// bonnet, boot or roof, yet should meet the car from every side as it meets a person. Nothing bumps into it, no
    /// camera stops at it, and where the body stands taller it lies within it.
    /// </summary>
    public static Entity? Reach(CarDesign design, InteractType offer)
    {
        float low = Min(design.Sections[1].Top, design.Sections[^1].Top);
        if (low >= ReachTop)
            return null;
        var hull = design.Hull();
        // Out to the bumpers, which the hull leaves out.
        var (from, to) = (Min(hull.Min(corner => corner.Z), design.Nose), Max(hull.Max(corner => corner.Z), design.Tail));
        var size = V(2 * hull.Max(corner => corner.X), ReachTop - low, to - from);
        var middle = V(0, (low + ReachTop) / 2, (from + to) / 2);
        return new Entity("Reach", middle).With(
            new Collider(new Solid.Box(size)) { Layer = Layer.Vehicle, IsBlocking = false },
            new InteractableObject { interactType = offer });
    }

    static CarController Assemble(CarKind kind, Pose pose, Paint colour, Outfit outfit)
    {
        var design = kind.Design;
        var car = new CarController
        {
            Tuning = kind.Tuning,
            Axles = new Axles(design.Wheelbase, design.Track, design.WheelRadius),
            fuelTankCapacity = kind.Tank,
            LoosenessAt = Surfaces.LoosenessAt,
            IsOpenGround = SetDown.IsOpen,
        };
        var entity = new Entity(kind.Name, pose).With(
            CarController.CreateBody(kind.Tuning, V(2 * design.HalfWidth, design.Height, design.Tail - design.Nose)),
            new Collider(new Solid.Hull(design.Hull())) { Layer = Layer.Vehicle, Meets = Layer.All | Layer.Fender },
            new DamageObject(),
            car);
        var body = entity.Attach(new ModelView(design.Body(colour)) { ViewDistance = CarFittings.ViewDistance });
        var lamps = entity.Attach(CarLighting.Fit(entity, design));
        var cracks = entity.Add(new Entity("Cracked windscreen")
            .With(new ModelView(CrackedGlass.Of(design)) { ViewDistance = CarFittings.ViewDistance, CastsShadow = false }))
            .Hidden();
        var wheels = CarFittings.Wheels(entity, design);
        entity.With(
            new CarDamage
            {
                Bodywork = [body, lamps.HeadLenses, lamps.TailLenses, lamps.ReverseLenses],
                Trim = [.. wheels.Wheels.Select(wheel => wheel.Get<ModelView>())],
                CrackedGlass = cracks,
                LooseBumper = design.FrontBumper?.Region,
            },
            wheels,
            CarFittings.Dashboard(entity, design),
            CarFittings.Seats(entity, design, outfit),
            CarEffects.Trails(entity, design),
            CarEffects.Audio(entity, kind));
        return car;
    }

    static CarStats Stats(CarKind kind, Entity car, bool isOwn)
    {
        var bonnet = kind.Design.SectionAt((kind.Design.Nose + kind.Design.Scuttle.Z) / 2);
        var engine = car.Add(new Entity("Engine", V(0, bonnet.Top, bonnet.Z)));
        var (fireball, blast) = CarFire.Death(car, kind.Design, engine);
        var stats = new CarStats
        {
            persistenPlayerCar = isOwn,
            carName = kind.Name,
            carHealth = kind.Health,
            carControl = kind.Control,
            smoke = engine.Attach(new ParticleEmitter(CarEffects.EngineSmoke)),
            explosion = fireball,
        };
        stats.Exploded += blast;
        return stats;
    }

    static CameraMounts Mounts(CarDesign design) => new()
    {
        Bonnet = V(0, design.Scuttle.Top + 0.36f, design.Scuttle.Z - 0.05f),
        Cabin = design.Eyes,
        ChaseHeight = design.Height * 1.15f + 0.25f,
        ChaseDistance = design.Tail + design.Height * 1.8f + 2,
    };
}
