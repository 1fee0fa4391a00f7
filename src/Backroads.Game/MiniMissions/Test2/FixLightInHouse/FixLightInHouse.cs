/*
 * Runs a task in two stages: pick up every tool, then use the panel. Each tool reports through
 * TakeTool, which updates the task text and unlocks the panel once no tool is left. The panel then
 * calls LightIsFixed, whose routine turns on the light and ends the mission.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Gather every tool, and then mend the light at the electrical panel.</summary>
public sealed class FixLightInHouse : MiniMission
{
    const float SecondsAStep = 1.5f;

    public required Entity environment { get; init; }
    public required Pose playerSpawn { get; init; }
    public required string counterDec { get; init; }
    public required string repairLightKey { get; init; }
    public required ElectricalPanel panel { get; init; }

    /// <summary>They stand outside the level, so the lights keep their state after the mission.</summary>
    public required IReadOnlyList<LightSwich> swiches { get; init; }

    /// <summary>
    /// Searched for once and then kept; hidden tools are found too.
    /// </summary>
    public List<ToolsForRepair> tools => field ??= environment.FindAllInChildren<ToolsForRepair>(includeHidden: true);

    public override Entity Level => environment;

    bool HasAllTools => tools.All(tool => tool.isPickUp);

    public void TakeTool()
    {
        ShowTask();
        panel.SetUsable(HasAllTools);
    }

    public void LightIsFixed() => Run(FixedProcess());

    public override void ResetMission()
    {
        base.ResetMission();
        OnOffSwitches(true);
    }

    protected override void PreStart()
    {
        StartOnFoot(playerSpawn);
        tools.ForEach(tool => tool.ResetState());
        foreach (var swich in swiches)
            swich.OffLight();
        // With their colliders off the switches stay out of play during the mission, until
        // ResetMission turns them on again.
        OnOffSwitches(false);
        panel.SetUsable(false);
    }

    protected override void StartMission() => Run(StartCounter(ShowTask));

    void ShowTask() =>
        ui.counterPanel.SetValuesOnPanel(Words.Text(HasAllTools ? repairLightKey : counterDec), ReminigToolsName());

    /// <summary>
    /// Joins the names of the tools still to be found, each followed by two spaces. Once all are
    /// picked up the phrase is empty.
    /// </summary>
    Phrase ReminigToolsName() =>
        tools.Where(tool => !tool.isPickUp).Aggregate((Phrase)"", (names, tool) => names + Words.Text(tool.toolName) + "  ");

    void OnOffSwitches(bool isOn)
    {
        foreach (var swich in swiches)
            swich.Node.Get<Collider>().IsEnabled = isOn;
    }

    IEnumerable<Wait> FixedProcess()
    {
        AudioManager.Instance.ScrewdriverSound();
        // The panel is locked before the first wait, so it cannot be used again while the repair
        // runs.
        panel.SetUsable(false);
        yield return Wait.Seconds(SecondsAStep);
        // Needs at least one switch in the list; only the first is used.
        swiches[0].UseObject();
        yield return Wait.Seconds(SecondsAStep);
        MissionIsDone();
    }
}
