using Backroads.Game.Quests;
using Backroads.World.Activities.Motoring;
using Backroads.World.Vehicles;

namespace Backroads.Tests.Game.ItemsInHand;

/// <summary>The look ray reaches as far as a person would reach out: a few steps to a villager, round a car.</summary>
public class ReachTests
{
    /// <summary>From the feet, and low down, at the waist and at the face.</summary>
    const float FromAPerson = 3.4f;

    /// <summary>From the nearest side of the car's body.</summary>
    const float FromACar = 2.3f;

    /// <summary>On the runway, where nothing else stands in the way or under the view.</summary>
    static readonly Vector2 OpenGround = V(-600, 610);

    static readonly float[] Sides = [0, PI / 2, PI, -PI / 2];

    /// <summary>Every car from every side, with the gap between the player's feet and its body.</summary>
    public static TheoryData<string, float, float, bool> CarsAllRound =>
    [
        .. from kind in CarKinds.All
        from side in Sides
        from gap in new[] { (1f, true), (3.2f, true), (3.8f, false) }
        select (kind.Name, side, gap.Item1, gap.Item2),
    ];

    [Theory]
    [InlineData("villager", 0, 0.4f)]
    [InlineData("villager", 1.6f, 1)]
    [InlineData("villager", 3.1f, 1.55f)]
    [InlineData("car", 0, 0.8f)]
    [InlineData("car", PI / 2, 0.8f)]
    [InlineData("car", PI, 0.8f)]
    [InlineData("car", -PI / 2, 0.8f)]
    public void APromptComesUpFromAsFarAsAPersonWouldReach(string thing, float side, float aimHeight)
    {
        using var game = Saves.Settled().Play();
        var target = thing == "car"
            ? game.Car.Entity
            : game.Scene.Root.FindAllInChildren<InteractableObject>()
                .First(each => each.interactType == InteractType.Talk).Entity;
        var direction = Vector3.Transform(target.Forward, Turn(side));
        float distance = thing == "car" ? BodySpan(game.Car, direction) + FromACar : FromAPerson;
        var feet = Terrain.At((target.Position + direction * distance).XZ());
        game.Player.Entity.Pose = new Pose(feet, YawOf(target.Position - feet));
        game.Frame();

        game.LookAt(target.Position + Up * aimHeight);

        Assert.True(CharacterCanvas.Instance.interactPanel.IsShown, $"No prompt {distance:0.0} m from the {thing}");
    }

    /// <summary>A level look passes over a low bonnet or roof, yet within reach finds the car, and E gets in.</summary>
    [Theory]
    [MemberData(nameof(CarsAllRound))]
    public void ALevelLookGetsIntoACarWithinReachAndNotBeyond(string carName, float side, float gap, bool isWithin)
    {
        using var game = WithCarInTheOpen(carName, out var car);
        var direction = Vector3.Transform(car.Entity.Forward, Turn(side));

        LookLevelAt(game, car.Entity, BodySpan(car, direction) + gap, direction);

        PressE(game, isWithin, $"{gap} m from the {carName}'s {SideName(side)}", "get in",
            () => ChangeController.Instance.playerInCar);
    }

    /// <summary>A car for sale, low as it may be, is offered to a level look as a car of one's own is.</summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 3.2f, true)]
    [InlineData(0, 3.8f, false)]
    [InlineData(PI, 1, true)]
    [InlineData(PI, 3.8f, false)]
    public void ALevelLookFindsEachCarForSaleWithinReachAndNotBeyond(float side, float gap, bool isWithin)
    {
        foreach (var (kind, stand) in Dealership.Stands)
        {
            using var game = Saves.Settled(() => Saves.PlayerAt(stand.ToWorld(V(0, 0, 8)))).Play();
            var display = game.Scene.Root.FindAllInChildren<CarStatsForSale>()
                .Single(each => each.carName == kind.Name).Entity;
            var direction = Vector3.Transform(display.Forward, Turn(side));
            float span = side == 0 ? -kind.Design.Nose : kind.Design.Tail;

            LookLevelAt(game, display, span + gap, direction);

            string where = $"{gap} m from the {kind.Name}'s {SideName(side)} for sale";
            Assert.True(game.Shows(WordIDs.buyCar.Text()) == isWithin, isWithin ? $"No offer {where}" : $"An offer {where}");
        }
    }

