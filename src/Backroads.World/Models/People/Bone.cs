namespace Backroads.World.Models.People;

/// <summary>A joint of a person and the part that it moves.</summary>
/// <param name="Rest">Where it sits on its parent when the person stands straight.</param>
/// <param name="Draw">Builds the part about the joint.</param>
sealed record Bone(string Name, Bone? Parent, Vector3 Rest, Action<MeshBuilder, Outfit>? Draw)
{
    /// <summary>Where a posture puts the joint, in the person's frame.</summary>
    public Pose In(Posture posture) => Socket(posture).ToWorld(posture[Name]);

    /// <summary>The same, before the joint's own turn and shift.</summary>
    public Pose Socket(Posture posture) =>
        (Parent?.In(posture) ?? Pose.Origin).ToWorld(new Pose(Rest, Quaternion.Identity));
}
