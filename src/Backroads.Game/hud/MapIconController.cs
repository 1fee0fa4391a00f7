namespace Backroads.Game.Hud;

/// <summary>Takes the map icon of someone or something to interact with off the map while an activity runs.</summary>
public sealed class MapIconController : Component
{
    MissionManager? missions;

    /// <summary>It marks something for sale, which stays on the map.</summary>
    public bool isBuyingObject { get; init; }

    MinimapIcon minimapIcon => Node.Get<MinimapIcon>();

    public void OnMissionStart()
    {
        if (Node.IsShown)
            minimapIcon.IsShown = false;
    }

    public void OnMissionEnd() => minimapIcon.IsShown = Node.FindInParents<InteractableObject>() is { Node.IsShown: true };

    protected override void OnShow() => minimapIcon.IsShown = true;

    protected override void OnStart()
    {
        if (isBuyingObject)
            return;
        missions = MissionManager.Instance;
        missions.missionStarted += OnMissionStart;
        missions.missionFinished += OnMissionEnd;
    }

    protected override void OnDestroy()
    {
        missions?.missionStarted -= OnMissionStart;
        missions?.missionFinished -= OnMissionEnd;
    }
}
