namespace Backroads.World.Places;

/// <summary>Puts on the map what is seen from afar, to find the way by.</summary>
static class Landmarks
{
    public static void Build(WorldParts world)
    {
        Mark("church", Icons.Church, PoddubnevoPlan.Church.Position.XZ());
        Mark("oak", Icons.Tree, PoddubnevoPlan.Oak.Position.XZ());
        Mark("windmill", Icons.Windmill, ZarechiePlan.SailHub.Position.XZ());
        Mark("lighthouse", Icons.Lighthouse, NizhnieLiapkiPlan.Lighthouse.Centre);

        void Mark(string name, Picture icon, Vector2 place) =>
            world.Add(new Entity(name, Terrain.At(place))
                .With(new MinimapIcon(icon, Palette.Mist) { Caption = Phrase.Of($"map.{name}"), IsMinor = true }));
    }
}
