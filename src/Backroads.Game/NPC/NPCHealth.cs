namespace Backroads.Game.Villagers;

/// <summary>One touch of a moving <see cref="DamageObject"/> in the villager's zone takes all of it.</summary>
public sealed class NPCHealth : Component
{
    /// <summary>Slower than this, in m/s, a car counts as parked.</summary>
    const float HarmlessSpeed = 0.7f;

    float currentHealth;
    double destroyAt = double.PositiveInfinity;

    public float maxHealth { get; init; } = 100;

    public required SoundClip[] punchClips { get; init; }

    public required SoundSource audioSource { get; init; }

    public float CurrentHealth => currentHealth;

    /// <summary>The velocity of what hit the villager.</summary>
    public Vector3 Blow { get; private set; }

    // Not a routine, which would end when the villager is hidden for being far away.
    public void DestroyWithDelay(float delay) => destroyAt = Time.Elapsed + delay;

    protected override void OnStart() => currentHealth = maxHealth;

    protected override void OnFrame()
    {
        if (Time.Elapsed >= destroyAt)
            Entity.Destroy();
    }

    protected override void OnZoneEnter(Entity other) => OnZoneStay(other);

    protected override void OnZoneStay(Entity other)
    {
        if (currentHealth == 0 || other.Find<DamageObject>() is null)
            return;
        var velocity = other.Get<Body>().Velocity;
        if (velocity.Length() < HarmlessSpeed)
            return;
        audioSource.PlayAnyOf(punchClips);
        currentHealth = 0;
        Blow = velocity;
    }
}
