/*
 * Sets up the bakery's interior beneath its doorstep. Furnish adds the fixed model, and Build adds
 * what moves or is used, as children of a hidden room at the same floor position. Build then hands
 * these parts to one Backery component, which holds the shift's pay, timings, buckets, buttons and
 * tins. The helpers each make one kind of part and return either its entity or its component, as
 * Backery needs.
 */
namespace Backroads.World.Activities.Shifts;

/// <summary>The bakery at work: the mixer's moving parts, two buckets, a tray of tins and the oven's door.</summary>
static class BakeryShift
{
    /// <summary>
    /// They are spread over the tray's width less 0.1, so a larger number brings them closer
    /// together.
    /// </summary>
    const int Tins = 5;
    const float BakeSeconds = 6;

    /// <summary>
    /// The one kind of thing carried here: the dough, both buttons and the tins all name its Data
    /// as what may be used on them.
    /// </summary>
    static readonly Carriable Bucket = new(
        "bucket", BakeWare.Bucket, new Solid.Cylinder(BakeWare.BucketRadius, BakeWare.BucketHeight))
    {
        InHands = new Pose(V(0.3f, -0.34f, -0.72f), Turn(0, 0.35f)),
        ThrowSpeed = 5,
        Thud = PropSounds.MetalFalls[1],
    };

    static readonly ParticleStyle Steam = ParticleStyle.Smoke with
    {
        Lifetime = 1.6f,
        Speed = 0.1f,
        Lift = 0.5f,
        Widths = (0.1f, 0.4f),
        Colours = (Palette.White.Faded(0.2f), Palette.White),
    };

    /// <summary>
    /// Furnish and Build both start from this point. If they differed, the moving parts would stand
    /// away from the fixed machines.
    /// </summary>
    static Vector3 Floor => Room.Beneath(Premises.Bakery.Doorstep.Position);

    public static void Furnish(Site site) => site.Add(Bakehouse.Model, Floor);

    public static Backery Build(WorldParts world)
    {
        var premises = Premises.Bakery;
        // Spots inside are relative to this entity, so the player's way in has to be turned into a
        // world pose below.
        var room = new Entity("Bakery shift", Floor).Hidden();
        var mixer = room.Add(new Entity("Mixer", Bakehouse.MixerSpot));
        var oven = room.Add(new Entity("Oven", Bakehouse.OvenSpot));
        // Tray and door hang on the oven and get their animators further down, once they exist.
        var tray = oven.Add(Part(OvenMotion.Tray, BakeWare.Tray, BreadOven.TraySpot));
        var door = oven.Add(Part(OvenMotion.Door, BreadOven.Door, BreadOven.OpenDoorSpot));
        Bucket.Register(world);
        // Made before the component, because it needs them twice: as buckets and for their
        // starting poses. Both lists keep the same order, so an index means the same bucket in
        // each.
        Backet[] buckets = [.. Bakehouse.BucketSpots.Select(spot => AddBucket(room, spot))];
        var work = room.Attach(new Backery
        {
            workID = premises.Kind.Id,
            moneyForWork = premises.Kind.ShiftPay,
            xpForWork = premises.Kind.ShiftXP,
            player = world.Player,
            mainLight = WorkShifts.PorchLight(world, premises),
            playerSpawnInside = room.Pose.ToWorld(Bakehouse.Entrance),
            playerSpawnOutside = premises.Exit,
            backets = buckets,
            backetsStartPos = [.. buckets.Select(bucket => bucket.Entity.Pose)],
            paddle = mixer.Add(Part("Paddle", Mixer.Paddle, Mixer.PaddleSpot)),
            wheel = mixer.Add(Part("Wheel", Mixer.Wheel, Mixer.WheelSpot)),
            doughInBlender = mixer.Add(Dough()),
            paddleSpeed = 420,
            wheelSpeed = 300,
            doughSpeed = 110,
            blendButton = AddButton(mixer, Mixer.ButtonSpot, ring =>
                new BlendButton { indicator = ring, isUseWithoutItem = true, datasMayUsed = [Bucket.Data] }),
            bakeButton = AddButton(oven, BreadOven.ButtonSpot, ring =>
                new BakeButton { indicator = ring, isUseWithoutItem = true, datasMayUsed = [Bucket.Data] }),
            breadForms = [.. Strokes.Spread(Tins, BakeWare.TrayWidth - 0.1f).Select(x => AddTin(tray, x))],
            bakeTime = BakeSeconds,
            trayAnimator = tray.Attach(OvenMotion.OfTray()),
            doorAnimator = door.Attach(OvenMotion.OfDoor()),
        });
        // The guide asks the component for the next goal, so it can only be added once that
        // exists.
        room.Holding(Baker(), WorkShifts.IndoorGuide(work.NextGoal));
        return work;
    }

