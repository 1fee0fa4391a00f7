/*
 * Steers a Walker about a small yard by setting its inputs, lets game time pass, and checks where
 * its entity ends up. Spawn puts the walker in the yard and lets it settle before a test adds
 * input or listeners. Obstacles come from the shared table, from Wedge or from blocks made on the
 * spot. Where the end position would not tell enough, a FramePlayed handler records the highest
 * point on the way.
 */
using Backroads.Tests.Engine.Physics;

namespace Backroads.Tests.Kits.Walking;

public class WalkerTests
{
    /// <summary>
    /// The second component is forward, which for an unturned walker means towards negative Z, so
    /// the obstacles lie at negative Z.
    /// </summary>
    static readonly Vector2 Ahead = V(0, 1);

    /// <summary>Each begins 1.5 m ahead of the walker and runs away from it.</summary>
    static readonly Dictionary<string, Solid> Obstacles = new()
    {
        ["stair"] = new Solid.Box(V(4, 0.18f, 3)).At(V(0, 0.09f, -1.5f)),
        ["step"] = new Solid.Box(V(4, 0.33f, 3)).At(V(0, 0.165f, -1.5f)),
        ["ramp"] = Wedge(0, 1.5f, 4),
        ["bed"] = new Solid.Box(V(1.6f, 0.6f, 2)).At(V(0, 0.3f, -1)),
        ["low bed"] = new Solid.Box(V(1.6f, 0.45f, 2)).At(V(0, 0.225f, -1)),
        ["counter"] = new Solid.Box(V(3, 0.95f, 0.7f)).At(V(0, 0.475f, -0.35f)),
        ["bonnet"] = new Solid.Hull([V(-0.8f, 0.25f, 0), V(0.8f, 0.25f, 0), V(-0.8f, 0.6f, -0.1f), V(0.8f, 0.6f, -0.1f),
            V(-0.8f, 0.8f, -1.2f), V(0.8f, 0.8f, -1.2f), V(-0.8f, 0.25f, -1.2f), V(0.8f, 0.25f, -1.2f)]),
        ["chute"] = Wedge(0.55f, 2, 3),
    };

    /// <summary>
    /// The diagonal (1, 1) is no faster than straight ahead, and crouching wins over sprinting when
    /// both are asked.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, false, 5)]
    [InlineData(1, 1, false, false, 5)]
    [InlineData(0, 1, true, false, 8)]
    [InlineData(0, 1, true, true, 2.5f)]
    public void ItGoesAtThePaceAskedWhileTurning(float x, float y, bool sprint, bool crouch, float speed)
    {
        using var yard = new Yard();
        var walker = Spawn(yard);
        (walker.Move, walker.WantsToSprint, walker.WantsToCrouch) = (V(x, y), sprint, crouch);
        yard.Game.FramePlayed += () => walker.Look(V(1, 0));
        // The first second brings the walker up to speed, so the distance covered in the next one
        // equals its speed in metres per second.
        yard.Game.Wait(1);
        var start = walker.Entity.Position;

        yard.Game.Wait(1);

        Assert.Equal(speed, Vector3.Distance(start, walker.Entity.Position), 0.05f);
        // Two seconds at 60 frames each make 120 looks of one unit, and looking to the right
        // lowers the yaw.
        Assert.Equal(-120 * walker.LookSensitivity, walker.Entity.Yaw, 0.001f);
    }

    /// <summary>
    /// The tallest step it can climb lies between 0.33 and 0.45 m.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.33f, true)]
    [InlineData(0.45f, false)]
    [InlineData(0.7f, false)]
    public void ItClimbsStepsButNotWalls(float height, bool climbs)
    {
        using var yard = new Yard();
        // Centred at half its height, the block has its top at the height given, and its near face
        // is at z = -2.
        yard.Block(V(0, height / 2, -12), V(9, height, 20));
        var walker = Spawn(yard);

        walker.Move = Ahead;
        yard.Game.Wait(2);

        Assert.Equal(climbs ? height : 0, walker.Entity.Position.Y, 0.02f);
    }

