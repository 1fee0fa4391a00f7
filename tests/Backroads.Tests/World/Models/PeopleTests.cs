/*
 * Checks how people move, look and fall, and how heavy their models are. The tests of behaviour
 * put a person into a Yard, play frames of its game and read the positions or angles of named body
 * parts and ragdoll bodies. The budget test needs no game and counts the triangles of posed
 * models.
 */
using Backroads.Kits.Behaviour;
using Backroads.Tests.Engine.Physics;
using Backroads.World.Models.People;

namespace Backroads.Tests.World.Models;

public class PeopleTests
{
    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.3f)]
    [InlineData(2.2f)]
    public void AFootOnTheGroundDoesNotSlide(float speed)
    {
        using var yard = new Yard();
        var person = new Person(yard.Add(new Entity("Villager")), Outfits.Gosha);
        var foot = (Entity)person.Entity.Descendants().First(node => node.Name == "LeftFoot");
        person.Animator.SetFloat("MoveSpeed", speed);
        List<Vector3> track = [];

        for (int i = 0; i < 180; i++)
        {
            // The body is carried forward by hand at the speed that the animator is told. A foot
            // stays put in the world only if the animation takes it back just as fast.
            person.Entity.Position += person.Entity.Forward * speed * HeadlessGame.FrameSeconds;
            yard.Game.Frame();
            track.Add(foot.Position);
        }

        // 180 frames give 179 pairs, and 70 to 105 of them is roughly half, as a foot is down for
        // about half of a walk. The upper limit catches a foot that hardly lifts.
        int planted = track.Zip(track.Skip(1)).Count(pair => Vector3.Distance(pair.First, pair.Second) < 0.002f);
        Assert.InRange(planted, 70, 105);
    }

    [Fact]
    public void SomeoneAttentiveTurnsHeadAndBodyToThePlayerAndBack()
    {
        using var yard = new Yard();
        var person = new Person(yard.Add(new Entity("Ivanych")), Outfits.Ivanych).Entity;
        var head = (Entity)person.Descendants().First(node => node.Name == "Head");
        var camera = yard.Add(new Entity("Camera", V(-2, 1.6f, -1.5f)).With(new Viewpoint()));
        // The bearing is measured from the origin, where the person stands.
        float bearing = YawOf(camera.Position);

        yard.Game.Wait(1);
        // Before Attention is attached, the head alone has to face the camera.
        Assert.Equal(bearing, head.Yaw, 0.3f);

        person.Attach(new Attention());
        yard.Game.Wait(2);
        Assert.Equal(bearing, person.Yaw, 0.03f);

        // The camera moves ten times as far off along the same bearing, so distance is all that
        // makes the person turn back.
        camera.Position *= 10;
        yard.Game.Wait(2);
        Assert.Equal(0, person.Yaw, 0.03f);
    }

    [Theory]
    [InlineData("Idle", 0)]
    [InlineData("Patrolling", 8)]
    [InlineData("Gathering", 25)]
    public void ARagdollHoldsTogetherAndComesToRestOnTheGround(string state, float speed)
    {
        using var yard = new Yard();
        var person = new Person(yard.Add(new Entity("Villager", V(5, 0, 5), yaw: 1)), Outfits.Granny);
        var ragdoll = person.AddRagdoll();
        person.Animator.SetFloat("MoveSpeed", state == "Patrolling" ? 1.3f : 0);
        person.Animator.Play(state);
        yard.Game.Wait(0.7f);
        // Noted while the animation still holds the body together. Every later frame checks that
        // no limb has drifted 0.1 or more from its place on its parent. The first body is skipped,
        // as it is free to travel.
        var limbs = ragdoll.Bodies.Skip(1).Select(body => (body.Entity, Socket: body.Entity.LocalPosition)).ToList();
        yard.Game.FramePlayed += () =>
            Assert.All(limbs, limb => Assert.Equal(0, Vector3.Distance(limb.Socket, limb.Entity.LocalPosition), 0.1f));

        // The animator is stopped first, so that from here on physics alone moves the limbs.
        person.Animator.IsEnabled = false;
        ragdoll.IsLimp = true;
        // A speed of 25 gives 25.5 forward and 5 up, and the added 0.5 gives even the idle person
        // a push.
        foreach (var body in ragdoll.Bodies)
            body.Velocity = V(speed + 0.5f, speed / 5, 0);
        yard.Game.WaitUntil(() => ragdoll.Bodies.All(body => !body.IsAwake), within: 20);

        Assert.All(ragdoll.Bodies, body => Assert.InRange(body.Entity.Position.Y, -0.03f, 0.7f));
    }

    /// <summary>People are drawn many times over, so each level of detail keeps to its budget.</summary>
    [Theory]
    [InlineData(DetailLevel.Far, 1400)]
    [InlineData(DetailLevel.Middle, 1400)]
    [InlineData(DetailLevel.Near, 2200)]
    public void EveryoneKeepsToTheTriangleBudgetOfEachLevel(DetailLevel level, int budget)
    {
        // Three indices make a triangle. The heaviest outfit decides, so a new one is covered as
        // soon as it is in Outfits.All.
        int most = Outfits.All.Max(outfit => Person.Posed(outfit, "Idle").Build(level).Indices.Count / 3);
        Assert.True(most <= budget, $"{most} triangles at {level}");
    }
}
