using Backroads.Game.Interfaces;
using Backroads.Kits.Waypoints;

namespace Backroads.Playtest.Soak;

/// <summary>A player with no plan. It skips the journeys, and does all else through input.</summary>
sealed partial class Monkey(HeadlessGame game, Dice dice, TextWriter diary)
{
    /// <summary>Only a door leads between the rooms and the world above them.</summary>
    const float OneStorey = 100;
    const float Nearby = 30;
    const float Marked = 6;

    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.MouseLeft))];

    /// <summary>These are nearly always on screen. Pressed as often as the rest, they would let nothing get started.</summary>
    static readonly Key[] Interruptions = [Key.P, Key.M, Key.B, Key.G, Key.L, Key.V, Key.Backspace, Key.Escape];

    static ChangeController Modes => ChangeController.Instance;

    /// <summary>Whether the player could set off for somewhere now.</summary>
    bool CanTravel => Modes.HasStarted && Time.Scale > 0 && !game.Scene.Screen.HasModal
        && (Modes.playerInCar ? game.Car.canControl : Modes.player.IsLive && Modes.playerControl.IsLive);

    public void Move()
    {
        switch (dice.Index(100))
        {
            case < 22 when CanTravel:
                GoToZone();
                break;
            case < 32 when CanTravel && !Modes.playerInCar:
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
        game.SetKey(held[1], true);
        game.Hold(held[0], dice.Range(0.3f, 4));
        game.SetKey(held[1], false);
    }

    void PressButton()
    {
        var buttons = Pressable();
        if (dice.Chance(0.7f))
            buttons.RemoveAll(button => Interruptions.Contains(button.Shortcut));
        if (buttons.Count > 0)
            Press(dice.Pick([.. buttons]));
    }

    /// <summary>The buttons that their key or the pointer would reach.</summary>
    List<Button> Pressable() =>
        [.. game.VisibleButtons().Where(button => button.IsInteractable && (HasKey(button) || IsUnderPointer(button)))];

    bool HasKey(Button button) => button.Shortcut != Key.None && game.Scene.Screen.ButtonFor(button.Shortcut) == button;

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
        var zones = game.Scene.Root.FindAllInChildren<Zone>()
            .Where(zone => (zone.Mask & mover) != 0 && zone.Node.FindInParents<Body>() is null);
        if (Choose(zones) is not { } zone)
            return;
        Note($"goes to {zone.Node}");
        if (!Arrive(zone.Entity.ToWorld(zone.Solid.Pose.Position), dice.Range(-PI, PI)))
            return;
        for (int presses = dice.Index(4); presses > 0; presses--)
            PressButton();
    }

    void UseSomething()
    {
        var things = game.Scene.Root.FindAllInChildren<Component>().Where(part => part is IInteractable or ObjectForUse);
        if (Choose(things)?.Entity is not { } thing || thing.IsWithin(Modes.player))
            return;
        Note($"uses {thing}");
        float yaw = dice.Range(-PI, PI);
        if (!Arrive(thing.Position + Vector3.Transform(V(0, 0, 2), Turn(yaw)), yaw))
            return;
        game.LookAt(thing.Position + Up * dice.Pick(0, 0, 0.8f));
        game.Tap(Key.E);
    }

    /// <summary>Often something that is marked or near, so that an activity gets on.</summary>
    T? Choose<T>(IEnumerable<T> among) where T : Component
    {
        var here = Modes.Traveller.Position;
        T[] reachable = [.. among.Where(each => Abs(each.Entity.Position.Y - here.Y) < OneStorey)];
        var (focus, reach) = dice.Chance(0.6f) && WaypointMarker.Active is { Count: > 0 } goals
            ? (goals[dice.Index(goals.Count)].Entity.Position, Marked)
            : (here, Nearby);
        T[] near = [.. reachable.Where(each => Vector3.Distance(each.Entity.Position, focus) < reach)];
        var choice = near.Length > 0 && dice.Chance(0.6f) ? near : reachable;
        return choice.Length > 0 ? dice.Pick(choice) : null;
    }

    /// <summary>Puts the player or their car on the floor at a place, if there is one with room on it.</summary>
    bool Arrive(Vector3 place, float yaw)
    {
        var physics = game.Scene.Physics;
        if (!physics.Raycast(place + Up * 0.8f, -Up, 5, out var floor, Layer.Ground) || floor.Normal.Y < 0.9f)
            return false;
        float radius = Modes.playerInCar ? 2.6f : 0.4f;
        var waist = floor.Point + Up * 0.7f;
        bool isCramped = MeshBuilder.Ring(default, Up, radius, 8).Any(reach =>
            physics.Raycast(waist - reach, reach, 2 * radius, out _, Layer.Ground | Layer.Vehicle,
                Modes.playerInCar ? game.Car.Body : null));
        if (isCramped || floor.Point.Y is < Waters.Level and > -OneStorey)
            return false;
        // A room's floor runs on beneath its walls, so indoors the place must be in sight.
        var way = floor.Point - game.Feet;
        if (floor.Point.Y < -OneStorey && physics.Raycast(game.Player.Eye.Position, way, way.Length(), out _, Layer.Ground))
            return false;
        var pose = new Pose(floor.Point + Up * 0.1f, yaw);
        if (Modes.playerInCar)
            game.Car.PlaceAt(pose);
        else
            Modes.player.Pose = pose;
        game.Wait(0.2f);
        return true;
    }
}
