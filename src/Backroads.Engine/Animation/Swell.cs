namespace Backroads.Engine.Animation;

/// <summary>Grows its entity to full size each time it is shown.</summary>
public sealed class Swell(Vector3 firstScale, float seconds) : Component
{
    protected override void OnShow()
    {
        Entity.Scale = firstScale;
        Run(Tween.Scale(Entity, Vector3.One, seconds));
    }
}
