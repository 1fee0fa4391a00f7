/*
 * Checks that P pauses and Escape resumes in each mode of play, that the dying cannot pause, and
 * that a language chosen in the pause reaches an open conversation. Setting gives each mode a
 * seeded host, the input that leads into it and a test of being in it. Enter plays the first two
 * and hands the third to the caller, who asks it again after the pause.
 */
using Backroads.Game.Race;
using Backroads.Kits.Dialogue;
using Backroads.World.Activities.Businesses;
using Backroads.World.Activities.Life;
using Backroads.World.Activities.Property;
using Backroads.World.Activities.Racing;

namespace Backroads.Tests.Game.Player;

public sealed class PauseTests
{
    /// <summary>
    /// Setting's last arm catches what the others do not name, so a new mode without its own arm
    /// would be played as a mini mission.
    /// </summary>
    public enum Mode
    {
        OnFoot,
        Businesses,
        Driving,
        Garage,
        Asleep,
        Dialogue,
        BakeryShift,
        GarbageShift,
        Race,
        MiniMission,
    }

    static Widget Settings => MenuCanvas.Instance.settingsPanel;

    public static TheoryData<Mode> Modes => [.. Enum.GetValues<Mode>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public void P_stops_the_world_in_every_mode_and_Escape_goes_back_to_it(Mode mode)
    {
        using var game = Enter(mode, out var isStillIn);
        // Read in the mode itself, not taken to be 1, because Escape has to restore whatever speed
        // the mode ran at.
        float scale = Time.Scale;
        game.Tap(Key.P);
        Assert.True(Settings.IsLive);
        Assert.Equal(0, Time.Scale);

        game.Tap(Key.Escape);
        Assert.False(Settings.IsLive);
        Assert.Equal(scale, Time.Scale);
        Assert.True(isStillIn());
    }

    [Fact]
    public void The_dying_cannot_pause()
    {
        using var game = Saves.Settled().Play();
        DeathTrigger.Instance.DeathByAnyReason();
        game.Frame();
        game.Tap(Key.P);
        Assert.False(Settings.IsLive);
        game.Respawn();
        // The same key works after the respawn, which shows that dying was what held it back.
        game.Tap(Key.P);
        Assert.True(Settings.IsLive);
    }

    [Fact]
    public void A_language_chosen_during_a_conversation_is_spoken_in_it_at_once()
    {
        using var game = Enter(Mode.Dialogue, out _);
        var words = DialogueSystem.Instance.Panel.Speech.Words;
        // Keeps the old text as a string, as the words object is the live one and changes with the
        // language.
        string before = words.Text.ToString();
        game.Tap(Key.P);
        game.Click("Next language");
        game.Tap(Key.Escape);

        Assert.NotEqual(before, words.Text.ToString());
        Assert.True(game.Shows(words.Text.ToString()));
        Assert.Empty(game.TextFaults());
    }

    /// <summary>Plays into a mode by input.</summary>
    static HeadlessGame Enter(Mode mode, out Func<bool> isStillIn)
    {
        var (host, enter, isIn) = Setting(mode);
        isStillIn = isIn;
        var game = host.Play();
        try
        {
            enter(game);
            return game;
        }
        catch
        {
            // If entering fails, the caller never receives the game and could not dispose it, so
            // it is done here before the error goes on.
            game.Dispose();
            throw;
        }
    }

    static (HeadlessHost, Action<HeadlessGame>, Func<bool>) Setting(Mode mode)
    {
        // A function and not a value: Setting runs before Play, so the controller may only be
        // asked for once the game is open. The tests of being in a mode are delegates for the same
        // reason.
        var change = () => ChangeController.Instance;
        // Takes the first home with a garage and keeps its index, which the Garage arm needs to
        // mark it as owned. The filter guarantees an exit, so the default below is never used.
        int garaged = Home.All.Index().First(home => home.Item.GarageExit is not null).Index;
        var apron = Home.All[garaged].GarageExit.GetValueOrDefault();
        var street = PoddubnevoPlan.MainStreet.PoseAt(95, 1);
        return mode switch
        {
            Mode.OnFoot => (Saves.Settled(), _ => { }, () => change().player.IsLive),
            Mode.Businesses =>
                (Saves.Settled(), game => game.Tap(Key.B), () => CharacterCanvas.Instance.businessControlPanel.IsLive),
            Mode.Driving =>
                (Saves.Settled(() => Saves.CarAt(street)), game => game.GetInCar(), () => change().playerInCar),
            Mode.Garage => (Saves.Settled(() =>
            {
                // The garage is entered as an owner, with the car already waiting on its apron.
                SavedData.SetBuyingHouses(garaged, 1);
                Saves.CarAt(apron);
            }), game =>
            {
                game.GetInCar();
                game.PullIn(apron.Position);
            }, () => MenuCanvas.Instance.garagePanel.IsLive),
            Mode.Asleep => (Saves.Settled(), FallAsleep, () => TimeManager.Instance.isPlayerSleep),
            Mode.Dialogue => (Saves.Settled(() =>
            {
                SavedData.QuestProgressCount = 2;
                Saves.CarAt(street);
            }), game => game.TalkTo(game.Story.saleStuffForOleg.Giver!.Entity), () => change().dialogueInProgress),
            Mode.BakeryShift or Mode.GarbageShift => Shift(mode == Mode.BakeryShift ? Premises.Bakery : Premises.Depot),
            Mode.Race => (Saves.Settled(() => Saves.CarAt(Courses.Free[0].Start)), game =>
            {
                game.GetInCar();
                game.DriveToRace(Courses.Free[0]);
                game.StartRace();
                game.WaitUntil(() => RaceContainer.Instance.raceInProgress);
            }, () => RaceContainer.Instance.raceInProgress),
            _ => (Saves.Settled(() => Bot.UnlockMission(0, 0)), game => game.StartMission(0, 0), IsLocked),
        };
    }

    static (HeadlessHost, Action<HeadlessGame>, Func<bool>) Shift(Premises premises) =>
        (Saves.Settled(premises.SeedOwner), game => game.StartShift(premises), IsLocked);

    /// <summary>
    /// Shared by the shifts and the mini mission, which hold the same lock while they run.
    /// </summary>
    static bool IsLocked() => MissionManager.Instance.isMissionActive;

    /// <summary>
    /// Puts a bed where the player already stands, so falling asleep needs no home and no walk.
    /// </summary>
    static void FallAsleep(HeadlessGame game)
    {
        game.Scene.Root.Add(Comforts.Bed(game.Feet, game.Feet));
        game.Visit(game.Feet);
        game.FallAsleep(hours: 3);
    }
}