    /// <summary>Feet to feet, as a player judges how far off someone stands.</summary>
    [Theory]
    [InlineData("mihalych", 0, 1, true)]
    [InlineData("mihalych", 0, 2, true)]
    [InlineData("mihalych", 0, 3, true)]
    [InlineData("mihalych", 0, 3.5f, true)]
    [InlineData("mihalych", 0, 4.2f, false)]
    [InlineData("mihalych", PI / 2, 3, true)]
    [InlineData("mihalych", PI / 2, 4.2f, false)]
    [InlineData("mihalych", PI, 3, true)]
    [InlineData("ivanych", 0, 3, true)]
    [InlineData("ivanych", 0, 4.2f, false)]
    [InlineData("ildar", 0, 3, true)]
    [InlineData("ildar", 0, 4.2f, false)]
    [InlineData("valentina", 0, 3, true)]
    [InlineData("valentina", 0, 4.2f, false)]
    public void ALevelLookTalksToAPersonWithinReachAndNotBeyond(string who, float side, float distance, bool isWithin)
    {
        using var game = Saves.Settled().Play();
        var person = game.Scene.Root.FindAllInChildren<DialogueInteract>()
            .Single(each => each.Entity.Name == who).Entity;

        LookLevelAt(game, person, distance, Vector3.Transform(person.Forward, Turn(side)));

        PressE(game, isWithin, $"{distance} m from {who}", "talk", () => ChangeController.Instance.dialogueInProgress);
    }

    /// <summary>Within reach the prompt is up and E does what it says; beyond, neither.</summary>
    static void PressE(HeadlessGame game, bool isWithin, string where, string deed, Func<bool> isDone)
    {
        bool isOffered = CharacterCanvas.Instance.interactPanel.IsShown;
        game.Tap(Key.E);
        game.Frame();

        Assert.True(isOffered == isWithin, isWithin ? $"No prompt {where}" : $"A prompt {where}");
        Assert.True(isDone() == isWithin, isWithin ? $"E did not {deed} {where}" : $"E did {deed} {where}");
    }

    /// <summary>The current car, or a lent one for a car that the player cannot own, alone on open ground.</summary>
    static HeadlessGame WithCarInTheOpen(string carName, out CarController car)
    {
        var kind = CarKinds.Named(carName);
        bool isOwnable = CarKinds.Ownable.Contains(kind);
        var spot = new Pose(Terrain.At(OpenGround), 0);
        var game = Saves.Settled(() =>
        {
            Saves.CurrentCar(isOwnable ? carName : SavedData.StartingCar);
            Saves.CarAt(isOwnable ? spot : spot with { Position = Terrain.At(OpenGround + V(20, 0)) });
        }).Play();
        car = game.Car;
        if (!isOwnable)
        {
            car = CarFactory.Lent(kind, spot);
            game.Scene.Root.Add(car.Entity);
            game.Wait(0.5f);
        }
        return game;
    }

    /// <summary>Stands that far off the thing's middle that way, and turns the mouse to face it, eyes level.</summary>
    static void LookLevelAt(HeadlessGame game, Entity thing, float distance, Vector3 direction)
    {
        var feet = Terrain.At((thing.Position + direction * distance).XZ());
        game.Player.Entity.Pose = new Pose(feet, YawOf(thing.Position - feet));
        game.Frame();
        game.LookAt(thing.Position.XZ().AtHeight(game.Player.Eye.Position.Y));
        Assert.Equal(0, game.Player.Pitch, 0.01f);
    }

    static string SideName(float side) => side switch { 0 => "nose", PI => "tail", > 0 => "left", _ => "right" };

    /// <summary>How far the body reaches from the car's middle that way: to its nose, its tail or its side.</summary>
    static float BodySpan(CarController car, Vector3 direction)
    {
        var design = CarKinds.Named(car.Node.Get<CarStats>().carName).Design;
        bool isAlong = Abs(Vector3.Dot(direction, car.Entity.Forward)) > 0.7f;
        if (!isAlong)
            return design.HalfWidth;
        return Vector3.Dot(direction, car.Entity.Forward) > 0 ? -design.Nose : design.Tail;
    }
}
