namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="SvetloiarskPlan"/>.</summary>
static class SvetloiarskScenery
{
    public static void Build(Site site)
    {
    }
}
