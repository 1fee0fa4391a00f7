namespace Backroads.Game.Property;

/// <summary>The zone at a cafe's counter or a fridge.</summary>
public sealed class CafeTrigger : EntranceTrigger
{
    public required EntranceElement entranceElement { get; init; }

    protected override EntranceElement Element => entranceElement;
}
