using Backroads.Playtest.Shots;
using Backroads.World.Activities.Property;

namespace Backroads.Playtest.Bench;

/// <summary>What a player meets beside the road, each with a first frame of its own: a home, the map, a panel.</summary>
public sealed class Errand : ILeg
{
    const float Hour = 17;
    const float Look = 1.5f;

    static readonly Home Home = Home.All[1];

    public string Name => "errand";

    public HeadlessGame Open() => Saves.Settled(() => Home.SeedVisitor(owns: true)).Play();

    public void Prepare(HeadlessGame game) => game.SetHour(Hour);

    public void Play(HeadlessGame game)
    {
        game.GoInside(Home);
        game.Wait(Look);
        foreach (var key in new[] { Key.M, Key.P })
        {
            game.Tap(key);
            game.Wait(Look);
            game.Tap(Key.Escape);
            game.Wait(Look);
        }
        game.GoOutside(Home);
        game.Wait(Look);
    }
}
