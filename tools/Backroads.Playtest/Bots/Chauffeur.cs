namespace Backroads.Playtest;

/// <summary>One drive of the bot's: it works the keys until it has arrived or <paramref name="until"/> holds.</summary>
sealed partial class Chauffeur(HeadlessGame game, Func<bool>? until)
{
    const float StuckSpeed = 0.3f;
    const float StuckSeconds = 1.5f;
    const float LongestHelplessness = 30;
    const float LeastUprightness = 0.5f;
    const float SteeringPlay = 0.03f;

    /// <summary>Between this much braking and no gas, it coasts.</summary>
    const float LightestBraking = -0.6f;

    readonly CarController car = game.Car;
    float stalledFor;
    float helplessFor;
    int lastGear;

    bool IsCalledOff { get => field = field || until?.Invoke() == true; }

    bool IsStuck => stalledFor > StuckSeconds;

    Vector2 Here => car.Entity.Position.XZ();

    /// <summary>Brakes to a standstill.</summary>
    public void Stop()
    {
        const float SelfHoldingSpeed = 1;
        for (float waited = 0; car.speed > 0.5f && waited < LongestHelplessness; waited += HeadlessGame.FrameSeconds)
        {
            Work(new CarControls(Abs(car.ForwardSpeed) > SelfHoldingSpeed ? -Sign(car.ForwardSpeed) : 0, 0));
            game.Frame();
            game.CloseAdvert();
        }
        Work(default);
    }

    public void End(bool stops)
    {
        if (stops && !IsCalledOff)
            Stop();
        Work(default);
    }

    /// <summary>Plays one frame at these controls.</summary>
    void Drive(CarControls controls)
    {
        Work(controls);
        lastGear = controls.Pedal < 0 ? -1 : 1;
        game.Frame();
        game.CloseAdvert();
        bool isOverturned = car.Entity.Up.Y < LeastUprightness && car.speed < 3;
        if (isOverturned)
            game.Tap(Key.Backspace);
        bool canDrive = car.canControl && car.IsEngineRunning && Time.Scale > 0.01f && !isOverturned;
        stalledFor = canDrive && Abs(car.ForwardSpeed) < StuckSpeed ? stalledFor + Time.Delta : 0;
        helplessFor = canDrive ? 0 : helplessFor + HeadlessGame.FrameSeconds;
        if (helplessFor > LongestHelplessness)
        {
            throw new TimeoutException(
                $"The bot cannot drive at {car.Entity.Position}: control {car.canControl}, fuel {car.fuelTank}, "
                + $"time scale {Time.Scale}, screen: {string.Join(" | ", game.VisibleTexts())}");
        }
    }

    // Keys are all or nothing, so it taps the steering to hold it near what it wants.
    void Work(CarControls controls)
    {
        game.SetKey(Key.W, controls.Pedal > (car.ForwardSpeed < 0 ? -LightestBraking : 0));
        game.SetKey(Key.S, controls.Pedal < (car.ForwardSpeed > 0 ? LightestBraking : 0));
        game.SetKey(Key.D, controls.Steer > SteeringPlay && car.Steering <= controls.Steer);
        game.SetKey(Key.A, controls.Steer < -SteeringPlay && car.Steering >= controls.Steer);
    }
}
