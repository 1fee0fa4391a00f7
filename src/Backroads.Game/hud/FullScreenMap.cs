/*
 * Toggles the map between small and full screen. Each change goes through SetSize, which keeps the
 * size flag, the hide button and the canvas's sort order in step.
 */
namespace Backroads.Game.Hud;

/// <summary>Switches the map between its corner and the whole screen.</summary>
public sealed class FullScreenMap : Component
{
    public required int SmallOrder { get; init; }

    public required int FullOrder { get; init; }

    public required Widget mapCanvas { get; init; }

    public required Node hideMapButton { get; init; }

    /// <summary>
    /// Looked up at each use; this node must sit under a MapSizes.
    /// </summary>
    MapSizes map => Node.FindInParents<MapSizes>()!;

    public void ShowHideMap() => SetSize(!map.IsFullScreen);

    public void SetToMaxSize() => SetSize(isFull: true);

    public void SetToMinSize() => SetSize(isFull: false);

    protected override void OnShow() => SetToMinSize();

    void SetSize(bool isFull)
    {
        map.IsFullScreen = isFull;
        hideMapButton.Show(isFull);
        mapCanvas.SortOrder = isFull ? FullOrder : SmallOrder;
    }
}
