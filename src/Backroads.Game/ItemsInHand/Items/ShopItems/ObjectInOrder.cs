namespace Backroads.Game.ItemsInHand;

/// <summary>One line of an order. Its object shows the product once it is handed over.</summary>
public sealed class ObjectInOrder : Component
{
    /// <summary>The unique name of the kind of item.</summary>
    public required string objectName { get; init; }

    public bool isSale
    {
        get => Node.IsShown;
        set => Node.Show(value);
    }
}
