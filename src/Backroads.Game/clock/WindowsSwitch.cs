namespace Backroads.Game.Clock;

/// <summary>Lights the windows of all four settlements. They are painted to glow, so one switch serves them all.</summary>
public sealed class WindowsSwitch : Component
{
    public void TurnOnNightWindows(bool isActive) => Scene.Current.Atmosphere.AreWindowsLit = isActive;

    protected override void OnStart() => TurnOnNightWindows(TimeManager.Instance.isStartNight);
}
