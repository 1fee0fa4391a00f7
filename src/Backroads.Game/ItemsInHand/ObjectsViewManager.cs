/*
 * Gathers the ObjectView components below it when it wakes, hidden ones included, and finds one by
 * its item's uniqueName.
 */
namespace Backroads.Game.ItemsInHand;

/// <summary>Knows the hand poses below it.</summary>
public sealed class ObjectsViewManager : Component
{
    List<ObjectView> views = [];

    public ObjectView? GetObjectView(string name) => views.Find(view => view.info.uniqueName == name);

    protected override void OnWake() => views = Node.FindAllInChildren<ObjectView>(includeHidden: true);
}
