namespace Backroads.Game.Props;

/// <summary>The developer's test ball.</summary>
public sealed class ThrowObject : Component
{
    public Body rb { get; private set; } = null!;

    /// <summary>Pushes it for the length of one physics step, in newtons.</summary>
    public void AddForce(Vector3 force) => rb.AddImpulse(force * Time.Step);

    protected override void OnWake() => rb = Entity.Get<Body>();
}
