namespace Backroads.Game.ItemsInHand;

/// <summary>The player's hands, which hold one item at most.</summary>
public sealed class PlayerObjectHolder : Singleton<PlayerObjectHolder>
{
    /// <summary>Where the held item was taken from, so that it hides and ends with its own place again.</summary>
    Entity? takenFrom;

    public required Entity handsPoint { get; init; }

    public required Entity cam { get; init; }

    /// <summary>In N·s: an item of 5 kg leaves at 10 m/s.</summary>
    public float throwPower { get; init; } = 50;

    public PickableObject? pickableObject { get; private set; }

    /// <returns>The pose that the item takes in the hands, if its kind has one.</returns>
    public ObjectView? TakeObject(PickableObject item)
    {
        ReleaseObject();
        pickableObject = item;
        takenFrom = item.Node.Parent as Entity;
        item.Entity.SetParent(handsPoint);
        return Node.Get<ObjectsViewManager>().GetObjectView(item.objectData.uniqueName);
    }

    public void ThrowObject() => LetGo()?.Throw(cam.Forward * throwPower);

    /// <summary>Drops the held item, if there is one, where it is.</summary>
    public void ReleaseObject() => LetGo()?.Release();

    public void DestroyObject() => LetGo()?.Node.Destroy();

    PickableObject? LetGo()
    {
        var item = pickableObject;
        pickableObject = null;
        CharacterCanvas.Existing?.ActiveThrowButton(false);
        CharacterCanvas.Existing?.ActiveUseItemButton(false);
        if (item is null or { Node.IsDestroyed: true })
            return null;
        item.Entity.SetParent(takenFrom is { IsDestroyed: false } ? takenFrom : null);
        return item;
    }
}
