namespace Backroads.Engine.Animation;

/// <summary>Turns an animated head towards the camera while that is close and in front.</summary>
public sealed class Glance(Animator animator) : Component
{
    const float Range = 6;
    const float SecondsToTurn = 0.4f;

    /// <summary>Less than all, so that nods and shakes of the head still show.</summary>
    const float Share = 0.8f;

    /// <summary>The cosine of the widest angle that the neck turns through.</summary>
    const float WidestTurn = 0.4f;

    float interest;
    Quaternion aim = Quaternion.Identity;

    protected override void OnLateFrame()
    {
        if (!animator.IsActive || Viewpoint.Current is not { } camera)
            return;
        var toCamera = ((Entity)Entity.Parent!).ToLocal(camera.Entity.Position) - Entity.LocalPosition;
        bool notices = toCamera.Length() < Range && -Unit(toCamera).Z > WidestTurn;
        if (notices)
            aim = Turn(YawOf(toCamera), PitchOf(toCamera) / 2);
        interest = MoveTowards(interest, notices ? 1 : 0, Time.Delta / SecondsToTurn);
        if (interest > 0)
            Entity.LocalRotation = Quaternion.Slerp(Entity.LocalRotation, aim, Smooth(0, 1, interest) * Share);
    }
}
