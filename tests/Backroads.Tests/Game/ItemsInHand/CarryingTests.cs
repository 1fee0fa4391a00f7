/*
 * Checks what the player's hands do with items: taking, swapping, throwing, and using them at a
 * station. Each test gets a fresh game from the field and builds its own props beside the player,
 * with AddItem for things to take and AddBlock for solid targets of the look. Outcomes are read
 * from the hands and from the on-foot HUD's buttons.
 */
namespace Backroads.Tests.Game.ItemsInHand;

public sealed class CarryingTests : IDisposable
{
    static readonly ObjectData Brick = new("brick");

    readonly HeadlessGame game = Saves.Settled().Play();

    static PlayerObjectHolder Hands => PlayerObjectHolder.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TakingASecondItemDropsTheFirstAndAThrownOneComesBackFromOutOfReach()
    {
        var (first, second) = (AddItem(-0.6f, Brick), AddItem(0.6f, Brick));
        game.Use(first.Entity.Position, from: 3);
        Assert.True(first.IsHeld);

        game.Use(second.Entity.Position, from: 3);
        Assert.Same(second, Hands.pickableObject);
        Assert.True(first.interactable);

        // Read before the throw, as the place the item must return to.
        var home = second.Node.Get<KeepInReach>().Home.Position;
        // Aiming up and ahead carries the item beyond its 4 m range, which the wait for more than
        // 5 m confirms.
        game.LookAt(game.Player.Entity.ToWorld(V(0, 6, -10)));
        game.Tap(Key.R);
        game.WaitUntil(() => Vector3.Distance(second.Entity.Position, home) > 5);
        Assert.False(CharacterCanvas.Instance.throwButton.IsShown);
        game.WaitUntil(() => Vector3.Distance(second.Entity.Position, home) < 0.5f);
    }

    /// <summary>
    /// A station that takes empty hands still refuses a foreign item, as the last case shows. The
    /// held brick is a separate ObjectData from the station's, so the match cannot depend on it
    /// being the same object.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, true)]
    [InlineData("brick", false, true)]
    [InlineData("fish", false, false)]
    [InlineData("fish", true, false)]
    public void AStationOffersItselfForItsOwnKindsOrForEmptyHands(string? held, bool takesEmptyHands, bool isOffered)
    {
        if (held is not null)
            game.Use(AddItem(-0.6f, new ObjectData(held)).Entity.Position, from: 3);
        var station = AddBlock(0.8f).With(new ObjectForUse { datasMayUsed = [Brick], isUseWithoutItem = takesEmptyHands });
        var plain = AddBlock(1.5f);

        game.LookAt(station.Position);
        Assert.Equal(isOffered, CharacterCanvas.Instance.useItemButton.IsShown);
        // Looking away to a plain block must take the button down again.
        game.LookAt(plain.Position);
        Assert.False(CharacterCanvas.Instance.useItemButton.IsShown);
    }

    Entity AddBlock(float right) => game.Scene.Root.Add(
        new Entity("Block", game.Player.Entity.ToWorld(V(right, 1, -1.5f))).With(new Collider(new Solid.Box(new Vector3(0.3f)))));

    PickableObject AddItem(float right, ObjectData kind)
    {
        var item = new PickableObject { objectData = kind };
        game.Scene.Root.Add(new Entity("Item", game.Player.Entity.ToWorld(V(right, 0.3f, -1.3f))).With(
            new Body { Mass = 5 },
            new Collider(new Solid.Box(new Vector3(0.3f))) { Layer = Layer.Item, Meets = ~Layer.Player },
            new InteractableObject { interactType = InteractType.Take },
            new KeepInReach { Range = 4 },
            item));
        // Lets the item drop and settle, since callers aim at its position.
        game.Wait(0.5f);
        return item;
    }
}
