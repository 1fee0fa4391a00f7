namespace Backroads.World.Map;

/// <summary>Where a car that is set back on its wheels may stand.</summary>
public static class SetDown
{
    /// <summary>A car whose middle was no deeper than this in a plot stood against its fence, outside it.</summary>
    const float WellInside = 1.5f;

    /// <summary>The terrain's rough gaps to the plots are right to within this.</summary>
    const float Slack = 2;

    /// <summary>
    /// Out of the water, and in no yard, lot or building unless the car was well inside that plot already, as on a
    /// forecourt or the airfield.
    /// </summary>
    public static bool IsOpen(Vector3 from, Vector3 point)
    {
        var (here, there) = (from.XZ(), point.XZ());
        if (point.Y < Waters.Level)
            return false;
        if (Terrain.PlotGap(there) > Slack)
            return true;
        foreach (var plot in Atlas.Plots)
        {
            if (plot.Gap(there) < 0 && plot.Gap(here) > -WellInside)
                return false;
        }
        return true;
    }
}
