namespace Backroads.Game.Work;

/// <summary>The skip's mouth. A part that is carried in is gone; one that is thrown in stays where it lands.</summary>
public sealed class ScrapMetalTrigger : Component
{
    public required ScrapMetal scrapMetal { get; init; }

    protected override void OnZoneEnter(Entity other)
    {
        if (other.Tag != Tags.ScrapMetal)
            return;
        scrapMetal.NextWorkPart();
        AudioManager.Instance.MetalFallSound();
        if (other.Find<PickableObject>() is { IsHeld: true })
            PlayerObjectHolder.Instance.DestroyObject();
    }
}
