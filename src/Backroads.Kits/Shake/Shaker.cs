namespace Backroads.Kits.Shake;

/// <summary>Shakes its entity about its parent's origin. Give it one that nothing else moves, with the camera on it.</summary>
public sealed class Shaker : Component
{
    ShakePreset? playing;
    float age;

    /// <summary>Takes the place of any shake under way.</summary>
    public void Play(ShakePreset preset) => (playing, age) = (preset, 0);

    protected override void OnLateFrame()
    {
        if (playing is null)
            return;
        age += Time.Delta;
        Entity.LocalPose = playing.At(age);
        if (age >= playing.Seconds)
            playing = null;
    }

    protected override void OnHide()
    {
        playing = null;
        Entity.LocalPose = Pose.Origin;
    }
}
