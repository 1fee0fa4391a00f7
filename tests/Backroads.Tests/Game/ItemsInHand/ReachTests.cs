namespace Backroads.Tests.Game.ItemsInHand;

/// <summary>The look ray reaches as far as a person would reach out: a few steps to a villager, round a car.</summary>
public class ReachTests
{
    /// <summary>From the feet, and low down, at the waist and at the face.</summary>
    const float FromAPerson = 3.4f;

    /// <summary>From the nearest side of the car's body.</summary>
    const float FromACar = 2.3f;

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
