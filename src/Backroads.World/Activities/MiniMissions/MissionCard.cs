namespace Backroads.World.Activities.MiniMissions;

/// <summary>A mission as the lists show it, and the way to build its level.</summary>
sealed record MissionCard(string Name, WordIDs Description, Model Emblem, Func<WorldParts, MiniMission> Build)
{
    public Phrase Title => Phrase.Of("missions." + Name);

    public Photo Photo => field ??= new Photo(Emblem);
}
