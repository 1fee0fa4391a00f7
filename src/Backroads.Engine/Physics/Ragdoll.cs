namespace Backroads.Engine.Physics;

/// <summary>Limbs that can go limp. Until they do they are out of the simulation and cost nothing.</summary>
public sealed class Ragdoll : Component
{
    readonly List<Component> parts = [];
    readonly List<Body> bodies = [];

    public IReadOnlyList<Body> Bodies => bodies;

    /// <summary>Whatever else moves the limbs, or stands in the way as their owner's body, must be switched off.</summary>
    public bool IsLimp
    {
        get;
        set
        {
            field = value;
            foreach (var part in parts)
                part.IsEnabled = value;
            foreach (var body in bodies)
                body.IsKinematic = !value;
        }
    }

    /// <param name="joint">What it hangs by; the first limb has none.</param>
    public Body AddLimb(Entity limb, Solid solid, float mass, Joint? joint)
    {
        var body = new Body { Mass = mass, SpinDrag = 4, SleepSpeed = 0.3f, IsFast = true, IsKinematic = !IsLimp };
        bodies.Add(body);
        AddPart(limb, body);
        AddPart(limb, new Collider(solid) { Layer = Layer.Ragdoll, Meets = Layer.All & ~Layer.Ragdoll });
        if (joint is not null)
            AddPart(limb, joint);
        return body;
    }

    void AddPart(Entity limb, Component part)
    {
        part.IsEnabled = IsLimp;
        parts.Add(limb.Attach(part));
    }
}
