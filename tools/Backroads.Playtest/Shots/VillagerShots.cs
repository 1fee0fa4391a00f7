/*
 * Lists staged pictures: villagers by state and pose, props seen from fixed offsets, and scenes
 * that are played out first. Portrait, Prop and Crash each turn a few arguments into a Shot.
 * Portrait and Crash hand over their steps as a delegate on a HeadlessGame, so a view can be
 * worked out from where a villager or the car is by then.
 */
using Backroads.Game.Villagers;
using Backroads.Kits.Fracture;
using Backroads.World.Places;

namespace Backroads.Playtest.Shots;

/// <summary>A villager in each state and pose, and the props that move, where they are in the world.</summary>
sealed class VillagerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetNames<NPCStateController.States>().Select(Portrait),
        .. Enum.GetNames<AnimationsStatesForNPC.CurrentAnimation>().Select(pose => Portrait($"Posing {pose}")),
        Prop("props-mill", ZarechiePlan.SailHub, V(6, -11, 26)),
        Prop("props-barriers", AirfieldPlan.Hangar.PoseAt(0, 18), V(5, 2.5f, 14)),
        Prop("props-ferry", new Pose(Ferry.Middle), V(-20, 5, 12)),
        Prop("props-fences", Highways.FieldRoad.PoseAt(40), V(1, 2, 20)),
        Shot.OfPlay("props-dev", null, ThrowTestBall) with { Host = () => Saves.Settled(host: new() { IsDev = true }) },
        Crash("props-smashed", game => game.Scene.Root.FindAllInChildren<Prefractured>().Any(fence => fence.IsBroken)),
        Crash("villager-knocked", game => game.Scene.Root.FindAllInChildren<Ragdoll>().Any(limbs => limbs.IsLimp)),
    ];

    static void ThrowTestBall(HeadlessGame game)
    {
        game.Wait(1);
        game.Tap(Key.R);
        game.Wait(0.1f);
    }

    /// <summary>The car goes through the farm's fence and on into the yard.</summary>
    static Shot Crash(string name, Func<HeadlessGame, bool> hasHappened)
    {
        var farm = PoddubnevoPlan.Farm;
        return Shot.OfPlay(name, () => Saves.CarAt(farm.PoseAt(-15.6f, 23)), game =>
        {
            game.GetInCar();
            game.SetKey(Key.W, true);
            // W stays held while this polls, so the car keeps pushing until a fence breaks or a
            // ragdoll goes limp, and for the 0.3 s after it.
            game.WaitUntil(() => hasHappened(game));
            game.Wait(0.3f);
            game.LookFrom(game.Car.Entity.ToWorld(V(1.5f, 2.6f, -7)), game.Car.Entity.ToWorld(V(0, 0.8f, -2)));
            game.Frame();
        });
    }

    static Shot Portrait(string name) => new($"villager-{name.Replace(' ', '-').ToLowerInvariant()}", game =>
    {
        // The state or pose name must match a spawned child's name exactly, or First throws.
        var villager = (Entity)game.Scene.Root.FindInChildren<NPCSpawner>()!.Entity.Children.First(each => each.Name == name);
        var camera = game.LookFrom(villager.Position + Up * 9, default);
        game.Wait(2);
        // Worked out after the wait, so the close view fits where the villager stands and faces by
        // then.
        camera.Entity.Pose = Pose.LookingAt(villager.ToWorld(V(2.3f, 1.7f, -2.2f)), villager.ToWorld(V(0, 0.85f, -0.3f)));
        game.Frame();
        game.Scene.Screen.Hide();
    })
    { SceneIndex = Content.OpenWorld, Host = () => Saves.Settled() };

    static Shot Prop(string name, Pose pose, Vector3 from) => Shot.OfWorld(name, pose.ToWorld(from), pose.Position);
}
