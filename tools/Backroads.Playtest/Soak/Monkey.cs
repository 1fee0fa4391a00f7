/*
 * Plays the game at random, one action for each call of Move. A draw picks between a journey to a
 * zone, a spot or a usable thing, a button, a key, a spell of held keys, a disturbance such as
 * lost focus, or just waiting. Journeys choose a goal here and leave the getting there to Travel,
 * which may end because the game took over, so callers check the state again before acting.
 * Buttons pass through Pressable, which keeps those that input could reach. Death, focus and the
 * online state are set directly, not by input.
 */
using Backroads.Game.Interfaces;
using Backroads.Kits.Waypoints;

namespace Backroads.Playtest.Soak;

/// <summary>A player with no plan, who does everything through input.</summary>
sealed partial class Monkey(HeadlessGame game, Dice dice, TextWriter diary, Odometer odometer)
{
    /// <summary>Only a door leads between the rooms and the world above them.</summary>
    const float OneStorey = 100;
    const float Nearby = 30;
    const float Marked = 6;
    const float NearRoam = 60;
    const float FarRoam = 400;

    /// <summary>Above the water by this much the ground is firm.</summary>
    const float DryLand = 0.5f;

    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.MouseLeft))];

    /// <summary>These are nearly always on screen. Pressed as often as the rest, they would let nothing get started.</summary>
    static readonly Key[] Interruptions = [Key.P, Key.M, Key.B, Key.G, Key.L, Key.V, Key.Backspace, Key.Escape];

    static ChangeController Modes => ChangeController.Instance;

    /// <summary>Whether the player could set off for somewhere now.</summary>
    bool CanTravel => Modes.HasStarted && Time.Scale > 0 && !game.Scene.Screen.HasModal
        && (Modes.playerInCar ? game.Car.canControl : Modes.player.IsLive && Modes.playerControl.IsLive);

    public void Move()
    {
        // A case whose guard fails hands its draw to the next that fits. A draw of 10 without
        // CanTravel skips the three journeys and presses a button, so buttons take 68 draws in 100
        // then, against 35 on foot with CanTravel. A draw of 88 that fails its own chance ends in
        // the default wait.
        switch (dice.Index(100))
        {
            case < 20 when CanTravel:
                GoToZone();
                break;
            case < 27 when CanTravel:
                Roam();
                break;
            case < 33 when CanTravel && !Modes.playerInCar:
                UseSomething();
                break;
            case < 68:
                PressButton();
                break;
            case < 78:
                Tap(dice.Pick(Keys));
                break;
            case < 88:
                Wander();
                break;
            case 88 when dice.Chance(0.6f):
                Note("dies");
                PlayerLifeStats.Instance.currentHealth = 0;
                break;
            case 89:
                Note("loses focus");
                game.Runtime.SetFocus(false);
                game.Wait(1);
                game.Runtime.SetFocus(true);
                break;
            case 90:
                // Holds until this case is drawn again, so a spell offline can span many moves.
                game.Host.IsOnline = dice.Chance(0.8f);
                break;
            default:
                game.Wait(dice.Range(1, 6));
                break;
        }
        game.Wait(dice.Pick(0.02f, 0.1f, 0.4f, 1));
    }

    void Note(string what) => diary.WriteLine($"{Time.RealElapsed,7:0.00} {what}");

    void Tap(Key key)
    {
        Note($"taps {key}");
        game.Tap(key);
    }

    void Wander()
    {
        Key[] held = [dice.Pick(Key.W, Key.W, Key.S), dice.Pick(Key.A, Key.D, Key.Shift, Key.Space, Key.None)];
        Note($"holds {held[0]} and {held[1]}");
        game.Runtime.Input.MoveMouse(V(dice.Range(-300, 300), 0));
        // The second key goes down before the hold and up after it, so both act together
        // throughout.
        game.SetKey(held[1], true);
        game.Hold(held[0], dice.Range(0.3f, 4));
        game.SetKey(held[1], false);
    }

    void PressButton()
    {
        var buttons = Pressable();
        // In the other three draws of ten the interruptions stay in, so they still get pressed now
        // and then.
        if (dice.Chance(0.7f))
            buttons.RemoveAll(button => Interruptions.Contains(button.Shortcut));
        if (buttons.Count > 0)
            Press(dice.Pick([.. buttons]));
    }

    /// <summary>The buttons that their key or the pointer would reach.</summary>
    List<Button> Pressable() =>
        [.. game.VisibleButtons().Where(button => button.IsInteractable && (HasKey(button) || IsUnderPointer(button)))];

    /// <summary>
    /// Where several buttons share a shortcut, only the one that the screen gives the key to
    /// counts.
    /// </summary>
    bool HasKey(Button button) => button.Shortcut != Key.None && game.Scene.Screen.ButtonFor(button.Shortcut) == button;

    /// <summary>
    /// A button whose centre is covered by another widget does not count.
    /// </summary>
    bool IsUnderPointer(Button button) =>
        game.Scene.Screen is { IsCursorFree: true } screen && screen.WidgetAt(button.Rect.Centre) == button;

    void Press(Button button)
    {
        Note($"presses \"{button.Label.Wording}\" ({button}, {button.Shortcut})");
        if (HasKey(button))
            game.Tap(button.Shortcut);
        else
            game.Click(button);
    }

    void GoToZone()
    {
        var mover = Modes.playerInCar ? Layer.Vehicle : Layer.Player;
        var zones = game.Scene.Root.FindAllInChildren<Zone>().Where(zone => (zone.Mask & mover) != 0
            && zone.Node.FindInParents<Body>() is null && zone.Entity.Find<DeathTrigger>() is null);
        if (Choose(zones, Middle) is not { } zone)
            return;
        Note($"goes to {zone.Node}");
        bool drives = (zone.Mask & Layer.Vehicle) != 0;
        // Half the box's shorter side, but at least 1: a box 6 by 3 gives 1.5, and one 1 by 4
        // gives 1.
        float within = zone.Solid is Solid.Box box ? Max(Min(box.Size.X, box.Size.Z) / 2, 1) : 1;
        if (!Travel(Middle(zone), within, drives, () => zone.Contains(Modes.Traveller)))
            return;
        for (int presses = dice.Index(4); presses > 0; presses--)
            PressButton();
    }

    static Vector3 Middle(Zone zone) => zone.Entity.ToWorld(zone.Solid.Pose.Position);

    /// <summary>Somewhere for no reason, in the fields or the yards, where the roads do not lead all the way.</summary>
    void Roam()
    {
        var here = Modes.Traveller.Position;
        float reach = Modes.playerInCar ? FarRoam : NearRoam;
        float bearing = dice.Range(-PI, PI);
        // On foot this lands 15 to 60 away, under Travel's LongestWalk, so such a roam does not
        // fetch the car; at the wheel it is 100 to 400.
        var spot = Terrain.At(here.XZ() + V(Sin(bearing), Cos(bearing)) * dice.Range(reach / 4, reach));
        if (Scenery.IsUnderground(here) || spot.Y < Waters.Level + DryLand)
            return;
        Note($"roams to {spot:0.0}");
        Travel(spot, Modes.playerInCar ? 3 : 1, drives: Modes.playerInCar);
    }

    void UseSomething()
    {
        var things = game.Scene.Root.FindAllInChildren<Component>().Where(part => part is IInteractable or ObjectForUse);
        if (Choose(things, thing => thing.Entity.Position)?.Entity is not { } thing || thing.IsWithin(Modes.player))
            return;
        Note($"uses {thing}");
        // Travel also returns true when the game cut the journey short, so control and being on
        // foot are checked again before E is tapped.
        if (!Travel(thing.Position, dice.Range(1.2f, 2.2f), drives: false) || !CanTravel || Modes.playerInCar)
            return;
        game.LookAt(thing.Position + Up * dice.Pick(0, 0, 0.8f));
        game.Tap(Key.E);
    }

    /// <summary>Often something that is marked or near, so that an activity gets on.</summary>
    T? Choose<T>(IEnumerable<T> among, Func<T, Vector3> place) where T : Component
    {
        var here = Modes.Traveller.Position;
        float reach = Reach;
        // Height is compared apart from the distance over the ground, because with a car at hand
        // the reach has no limit and would let in things on the other side of a door.
        T[] reachable = [.. among.Where(each => Abs(place(each).Y - here.Y) < OneStorey
            && (place(each) - here).XZ().Length() < reach)];
        // Without an active marker, or in four draws of ten with one, the focus is the player's
        // own place and the wider radius.
        var (focus, near) = dice.Chance(0.6f) && WaypointMarker.Active is { Count: > 0 } goals
            ? (goals[dice.Index(goals.Count)].Entity.Position, Marked)
            : (here, Nearby);
        T[] close = [.. reachable.Where(each => Vector3.Distance(place(each), focus) < near)];
        // With nothing close, the choice falls back to all that is reachable; with nothing
        // reachable, the result is null and the callers do nothing.
        var choice = close.Length > 0 && dice.Chance(0.6f) ? close : reachable;
        return choice.Length > 0 ? dice.Pick(choice) : null;
    }
}
