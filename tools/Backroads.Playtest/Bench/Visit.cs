using Backroads.Playtest.Shots;

namespace Backroads.Playtest.Bench;

/// <summary>A part of the benchmark: a walk up a settlement's main street to the car, and a drive on.</summary>
public sealed class Visit(Settlement settlement, float hour) : ILeg
{
    const float WalkLength = 12;
    const float DriveLength = 70;
    const float PointSpacing = 5;

    /// <summary>Each at its own time of day, since lamps and long shadows cost more.</summary>
    public static IReadOnlyList<Visit> All { get; } =
        [.. Atlas.Settlements.Zip([10, 23, 19.5f, 14], (settlement, hour) => new Visit(settlement, hour))];

    public string Name => settlement.SignName;

    Road Street => settlement.Streets[0];

    float CarDistance => Street.Nearest(settlement.Centre).Distance - DriveLength - WalkLength;

    public HeadlessHost Host() => Saves.Settled(() =>
    {
        Saves.CarAt(Street.PoseAt(CarDistance, Street.Lane));
        Saves.PlayerAt(Street.PointAt(CarDistance - WalkLength) + Up * 0.2f);
    });

    public HeadlessGame Open() => Host().Play();

    public void Prepare(HeadlessGame game)
    {
        game.SetHour(hour);
        game.LookAt(Street.PointAt(CarDistance) + Up * 1.6f);
    }

    public void Play(HeadlessGame game)
    {
        game.GetInCar();
        var ahead = Enumerable.Range(1, (int)(DriveLength / PointSpacing))
            .Select(point => Street.PointAt(CarDistance + point * PointSpacing, Street.Lane));
        game.DriveAlong(ahead, stops: false);
    }
}
