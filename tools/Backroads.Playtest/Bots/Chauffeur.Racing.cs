namespace Backroads.Playtest;

// Among other cars.
sealed partial class Chauffeur
{
    /// <summary>Laps a closed line until it is called off, passing the cars that are slower.</summary>
    public void Race(Route lap, IReadOnlyList<CarController> cars, Pace pace)
    {
        const float Leeway = 5;
        const float LongestRace = 900;
        var pilot = new RacePilot(lap, cars) { TopKmh = pace.Kmh, Daring = pace.Daring, Leeway = Leeway };
        for (float driven = 0; !IsCalledOff; driven += HeadlessGame.FrameSeconds)
        {
            if (driven > LongestRace)
                throw new TimeoutException($"The bot does not finish its race, and is at {car.Entity.Position}.");
            Drive(car.canControl ? pilot.Read(car) : default);
        }

        End(stops: false);
    }
}
