namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="ZarechiePlan"/>.</summary>
static class ZarechieScenery
{
    public static void Build(Site site)
    {
    }
}
