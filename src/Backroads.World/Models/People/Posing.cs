namespace Backroads.World.Models.People;

/// <summary>
/// The words that a person's clips are written in. Points are in the person's frame, and the trunk is posed before
/// the limbs, which reach from wherever it has put them.
/// </summary>
static class Posing
{
    extension(Posture posture)
    {
        /// <param name="lean">Forwards is positive, here and for the chest and the head.</param>
        public void Hips(Vector3 at, float lean = 0, float yaw = 0, float roll = 0) =>
            posture[Skeleton.Pelvis.Name] = new Pose(at - Skeleton.Pelvis.Rest, Turn(yaw, -lean, roll));

        public void Chest(float lean, float yaw = 0, float roll = 0) =>
            posture.Turn(Skeleton.Chest.Name, yaw, -lean, roll);

        public void Head(float lean, float yaw = 0, float roll = 0) =>
            posture.Turn(Skeleton.Head.Name, yaw, -lean, roll);

        /// <param name="sole">The point under the ankle.</param>
        /// <param name="splay">How far the knee turns outwards.</param>
        public void Foot(int side, Vector3 sole, float pitch = 0, float splay = 0.1f)
        {
            var ankle = new Pose(sole + Up * Skeleton.AnkleHeight, Turn(-side * Atan(splay), pitch));
            Skeleton.Leg(side).Reach(posture, ankle, V(side * splay, 0.5f, -1));
        }

        /// <param name="tilt">How far a tool in the hand leans forwards from upright.</param>
        public void Hand(int side, Vector3 grip, float tilt = 0) =>
            Skeleton.Arm(side).Reach(posture, new Pose(grip, Turn(0, -tilt)), V(side * 0.55f, -0.8f, 0.7f));

        /// <summary>Lets an arm hang, swung forwards at the shoulder and bent at the elbow.</summary>
        public void Hang(int side, float swing = 0, float bend = 0.2f)
        {
            posture.Turn(Skeleton.Arm(side).Upper.Name, pitch: swing, roll: side * 0.13f);
            posture.Turn(Skeleton.Arm(side).Lower.Name, pitch: bend);
            posture.Turn(Skeleton.Arm(side).End.Name, pitch: -PI / 2);
        }

        /// <summary>Plants both feet, the left one ahead by <paramref name="stagger"/>.</summary>
        public void Stand(float width = 0.12f, float stagger = 0.03f)
        {
            posture.Foot(-1, V(-width, 0, -stagger), splay: 0.2f);
            posture.Foot(1, V(width, 0, stagger), splay: 0.2f);
        }
    }

    /// <summary>Swings between -1 and 1, once in a period.</summary>
    public static float Wave(float time, float period) => Sin(time * Tau / period);
}
