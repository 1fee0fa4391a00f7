namespace Backroads.Game.MiniMissions;

/// <summary>The part of the finish panel that presents a test's prize.</summary>
public sealed class MiniMissionCongratsPanel : Component
{
    public required Image prizeImage { get; init; }

    public void SetCongratsImage(Picture sprite) => prizeImage.Picture = sprite;
}
