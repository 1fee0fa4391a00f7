namespace Backroads.World.Places.Villages;

/// <summary>Fills the land between a village's plots with trees, bushes and haystacks.</summary>
static class Commons
{
    const float Pitch = 11;
    const float RoadRoom = 6;
    const float PlotRoom = 2.5f;

    /// <summary>Growth ends this far from the village's lanes, where the open country takes over.</summary>
    const float Reach = 22;

    public static void Plant(Site site, Settlement village, Variants commonest)
    {
        var dice = new Dice((int)village.Centre.X);
        for (float x = -village.Radius; x < village.Radius; x += Pitch)
        {
            for (float z = -village.Radius; z < village.Radius; z += Pitch)
            {
                var point = village.Centre + V(x, z) + dice.Scatter().XZ() * Pitch * 0.4f;
                if (IsFree(site, point) && dice.Chance(0.6f) && Atlas.NearestRoad(point).Road.Kind == RoadKind.Dirt)
                    site.OnGround(Choose(point, commonest, dice), point, dice.Range(0, Tau), dice.Range(0.85f, 1.2f));
            }
        }
    }

    /// <summary>Keeps trees that are planted later from hiding a landmark.</summary>
    public static void KeepViewOpen(this Site site, Vector3 eye, Vector3 landmark)
    {
        for (float share = 0; share < 1; share += 0.02f)
            site.Reserve(Vector3.Lerp(eye, landmark, share).XZ(), 4);
    }

    static bool IsFree(Site site, Vector2 point) =>
        Terrain.RoadGap(point) > RoadRoom && Terrain.PlotGap(point) > PlotRoom && !site.IsReserved(point)
        && (Terrain.RoadGap(point) < Reach || Terrain.PlotGap(point) < Reach / 3) && Farmland.CropAt(point) is null;

    static Model Choose(Vector2 point, Variants commonest, Dice dice)
    {
        bool isMown = Noise.At(point.X / 30, point.Y / 30) > 0.62f;
        if (isMown && dice.Chance(0.6f))
            return Hay.Stack;
        return dice.Pick(commonest, commonest, Trees.Birch, Trees.Apple, Trees.Fir, Shrubs.Bush, Shrubs.Bush).Pick(dice);
    }
}
