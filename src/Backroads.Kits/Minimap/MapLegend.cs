namespace Backroads.Kits.Minimap;

/// <summary>Fills its widget with a line for each kind of icon that is on the map when the widget is shown.</summary>
public sealed class MapLegend : Component
{
    public required Func<MinimapIcon, Widget> Line { get; init; }

    protected override void OnShow()
    {
        foreach (var old in Node.Children)
            old.Hidden().Destroy();
        Node.Holding(MinimapIcon.Active
            .Where(icon => icon.IsShown && icon.Caption != default)
            .DistinctBy(icon => (icon.Picture, icon.Caption.ToString()))
            .Select(Line));
    }
}
