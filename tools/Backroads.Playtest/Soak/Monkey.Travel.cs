namespace Backroads.Playtest.Soak;

// Getting somewhere as a player does: on foot, or in the own car over the roads. Only the game itself moves the
// player at once, through a door or after a death.
sealed partial class Monkey
{
    /// <summary>Further than this the player takes their car, if it stands near enough to walk to.</summary>
    const float LongestWalk = 90;

    /// <summary>From this near the player leaves the car and walks the rest.</summary>
    const float StepOut = 8;

    /// <summary>A move this long in one frame was the game's own.</summary>
    const float Leap = 6;

    /// <summary>The bot gives up on a way after a few tries of its own; the soak asks it again this often.</summary>
    const int MostStarts = 20;

    /// <summary>How the bot says that its map or its feel for the ground shows no way at all.</summary>
    const string NoWay = "There is no way";

    static readonly Key[] TravelKeys = [Key.W, Key.A, Key.S, Key.D, Key.Shift];

    Func<bool>? isThere;

    /// <summary>Whether the player's own car could take them somewhere: it stands near and has fuel.</summary>
    bool HasCarAtHand => Modes.currentCar is { } car && car.fuelTank > 0
        && (Modes.playerInCar || Vector3.Distance(car.DoorStep, game.Feet) < LongestWalk);

    /// <summary>How far away a goal may be chosen.</summary>
    float Reach => HasCarAtHand ? float.MaxValue : LongestWalk;

    /// <param name="drives">Whether the car may go all the way, or only near it.</param>
    /// <param name="isThere">Ends the journey early, as entering a zone does.</param>
    /// <returns>Whether it got near, or the game took over on the way; not if there was no way.</returns>
    bool Travel(Vector3 place, float within, bool drives, Func<bool>? isThere = null)
    {
        this.isThere = isThere;
        if (!TakeCursor())
            return false;
        if (!Modes.playerInCar && (place - game.Feet).XZ().Length() > LongestWalk && !GetIn())
            return false;
        if (Modes.playerInCar)
        {
            bool isNear = (place - Modes.Traveller.Position).XZ().Length() < (drives ? within : StepOut);
            if (!isNear && !Go(place, drives ? within : StepOut, byCar: true))
                return false;
            if (drives || !CanTravel || !GetOut())
                return true;
        }
        return Go(place, within, byCar: false);
    }

    /// <summary>A free cursor leaves the view still, so a player who freed it with Escape presses it again.</summary>
    bool TakeCursor()
    {
        if (game.Scene.Screen.IsCursorFree)
            game.Tap(Key.Escape);
        return !game.Scene.Screen.IsCursorFree;
    }

    bool GetIn()
    {
        if (!HasCarAtHand || !Go(game.Car.DoorStep, 1, byCar: false) || !CanTravel)
            return false;
        Note("gets in");
        game.EnterCar(game.Car);
        game.Wait(1);
        return Modes.playerInCar;
    }

    bool GetOut()
    {
        Note("gets out");
        game.StopCar();
        game.Tap(Key.E);
        game.Wait(1);
        return !Modes.playerInCar;
    }

    /// <returns>Whether it got there, and was not stopped by the game.</returns>
    bool Go(Vector3 place, float within, bool byCar)
    {
        Note($"{(byCar ? "drives" : "walks")} to {place:0.0}");
        try
        {
            var headway = byCar ? Headway.ByRoad(place) : Headway.OnFoot(place);
            return Go(place, within, byCar, headway);
        }
        catch (InvalidOperationException fault) when (fault.Message.StartsWith(NoWay, StringComparison.Ordinal))
        {
            Note(fault.Message);
            return false;
        }
    }

    bool Go(Vector3 place, float within, bool byCar, Headway headway)
    {
        var last = Modes.Traveller.Position;
        bool isCalledOff = false;
        bool IsOver()
        {
            var here = Modes.Traveller.Position;
            float step = Vector3.Distance(here, last);
            isCalledOff |= !CanTravel || Modes.playerInCar != byCar || step > Leap || (byCar && !game.Car.IsEngineRunning);
            last = here;
            if (!isCalledOff)
            {
                odometer.Add(step, byCar);
                headway.Check();
            }
            return isCalledOff || isThere?.Invoke() == true;
        }

        for (int start = 0; start < MostStarts && !IsOver(); start++)
        {
            try
            {
                if (byCar)
                    game.DriveTo(place, within, Pace.Careful, IsOver);
                else
                    game.WalkTo(place, within, sprint: dice.Chance(0.3f), until: IsOver, planned: headway.Follow);
                return !isCalledOff;
            }
            catch (TimeoutException fault)
            {
                Note($"tries again: {fault.Message}");
                foreach (var key in TravelKeys)
                    game.SetKey(key, false);
                game.Wait(0.5f);
            }
        }
        return false;
    }
}
