using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Backroads.Engine.Physics;

/// <summary>Gathers the solver's impulses, substep by substep, into one <see cref="Impact"/> for each hit.</summary>
sealed class ImpactWatch
{
    /// <summary>A hit is spread over this many steps, and is told when they are over.</summary>
    const int GatherSteps = 3;
    const int ForgetSteps = 10;

    /// <summary>Closing faster than this turns a scrape into a new hit.</summary>
    const float FreshHitSpeed = 2;
    const float SlowestBounce = 0.5f;

    record struct Touch(Body Body, Component Other, Impact Impact, int Age = 0, int Idle = 0);

    readonly List<Touch> touches = [];
    readonly List<Touch> due = [];

    public void Gather(Body body)
    {
        if (body.IsKinematic || !body.Rigid!.IsActive)
            return;
        foreach (var arbiter in body.Rigid.Contacts)
        {
            // A pair of free bodies is seen from both sides; one is enough.
            if (arbiter.Body2 == body.Rigid && arbiter.Body1.MotionType == MotionType.Dynamic)
                continue;
            ref var data = ref arbiter.Handle.Data;
            Add(body, arbiter, data.UsageMask & 1, data.Contact0);
            Add(body, arbiter, data.UsageMask & 2, data.Contact1);
            Add(body, arbiter, data.UsageMask & 4, data.Contact2);
            Add(body, arbiter, data.UsageMask & 8, data.Contact3);
        }
    }

    public void Forget(Body body)
    {
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].Body == body || touches[i].Other == body)
                touches.RemoveAt(i);
        }
    }

    /// <summary>Runs after the step, when handlers are free to change the world.</summary>
    public void Report()
    {
        due.Clear();
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Age == 0)
                Rebound(touch);
            if (touch.Body.IsAwake)
                touch.Idle++;
            if (touch.Age <= GatherSteps && ++touch.Age == GatherSteps)
                due.Add(touch with { Impact = Completed(touch) });
        }
        touches.RemoveAll(static touch => touch.Idle > ForgetSteps);
        foreach (var (body, other, impact, _, _) in due)
        {
            if (!body.IsActive || !other.IsActive)
                continue;
            body.Entity.Tell(Component.Impacted, impact);
            other.Entity.Tell(Component.Impacted, impact with { Other = body.Entity, Normal = -impact.Normal });
        }
    }

    // Some of a fast hit never shows in the contacts, but it cannot have been less than the momentum that it took.
    static Impact Completed(in Touch touch)
    {
        var (body, impact) = (touch.Body, touch.Impact);
        var other = touch.Other as Body;
        float parting = Vector3.Dot(body.Velocity - (other?.Velocity ?? Vector3.Zero), impact.Normal);
        float mass = other is { IsKinematic: false } ? 1 / (1 / body.Mass + 1 / other.Mass) : body.Mass;
        return impact with { Impulse = Max(impact.Impulse, mass * (impact.Speed + Min(parting, 0))) };
    }

    // The solver's own restitution is swallowed by the sweep of fast bodies.
    static void Rebound(in Touch touch)
    {
        if (touch.Impact.Speed < SlowestBounce)
            return;
        var other = touch.Other as Body;
        Rebound(touch.Body, other, touch.Impact.Normal, touch.Impact.Speed);
        if (other is not null)
            Rebound(other, touch.Body, -touch.Impact.Normal, touch.Impact.Speed);
    }

    static void Rebound(Body body, Body? other, Vector3 normal, float speed)
    {
        float parting = Vector3.Dot(body.Velocity - (other?.Velocity ?? Vector3.Zero), normal);
        if (body.Bounce > 0 && body.Bounce * speed > parting)
            body.Velocity += normal * (body.Bounce * speed - parting);
    }

    void Add(Body body, Arbiter arbiter, uint inUse, in ContactData.Contact contact)
    {
        // A contact with no impulse is only predicted.
        if (inUse == 0 || contact.Impulse <= 0)
            return;
        bool isFirst = arbiter.Body1 == body.Rigid;
        var other = (Component)(isFirst ? arbiter.Body2 : arbiter.Body1).Tag!;
        Vector3 normal = isFirst ? -contact.Normal : contact.Normal;
        var closing = ((other as Body)?.VelocityBeforeStep ?? Vector3.Zero) - body.VelocityBeforeStep;
        Vector3 point = arbiter.Body1.Position + contact.RelativePosition1;
        var impact = new Impact(other.Entity, point, normal, Vector3.Dot(closing, normal), contact.Impulse);
        Merge(new Touch(body, other, impact));
    }

    void Merge(in Touch fresh)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            bool isSame = touch.Body == fresh.Body && touch.Other == fresh.Other;
            if (!isSame && (touch.Body != fresh.Other || touch.Other != fresh.Body))
                continue;
            touch.Idle = 0;
            touch.Impact = touch.Impact with
            {
                Speed = Max(touch.Impact.Speed, fresh.Impact.Speed),
                Impulse = touch.Impact.Impulse + fresh.Impact.Impulse,
            };
            if (touch.Age >= GatherSteps && fresh.Impact.Speed > FreshHitSpeed)
                touch = fresh;
            return;
        }
        touches.Add(fresh);
    }
}
