namespace Backroads.World.Models.People;

/// <summary>An arm or a leg: two bones with a hinge between, and a hand or a foot.</summary>
/// <param name="Fold">1 if the hinge folds forwards, as an elbow does, and -1 for a knee.</param>
sealed record Limb(Bone Upper, Bone Lower, Bone End, int Fold)
{
    /// <summary>Bends the limb so that its end gets as near to a pose in the person's frame as it can.</summary>
    /// <param name="outwards">The way that the elbow or the knee should point.</param>
    public void Reach(Posture posture, Pose target, Vector3 outwards)
    {
        float upper = Lower.Rest.Length();
        float lower = End.Rest.Length();
        var socket = Upper.Socket(posture);
        var along = Unit(target.Position - socket.Position);
        float span = Math.Clamp(Vector3.Distance(target.Position, socket.Position), 0.1f, upper + lower);
        outwards = Unit(outwards - along * Vector3.Dot(outwards, along));

        var (sin, cos) = SinCos(AngleBetween(upper, span, lower));
        var x = Vector3.Cross(outwards, along) * Fold;
        var y = -(along * cos + outwards * sin);
        var turned = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, Vector3.Cross(y, x), y));
        posture.Turn(Upper.Name, Quaternion.Conjugate(socket.Rotation) * turned);
        posture.Turn(Lower.Name, pitch: Fold * (PI - AngleBetween(upper, lower, span)));
        posture.Turn(End.Name, Quaternion.Conjugate(Lower.In(posture).Rotation) * target.Rotation);
    }

    /// <summary>The angle between two sides of a triangle.</summary>
    static float AngleBetween(float a, float b, float opposite) =>
        Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));
}
