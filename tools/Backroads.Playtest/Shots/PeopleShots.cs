/*
 * Lines people up side by side on a lawn in a named animation state, or seats one in each ownable
 * kind of car, and aims a camera at them. A shot holds only a delegate, so nothing is built until
 * Stand or Passenger is given a running game. Both add the lawn, set the hour to 11 and let a
 * second of play pass before the picture.
 */
using Backroads.World.Models.People;
using Backroads.World.Vehicles;

namespace Backroads.Playtest.Shots;

/// <summary>The people of the district, lined up on a lawn.</summary>
sealed class PeopleShots : IShotList
{
    static readonly Outfit[] Cast = [Outfits.Ivanych, Outfits.Mihalych, Outfits.Gosha, Outfits.Oleg, Outfits.Ildar];

    public IEnumerable<Shot> Shots =>
    [
        LineUp("people-cast", Cast, "Talking"),
        LineUp("people-others", [.. Outfits.All.Except(Cast)], "Idle"),
        LineUp("people-walking", Cast, "Patrolling", yaw: 2),
        .. CarKinds.Ownable.Select(Passenger),
        new("people-face", game => Stand(game, [Outfits.Ivanych, Outfits.Granny, Outfits.Gosha], "Idle", PI, 1.5f, 1.6f)),
    ];

    /// <summary>
    /// The camera backs off 0.9 for each person, so a cast of five is seen from 4.5 away.
    /// </summary>
    static Shot LineUp(string name, Outfit[] outfits, string state, float yaw = PI) =>
        new(name, game => Stand(game, outfits, state, yaw, 1, outfits.Length * 0.9f));

    static Shot Passenger(CarKind kind) => new($"people-riding-{kind.Name.ToLowerInvariant()}", game =>
    {
        game.AddLawn();
        game.SetHour(11);
        var car = game.Scene.Root.Add(CarFactory.Rival(kind, new Pose(default, -2.2f)).Entity);
        // The lawn can be seen but not stood on, so physics must not move the car or it would drop
        // out of view.
        car.Get<Body>().IsKinematic = true;
        var seat = car.FindInChildren<PassengerSit>()!.passengerSit;
        new Person(seat.Add(new Entity("Passenger")), Outfits.Ivanych).Animator.SetBool("IsSit", true);
        game.LookFrom(car.ToWorld(V(2.8f, 1.6f, -1.8f)), car.ToWorld(Up));
        game.Wait(1);
    });

    static void Stand(HeadlessGame game, Outfit[] outfits, string state, float yaw, float height, float distance)
    {
        game.AddLawn();
        game.SetHour(11);
        for (int i = 0; i < outfits.Length; i++)
        {
            // Centres the row on x = 0. Five people at height 1 stand 0.9 apart, from -1.8 to 1.8;
            // the close-up's height of 1.5 narrows the step to 0.6.
            var spot = V((i - (outfits.Length - 1) / 2f) * 0.75f / height * 1.2f, 0, 0);
            var person = new Person(game.Scene.Root.Add(new Entity("Person", spot, yaw)), outfits[i]);
            person.Animator.SetFloat("MoveSpeed", state == "Patrolling" ? 1.3f : 0);
            person.Animator.Play(state);
        }
        game.LookFrom(V(0, 1.6f, distance), Up * height).FieldOfView = Degrees(36);
        game.Wait(1);
    }
}