    /// <summary>Walking into them, a person gets onto steps and ramps only; the rest need a jump.</summary>
    [Theory]
    [InlineData("stair", 0.18f)]
    [InlineData("step", 0.33f)]
    [InlineData("ramp", 1.5f)]
    [InlineData("bed", 0)]
    [InlineData("low bed", 0)]
    [InlineData("counter", 0)]
    [InlineData("bonnet", 0)]
    [InlineData("chute", 0)]
    public void ItWalksOntoStepsAndRampsButNothingTaller(string shape, float height)
    {
        using var yard = new Yard();
        yard.Add(new Entity(shape, V(0, 0, -1.5f)).With(new Collider(Obstacles[shape])));
        var walker = Spawn(yard);
        // The peak is kept because the end height would not do: 1.5 s at 5 m/s is about 7.5 m,
        // while the stair ends 4.5 m ahead and the walker has stepped down again.
        float highest = 0;
        yard.Game.FramePlayed += () => highest = Max(highest, walker.Entity.Position.Y);

        walker.Move = Ahead;
        yard.Game.Wait(1.5f);
        // Slants off to the side, so a walker that was stopped also gets no higher by sliding
        // along the obstacle.
        walker.Move = V(0.7f, 0.7f);
        yard.Game.Wait(0.5f);

        Assert.Equal(height, highest, 0.05f);
    }

