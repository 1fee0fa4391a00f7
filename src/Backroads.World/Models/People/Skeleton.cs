/*
 * Defines the joint tree that moving figures, frozen meshes and ragdolls share. Each bone holds
 * its rest offset from its parent and, except for the hands, the function that draws it. Person
 * and Posing look bones up by name, so names must stay unique. Static fields initialise from top
 * to bottom, so the trunk must stay above the limbs that hang from it, and the limbs above the
 * list.
 */
namespace Backroads.World.Models.People;

/// <summary>The joints that all people share. They stand on the origin and face -z; side 1 is their right.</summary>
static class Skeleton
{
    /// <summary>
    /// A straight leg just reaches the ground: the thigh starts 0.04 lower, at 0.88, which is 0.42
    /// + 0.39 + 0.07.
    /// </summary>
    public const float PelvisHeight = 0.92f;
    public const float ThighLength = 0.42f;
    public const float ShinLength = 0.39f;
    public const float AnkleHeight = 0.07f;
    public const float UpperArmLength = 0.28f;
    public const float ForearmLength = 0.3f;

    public static readonly Bone Pelvis = new("Pelvis", null, Up * PelvisHeight, Trunk.Hips);
    public static readonly Bone Chest = new("Chest", Pelvis, Up * 0.1f, Trunk.Chest);
    public static readonly Bone Head = new("Head", Chest, Up * 0.45f, Heads.Draw);

    static readonly Limb LeftArm = MakeArm("Left", -1);
    static readonly Limb RightArm = MakeArm("Right", 1);
    static readonly Limb LeftLeg = MakeLeg("Left", -1);
    static readonly Limb RightLeg = MakeLeg("Right", 1);

    /// <summary>Parents come before their children.</summary>
    public static readonly IReadOnlyList<Bone> Bones =
    [
        Pelvis, Chest, Head,
        .. new[] { LeftArm, RightArm, LeftLeg, RightLeg }.SelectMany(limb => new[] { limb.Upper, limb.Lower, limb.End }),
    ];

    /// <summary>
    /// Only the sign counts, and zero gives the right limb.
    /// </summary>
    public static Limb Arm(int side) => side < 0 ? LeftArm : RightArm;

    public static Limb Leg(int side) => side < 0 ? LeftLeg : RightLeg;

    static Limb MakeArm(string name, int side)
    {
        var upper = new Bone($"{name}Arm", Chest, V(side * 0.21f, 0.36f, 0), (b, o) => Limbs.UpperArm(b, o, side));
        var lower = new Bone($"{name}Forearm", upper, -Up * UpperArmLength, (b, o) => Limbs.Forearm(b, o, side));
        return new Limb(upper, lower, new Bone($"{name}Hand", lower, -Up * ForearmLength, null), Fold: 1);
    }

    static Limb MakeLeg(string name, int side)
    {
        var upper = new Bone($"{name}Thigh", Pelvis, V(side * 0.09f, -0.04f, 0), (b, o) => Limbs.Thigh(b, o, side));
        var lower = new Bone($"{name}Shin", upper, -Up * ThighLength, (b, o) => Limbs.Shin(b, o, side));
        // Knees fold the other way from elbows, hence the opposite sign to an arm's.
        return new Limb(upper, lower, new Bone($"{name}Foot", lower, -Up * ShinLength, Limbs.Foot), Fold: -1);
    }
}
