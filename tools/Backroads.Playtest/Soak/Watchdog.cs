/*
 * Throws a SoakFailure when a frame leaves an error in the log, a body out of place or money
 * changed without a cause. Check looks for them in that order. CheckMoney remembers the last
 * balance, press and signal, so it has to run on every frame to match a change with its cause.
 */
using Backroads.Game.Services;
using Backroads.World.Models.Interiors;

namespace Backroads.Playtest.Soak;

/// <summary>Looks after every frame for what should never happen.</summary>
sealed class Watchdog(HeadlessGame game)
{
    const float DeepestDent = 1;

    /// <summary>In frames.</summary>
    const int LimitsEvery = 30;

    /// <summary>Money may change this long after the press or the signal that explains it.</summary>
    const double CauseSeconds = 0.1;

    readonly SoundSource[] paySignals = AudioManager.Instance is var sounds
        ? [sounds.workComplete, sounds.completeMiniMission, sounds.winQuestSound, sounds.questProgressSound, sounds.finishRaceSound]
        : [];

    int money = SavedData.PlayerMoney;
    int signalsHeard;
    int eventsSeen;
    double lastPress;
    double lastSignal;

    public void Check()
    {
        if (Time.Frame % LimitsEvery == 0)
            SavedLimits.Check();
        if (game.Host.Errors.FirstOrDefault() is { } error)
            throw new SoakFailure($"An error was logged: {error}");
        CheckPlace(ChangeController.Instance.player);
        if (VehicleRegistry.Instance.activePlayerVehicle is { } car)
            CheckPlace(car.Entity);
        CheckMoney();
    }

    static void CheckPlace(Entity body)
    {
        var place = body.Position;
        // One test catches NaN or infinity in any coordinate, since either carries into the sum.
        if (!float.IsFinite(place.LengthSquared()))
            throw new SoakFailure($"{body} is at {place}.");
        // The floor depends on the height: were Room.Level -200, a body at -150 is held against
        // -200 and one at -90 against the terrain.
        float floor = place.Y < Room.Level / 2 ? Room.Level : Terrain.Height(place.XZ());
        if (body.IsLive && place.Y < floor - DeepestDent)
            throw new SoakFailure($"{body} is under the ground at {place}.");
    }

    // The player spends by a press or pays a death's fine; what comes in is asked for, or is announced.
    void CheckMoney()
    {
        double now = Time.RealElapsed;
        // A held key renews this every frame, so the time allowed runs from its release.
        if (Enum.GetValues<Key>().Any(key => Input.IsHeld(key) || Input.WasReleased(key)))
            lastPress = now;
        int signals = paySignals.Sum(signal => signal.Take);
        if (signals != signalsHeard || game.Host.Events.Count != eventsSeen)
            (signalsHeard, eventsSeen, lastSignal) = (signals, game.Host.Events.Count, now);

        int change = SavedData.PlayerMoney - money;
        money += change;
        // A recent press explains either direction. Otherwise a gain passes 0.05 seconds after a
        // signal but not 0.2 after, and a loss passes only while DeathTrigger runs.
        bool isExplained = now - lastPress < CauseSeconds
            || (change > 0 ? now - lastSignal < CauseSeconds : DeathTrigger.Instance.IsRunning);
        if (change != 0 && !isExplained)
            throw new SoakFailure($"The money changed by {change} with no cause.");
    }
}
