using Backroads.Playtest.Shots;

namespace Backroads.Playtest.Listening;

/// <summary>
/// A stretch of play to be heard: standing and walking in Poddubnevo's main street, then driving up it.
/// </summary>
public sealed class Outing(float hour)
{
    /// <summary>While the mixer swells in from silence, as it does when the game starts.</summary>
    const float Settling = 2;

    const float Standing = 12;
    const float WalkLength = 12;
    const float DriveLength = 160;
    const float PointSpacing = 5;
    const float EngineStarting = 2;

    static Settlement Village => Atlas.Settlements[0];

    static Road Street => Village.Streets[0];

    static float CarDistance => Street.Nearest(Village.Centre).Distance - DriveLength / 2;

    /// <summary>Everything heard on foot, standing and walking to the car.</summary>
    public Vector2[] OnFoot { get; private set; } = [];

    /// <summary>Everything heard at the wheel, the engine started.</summary>
    public Vector2[] InCar { get; private set; } = [];

    public static HeadlessHost Host() => Saves.Settled(() =>
    {
        Saves.CarAt(Street.PoseAt(CarDistance, Street.Lane));
        Saves.PlayerAt(Street.PointAt(CarDistance - WalkLength) + Up * 0.2f);
    });

    /// <summary>Opens the world at the hour, faces the car, and lets the mixer swell in.</summary>
    public HeadlessGame Open()
    {
        var game = Host().Play();
        game.SetHour(hour);
        game.LookAt(Street.PointAt(CarDistance) + Up * 1.6f);
        game.Wait(Settling);
        return game;
    }

    public void Play(HeadlessGame game, Recording recording)
    {
        double start = recording.Seconds;
        game.Wait(Standing);
        game.GetInCar();
        OnFoot = recording.Between(start, recording.Seconds);
        game.Wait(EngineStarting);
        start = recording.Seconds;
        var ahead = Enumerable.Range(1, (int)(DriveLength / PointSpacing))
            .Select(point => Street.PointAt(CarDistance + point * PointSpacing, Street.Lane));
        game.DriveAlong(ahead, stops: true);
        InCar = recording.Between(start, recording.Seconds);
    }
}
