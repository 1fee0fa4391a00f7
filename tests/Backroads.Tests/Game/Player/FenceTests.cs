namespace Backroads.Tests.Game.Player;

public sealed class FenceTests
{
    static readonly Pose Yard = PoddubnevoPlan.ScrapYard.Pose;

    /// <summary>From the yard's corner along its front fence, past the bush by the gate.</summary>
    [Fact]
    public void AWalkAlongTheScrapYardFenceGoesOnPastTheBushAtItsCorner()
    {
        using var game = Saves.Settled(() => Saves.PlayerAt(Yard.ToWorld(V(17.5f, 0, 15.5f)))).Play();

        Assert.True(game.WalkStraightTo(Yard.ToWorld(V(9, 0, 15.5f))), $"Held at {Yard.ToLocal(game.Feet)}.");
    }

    /// <summary>Jumps, walking into the fence, from the ground and from the bush beside it.</summary>
    [Theory]
    [InlineData(17.5f, 15.5f, 0, -1)]
    [InlineData(14, 18.6f, 0, -1)]
    [InlineData(19, 5, -1, 0)]
    public void AJumpAtTheScrapYardFenceStaysOutside(float x, float z, float towardsX, float towardsZ)
    {
        using var game = Saves.Settled(() => Saves.PlayerAt(Yard.ToWorld(V(x, 0, z)))).Play();
        game.TurnTowards(Vector3.TransformNormal(V(towardsX, 0, towardsZ), Matrix4x4.CreateFromQuaternion(Yard.Rotation)));
        game.Frame();
        game.SetKey(Key.W, true);
        for (int jump = 0; jump < 8; jump++)
        {
            game.Tap(Key.Space);
            game.Wait(0.7f);
        }
        var feet = Yard.ToLocal(game.Feet);
        Assert.False(Abs(feet.X) < 18 && Abs(feet.Z) < 15, $"Inside the yard at {feet}.");
    }
}
