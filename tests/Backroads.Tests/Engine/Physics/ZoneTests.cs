/*
 * Checks which enter, exit and stay events a zone and the bodies inside it hear. Each test builds
 * a Yard, attaches a Witness to one side or both, steps the physics and compares the lines heard,
 * in order. A line names the other party, so the zone hears "enter Crate" while the crate hears
 * "enter Zone".
 */
namespace Backroads.Tests.Engine.Physics;

public class ZoneTests
{
    static readonly Vector3 Room = V(4, 4, 4);

    [Fact]
    public void BothSidesHearOneEnterAndAStayOnEveryStepEvenAtRest()
    {
        using var yard = new Yard();
        var zone = yard.Zone("Zone", Vector3.Zero, Room);
        var ofZone = zone.Entity.Attach(new Witness());
        var crate = yard.Crate(V(0, 0.5f, 0));
        // The lid gives the crate's body a second collider inside the zone, yet the zone must hear
        // one enter for the whole body.
        crate.Entity.Add(new Entity("Lid").With(new Collider(new Solid.Ball(0.2f)) { Layer = Layer.Item }));
        var ofCrate = crate.Entity.Attach(new Witness());

        yard.Step(200);

        // The crate has to be asleep here, or the count of stays would prove nothing about bodies
        // at rest. Of the 200 steps the first raises the enter and the other 199 a stay each.
        Assert.False(crate.IsAwake);
        Assert.Equal(["enter Crate"], ofZone.Heard);
        Assert.Equal(["enter Zone"], ofCrate.Heard);
        Assert.Equal(199, ofZone.Stays);
        Assert.True(zone.Contains(crate.Entity));
    }

    [Fact]
    public void ATeleportExitsBeforeItEntersAndSkipsWhatLiesBetween()
    {
        using var yard = new Yard();
        yard.Zone("There", V(20, 0, 0), Room);
        yard.Zone("Between", V(10, 0, 0), Room);
        yard.Zone("Here", Vector3.Zero, Room);
        var witness = yard.Crate(V(0, 0.5f, 0)).Entity.Attach(new Witness());
        yard.Step(200);

        // Setting the position jumps from x = 0 to x = 20. "Between" covers x = 8 to 12 and must
        // hear nothing, because the crate is at no time inside it.
        witness.Entity.Position = V(20, 0.5f, 0);
        yard.Step(2);

        Assert.Equal(["enter Here", "exit Here", "enter There"], witness.Heard);
    }

    [Theory]
    [InlineData("zone")]
    [InlineData("body")]
    [InlineData("collider")]
    public void HidingRaisesNoExitAndShowingAFreshEnter(string what)
    {
        using var yard = new Yard();
        var zone = yard.Zone("Zone", Vector3.Zero, Room).Entity;
        var crate = yard.Crate(V(0, 0.5f, 0)).Entity;
        // The witness sits on the side that stays shown, since a hidden one could not tell whether
        // an exit was raised.
        var witness = (what == "zone" ? crate : zone).Attach(new Witness());
        Action<bool> show = what switch
        {
            "zone" => zone.Show,
            "body" => crate.Show,
            _ => shown => crate.Get<Collider>().IsEnabled = shown,
        };

        foreach (bool shown in new[] { true, false, true })
        {
            show(shown);
            yard.Step(3);
        }

        Assert.Equal(["enter", "enter"], witness.Heard.Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void HidingAZoneDropsItsQueuedEvents()
    {
        using var yard = new Yard();
        var first = yard.Zone("First", Vector3.Zero, Room);
        var second = yard.Zone("Second", Vector3.Zero, Room);
        // Both zones find the crate in the same step. Hearing First's enter hides Second while its
        // own enter still waits, so the crate must not hear of Second.
        first.Entity.Attach(new Witness { Entered = second.Entity.Hide });
        var witness = yard.Crate(V(0, 0.5f, 0)).Entity.Attach(new Witness());

        yard.Step(3);

        Assert.Equal(["enter First"], witness.Heard);
    }

    [Fact]
    public void ItNoticesWhatIsCarriedOrFliesThroughButNotOtherLayers()
    {
        using var yard = new Yard();
        var witness = yard.Zone("Sheet", V(5, 0, 0), V(0.1f, 20, 20)).Entity.Attach(new Witness());
        // This block overlaps the sheet and has a body, so its layer is what keeps it unheard.
        yard.Block(V(5, 3, 5), Vector3.One).Attach(new Body());
        var hands = yard.Add(new Entity("Hands"));
        var crate = yard.Crate(V(0, 2, 3), new Body { IsKinematic = true }).Entity;
        crate.Get<Collider>().IsBlocking = false;
        crate.SetParent(hands);
        // A ball of radius 0.15 touches the 0.1 thick sheet over 0.4 of travel, which takes 0.008
        // seconds at speed 50; a longer step could jump right across.
        yard.Ball(V(0.4f, 2, 0)).Velocity = V(50, 0, 0);
        yard.Step(20);

        hands.Position = V(5, 0, 0);
        yard.Step(2);

        Assert.Equal(["enter Ball", "exit Ball", "enter Crate"], witness.Heard);
    }
}
