namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="PoddubnevoPlan"/>.</summary>
static class PoddubnevoScenery
{
    public static void Build(Site site)
    {
    }
}
