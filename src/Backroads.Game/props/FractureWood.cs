namespace Backroads.Game.Props;

/// <summary>Wood that cracks aloud when a car hits it.</summary>
public sealed class FractureWood : Component
{
    protected override void OnImpact(Impact impact)
    {
        if (impact.Other.Tag == Tags.Car)
            AudioManager.Instance.CrackWoodSound();
    }
}
