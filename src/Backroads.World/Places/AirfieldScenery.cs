namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="AirfieldPlan"/>.</summary>
static class AirfieldScenery
{
    public static void Build(Site site)
    {
    }
}
