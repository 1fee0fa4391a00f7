namespace Backroads.Game.MiniMissions;

/// <summary>Where the post is awaited.</summary>
public sealed class PackagePoint : MissionGoal<DeliveryPackage>;