    [Fact]
    public void AJumpGetsItOntoATable()
    {
        using var yard = new Yard();
        // The top is at 0.375 + 0.375 = 0.75 m, and the table reaches from z = -1 to z = -5.
        yard.Block(V(0, 0.375f, -3), V(4, 0.75f, 4));
        var walker = Spawn(yard);

        (walker.Move, walker.WantsToJump) = (Ahead, true);
        yard.Game.Wait(0.6f);
        // At 5 m/s the walker has come at most 3 m by now, so letting go here brings it down on
        // the table and not beyond its far edge.
        walker.Move = Vector2.Zero;
        yard.Game.Wait(1);

        Assert.Equal(0.75f, walker.Entity.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void ItClimbsSlopesButNotCliffs(float degrees, bool climbs)
    {
        // Flat as far as z = -2, then rising by the tangent of the angle for each metre. At 40
        // degrees the 3 m asked for below are reached about 3.6 m up the slope.
        using var yard = new Yard(new HeightGrid(40, 2, (_, z) => Max(0, -z - 2) * Tan(Degrees(degrees))));
        var walker = Spawn(yard);

        walker.Move = Ahead;
        yard.Game.Wait(4);

        Assert.Equal(climbs, walker.Entity.Position.Y > 3);
    }

    [Theory]
    [InlineData(true, "jumped landed", 1.1f)]
    [InlineData(false, "", 0)]
    public void AHeldButtonMakesOneJumpIfItMay(bool canJump, string events, float height)
    {
        using var yard = new Yard();
        var walker = Spawn(yard);
        List<string> heard = [];
        float peak = 0;
        // Listening starts after Spawn has let the walker settle, so its first touch of the ground
        // is not heard as a landing.
        walker.Jumped += () => heard.Add("jumped");
        walker.Landed += () => heard.Add("landed");
        yard.Game.FramePlayed += () => peak = Max(peak, walker.Entity.Position.Y);

        (walker.CanJump, walker.WantsToJump) = (canJump, true);
        // The button stays down the whole time, so a jump that repeated itself would add more
        // words to the list.
        yard.Game.Wait(3);

        Assert.Equal(events, string.Join(' ', heard));
        Assert.Equal(height, peak, 0.05f);
    }

    [Fact]
    public void ItStaysCrouchedUntilItIsOutFromUnderARoof()
    {
        using var yard = new Yard();
        // The underside is at 1.8 - 0.5 = 1.3 m, and the roof covers z = -2 to z = -6.
        yard.Block(V(0, 1.8f, -4), V(9, 1, 4));
        var walker = Spawn(yard);
        walker.Move = Ahead;
        // Upright it does not fit, so two seconds of walking must leave it in front of the roof.
        yard.Game.Wait(2);
        Assert.True(walker.Entity.Position.Z > -2);

        walker.WantsToCrouch = true;
        yard.Game.WaitUntil(() => walker.Entity.Position.Z < -3);
        walker.WantsToCrouch = false;
        // Half a second at the crouching pace of 2.5 m/s adds about 1.25 m, which from z = -3 is
        // still under the roof, so the eye must stay low although crouching is no longer asked.
        yard.Game.Wait(0.5f);
        Assert.True(walker.Eye.Position.Y < 1.1f);

        // Another two seconds carry it past z = -6, where it may stand up.
        yard.Game.Wait(2);
        Assert.True(walker.Eye.Position.Y > 1.6f);
    }

    [Fact]
    public void APlatformMovedByItsEntityCarriesIt()
    {
        using var yard = new Yard();
        var platform = yard.Block(V(0, 1, 0), V(2, 0.2f, 2)).With(new Body { IsKinematic = true });
        var walker = Spawn(yard, V(0, 1.1f, 0));
        // Attached after Spawn has waited, so the movement counts from the start of the 3 s: 2 m/s
        // gives the 6 m asserted below.
        platform.Attach(new Witness { Stepped = () => platform.Position += V(2, 0.5f, 0) * Time.Step });

        yard.Game.Wait(3);

        Assert.Equal(6, platform.Position.X, 0.1f);
        // The walker gets no input, so only the platform can have moved it. Its feet belong on the
        // top face, 0.1 m above the platform's centre.
        Assert.Equal(0, Vector3.Distance(platform.Position + Up * 0.1f, walker.Entity.Position), 0.06f);
    }

    [Fact]
    public void ItKicksABall()
    {
        using var yard = new Yard();
        var walker = Spawn(yard);
        var ball = yard.Ball(V(0, 0.15f, -2)).Entity.Attach(new Witness());

        walker.Move = Ahead;
        yard.Game.Wait(1);

        Assert.Contains(ball.Impacts, impact => impact.Other == walker.Entity);
        Assert.True(ball.Entity.Position.Z < -4);
    }

    [Fact]
    public void ItRidesHiddenAndStandsUprightWhereItIsLetOut()
    {
        using var yard = new Yard();
        var walker = Spawn(yard);
        var car = yard.Add(new Entity("Car"));
        walker.Entity.Hide();
        walker.Entity.SetParent(car);
        // The car is moved and tilted while the walker is its hidden child, so the walker comes
        // out 0.5 m up and leaning.
        car.Pose = new Pose(V(50, 0.5f, 0), Turn(1, 0.2f, 0.3f));
        yard.Game.Wait(0.5f);

        walker.Entity.SetParent(null);
        walker.Entity.Show();
        yard.Game.Wait(1);

        // It has to drop to the ground, lose the tilt and keep the car's yaw of 1.
        Assert.Equal(0, Vector3.Distance(V(50, 0, 0), walker.Entity.Position), 0.02f);
        Assert.Equal(1, walker.Entity.Up.Y, 0.0001f);
        Assert.Equal(1, walker.Entity.Yaw, 0.001f);
    }

    /// <summary>A slope from a foot of this height up to a top, over a run.</summary>
    static Solid Wedge(float foot, float top, float run) => new Solid.Hull(
    [
        V(-2, 0, 0), V(2, 0, 0), V(-2, foot, 0), V(2, foot, 0), V(-2, 0, -run), V(2, 0, -run), V(-2, top, -run),
        V(2, top, -run),
    ]);

    /// <summary>
    /// The entity's position is that of the feet. The short wait lets the walker come to rest on
    /// what is under it.
    /// </summary>
    static Walker Spawn(Yard yard, Vector3 feet = default)
    {
        var walker = Walker.AttachTo(yard.Add(new Entity("Player", feet)));
        yard.Game.Wait(0.1f);
        return walker;
    }
}
