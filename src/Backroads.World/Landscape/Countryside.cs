using Backroads.World.Landscape.Dressing;

namespace Backroads.World.Landscape;

/// <summary>The ground everywhere, and all that stands on it outside the settlements.</summary>
static class Countryside
{
    /// <summary>Comes after the settlements, since wild things grow only where nothing else has reserved room.</summary>
    public static void Build(Site site)
    {
        foreach (var tile in Tile.All)
            site.Draw(tile.Centre, b => GroundTile.Draw(b, tile));
        foreach (var road in Atlas.Roads)
            RoadStretch.Lay(site, road);
        foreach (var plot in Atlas.Plots)
            PlotPaving.Lay(site, plot);
        foreach (var bridge in Bridge.All)
            BridgeWorks.Build(site, bridge);
        foreach (var field in Farmland.Fields)
            FieldPatch.Sow(site, field);
        Sights.Build(site);
        GuardRails.Build(site);
        RoadSigns.Build(site);
        PowerLines.Build(site);
        Hedgerows.Plant(site);
        MapEdge.Close(site);
        WildTrees.Plant(site);
    }
}
