namespace Backroads.Game.ItemsInHand;

/// <summary>The base of stations: things used through the HUD's use button, with an accepted item or with empty hands.</summary>
public class ObjectForUse : Component
{
    Action? use;

    public ObjectData[] datasMayUsed { get; init; } = [];

    public bool isUseWithoutItem { get; init; }

    /// <summary>Using the station runs the held item's own use.</summary>
    public bool isChangeItem { get; init; }

    /// <summary>What the player held when they last looked at it.</summary>
    protected PickableObject? itemInHand { get; private set; }

    /// <summary>Offers the use button if the station takes what the player holds.</summary>
    public void CheckUsability()
    {
        itemInHand = PlayerObjectHolder.Instance.pickableObject;
        if (itemInHand is null ? isUseWithoutItem : datasMayUsed.Contains(itemInHand.objectData))
            CharacterCanvas.Instance.SetUseItemButton(use ??= UseObject);
    }

    public virtual void UseObject()
    {
        if (!isUseWithoutItem && isChangeItem && itemInHand is { isUsable: true })
            itemInHand.UseObject();
        CharacterCanvas.Instance.ActiveUseItemButton(false);
    }
}