    /// <summary>
    /// Without a spot the part sits at its parent's origin.
    /// </summary>
    static Entity Part(string name, Model model, Vector3 spot = default) => new Entity(name, spot).With(new ModelView(model));

    /// <summary>
    /// The collider is 0.04 wider in radius than the bowl, so it reaches past the bowl's side
    /// instead of lying within it.
    /// </summary>
    static Entity Dough() => Part("Dough", Mixer.Dough, Mixer.DoughSpot).With(
        new Collider(new Solid.Cylinder(Mixer.BowlRadius + 0.04f, 0.7f).At(-Up * 0.15f)),
        new Stupa { datasMayUsed = [Bucket.Data], isChangeItem = true });

    static Backet AddBucket(Entity room, Vector3 spot)
    {
        // A bucket's origin is its middle, but the spots mark where its foot stands. The bucket is
        // raised by half its height and the dough inside lowered by as much, which brings the
        // dough's origin back to the foot.
        var half = Up * BakeWare.BucketHeight / 2;
        var dough = Part("Dough", BakeWare.DoughInBucket, -half).With(new Swell(V(0.75f, 0.1f, 0.75f), 0.6f)).Hidden();
        // Its entity comes from Bucket.At below. Build reads bucket.Entity for the starting pose,
        // so it may do that only after this method has run.
        var bucket = new Backet { objectData = Bucket.Data, isUsable = true, doughModel = dough };
        room.Add(Bucket.At(new Pose(spot + half), bucket).With(WorkShifts.KeepIndoors()).Holding(dough));
        return bucket;
    }

    /// <summary>
    /// The component needs its highlight when it is created, so the ring is made first and passed
    /// to the factory. The collider is 0.1 larger than the switch along each axis, which makes a
    /// small button easier to hit.
    /// </summary>
    static T AddButton<T>(Entity machine, Vector3 spot, Func<Entity, T> make) where T : MachineButton
    {
        var ring = Part("Highlight", Switches.Highlight);
        var target = new Collider(new Solid.Box(Switches.Size + new Vector3(0.1f)));
        return machine.Add(new Entity("Button", spot).With(target).Holding(ring)).Attach(make(ring));
    }

    static BreadForm AddTin(Entity tray, float x)
    {
        // Points down from the tin's middle to its foot. Subtracting it below raises the tin: at a
        // height of 0.2 the middle would lie 0.12 above the tray's origin and the foot 0.02.
        var foot = -Up * BakeWare.TinSize.Y / 2;
        // Dough and loaf share one place in the tin and both start hidden. The component gets them
        // as separate fields, to be shown in turn.
        var dough = Part("Dough", BakeWare.DoughInTin, foot).With(new Swell(V(0.85f, 0.1f, 0.9f), 0.5f)).Hidden();
        var loaf = Part("Loaf", BakeWare.Loaf, foot).With(new Swell(V(1, 0.73f, 1), 1)).Hidden();
        // A child of the loaf and not of the tin, so that there is no steam while the loaf is
        // hidden.
        loaf.Add(new Entity("Steam", Up * 0.25f).With(new ParticleEmitter(Steam) { Rate = 3 }));
        var tin = new Entity("Tin", V(x, 0.02f, 0) - foot).Holding(Part("Metal", BakeWare.Tin, foot), dough, loaf);
        tin.Attach(new Collider(new Solid.Box(BakeWare.TinSize + V(0.06f, 0.2f, 0.06f))));
        // The tin hangs on the tray and so moves with it in and out of the oven.
        return tray.Add(tin).Attach(new BreadForm { datasMayUsed = [Bucket.Data], dough = dough, readyBread = loaf });
    }

    static Entity Baker()
    {
        // A changed copy: the shared granny outfit keeps its own colours.
        var outfit = Outfits.Granny with { Hat = Palette.White, Top = Palette.SkyBlue, Trim = Palette.White };
        var baker = new Person(new Entity("Baker", Bakehouse.BakerSpot), outfit);
        baker.Animator.Play("Cooking");
        // The collider is on the layer for people, not left on the default one as those of the
        // machines are.
        return baker.Entity.With(new Collider(Populace.Figure) { Layer = Layer.Person });
    }
}
