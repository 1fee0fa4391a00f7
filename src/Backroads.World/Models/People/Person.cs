namespace Backroads.World.Models.People;

/// <summary>A jointed, animated figure on an entity that stands at its feet and faces -z. It is not solid by itself.</summary>
public sealed class Person
{
    /// <summary>The height of the bench or chair that "Sitting" expects.</summary>
    public const float SeatHeight = 0.45f;

    internal const float WheelRadius = 0.17f;

    /// <summary>The middle of the steering wheel, from the seat's cushion.</summary>
    internal static readonly Vector3 UsualWheel = V(0, 0.38f, -0.38f);

    internal const float ViewDistance = 85;

    /// <summary>Beyond this, shoes and tools are too small to be worth drawing.</summary>
    internal const float DetailDistance = 45;

    readonly Dictionary<string, Entity> joints = [];

    public Person(Entity entity, Outfit outfit)
    {
        Entity = entity;
        foreach (var bone in Skeleton.Bones)
        {
            var joint = (bone.Parent is null ? entity : JointOf(bone.Parent)).Add(new Entity(bone.Name, bone.Rest));
            joints[bone.Name] = joint;
            float range = bone.Draw == Limbs.Foot ? DetailDistance : ViewDistance;
            if (bone.Draw is not null)
                joint.Attach(new ModelView(Part(bone, outfit)) { ViewDistance = range });
        }
        Animator = entity.Attach(new Animator(PersonStates.States, PersonStates.Transitions)
        {
            MotionDistance = ViewDistance,
            TimeOffset = Abs(entity.Position.X * 7.3f + entity.Position.Z * 3.1f) % 20,
        });
        JointOf(Skeleton.Head).Attach(new Glance(Animator));
    }

    public Entity Entity { get; }

    public Animator Animator { get; }

    /// <summary>The right fist. A tool's handle runs up its y axis from the grip, and the tool strikes towards -z.</summary>
    public Entity Hand => JointOf(Skeleton.Arm(1).End);

    /// <summary>One mesh of a person caught in an animation state, for those who never move.</summary>
    public static Model Posed(Outfit outfit, string state, float time = 0) => Frozen(outfit, posture =>
        PersonStates.States.First(each => each.Name == state).Clip(posture, time, new Animator(PersonStates.States)));

    /// <summary>One mesh of a driver, with the origin on the seat's cushion under the hips. The crown is 0.9 m above.</summary>
    /// <param name="wheel">The middle of the steering wheel from there.</param>
    public static Model Driving(Outfit outfit, Vector3? wheel = null, float wheelRadius = WheelRadius) =>
        Frozen(outfit, posture => RestingClips.Drive(posture, wheel ?? UsualWheel, wheelRadius));

    /// <summary>Puts something in the left hand of a figure, which then gestures with the right one only.</summary>
    public static void Carry(Animator figure, Model item)
    {
        var hand = (Entity)figure.Entity.Descendants().First(node => node.Name == Skeleton.Arm(-1).End.Name);
        hand.Add(new Entity("Carried").With(new ModelView(item) { ViewDistance = DetailDistance }));
        figure.SetBool(PersonStates.Carrying, true);
    }

    public void Wear(Outfit outfit)
    {
        foreach (var bone in Skeleton.Bones.Where(bone => bone.Draw is not null))
            JointOf(bone).Get<ModelView>().Model = Part(bone, outfit);
    }

    /// <summary>Gives the figure eleven limbs of 75 kg in all, ready to go limp.</summary>
    public Ragdoll AddRagdoll()
    {
        var ragdoll = new Ragdoll();
        var pelvis = Add(Skeleton.Pelvis, 0.14f, -0.16f, 0.14f, 14, null);
        var chest = Add(Skeleton.Chest, 0.14f, 0, 0.45f, 20, new Joint { To = pelvis, Swing = Degrees(25) });
        Add(Skeleton.Head, 0.13f, 0.02f, 0.32f, 5, new Joint { To = chest, Swing = Degrees(35) });
        foreach (int side in BothSides)
        {
            var (arm, leg) = (Skeleton.Arm(side), Skeleton.Leg(side));
            var upperArm = Add(arm.Upper, 0.06f, -0.3f, 0.03f, 3, new Joint { To = chest, Swing = Degrees(100) });
            Add(arm.Lower, 0.05f, -0.35f, 0, 3, new Joint { To = upperArm, Bend = (0, Degrees(135)) });
            var thigh = Add(leg.Upper, 0.085f, -0.44f, 0, 7, new Joint { To = pelvis, Swing = Degrees(65) });
            Add(leg.Lower, 0.07f, -0.45f, 0, 5, new Joint { To = thigh, Bend = (Degrees(-135), 0) });
        }
        return Entity.Attach(ragdoll);

        Body Add(Bone bone, float radius, float low, float high, float mass, Joint? joint) =>
            ragdoll.AddLimb(JointOf(bone), new Solid.Capsule(radius, high - low).At(Up * (low + high) / 2), mass, joint);
    }

    static Model Part(Bone bone, Outfit outfit) => new(builder =>
    {
        if (!builder.IsFittings)
            bone.Draw?.Invoke(builder, outfit);
    });

    static Model Frozen(Outfit outfit, Action<Posture> pose) => new(builder =>
    {
        if (builder.IsFittings)
            return;
        var posture = new Posture();
        pose(posture);
        foreach (var bone in Skeleton.Bones)
        {
            using var _ = builder.At(bone.In(posture));
            bone.Draw?.Invoke(builder, outfit);
        }
    });

    Entity JointOf(Bone bone) => joints[bone.Name];
}
