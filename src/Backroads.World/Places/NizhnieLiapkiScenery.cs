namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="NizhnieLiapkiPlan"/>.</summary>
static class NizhnieLiapkiScenery
{
    public static void Build(Site site)
    {
    }
}
