namespace Backroads.World.Vehicles;

/// <summary>
/// Chunks of bodywork that a car's blast throws out: they tumble, come down round the car and lie there a while.
/// Hidden until then, they cost nothing.
/// </summary>
sealed class CarWreckage : Component
{
    const float Gravity = 9.8f;
    const float LyingSeconds = 40;
    const float Spread = 6;
    const float LeastRise = 3;
    const float MostRise = 7;
    const float LeastSpin = 5;
    const float MostSpin = 13;

    /// <summary>Half the thickness of a chunk, by which it lies above the ground.</summary>
    const float Rest = 0.05f;

    readonly Dice dice = new(7);
    Vector3[] velocities = [];
    (Vector3 Axis, float Rate)[] spins = [];
    Vector3 from;
    float floor;
    double thrownAt;

    /// <summary>The hidden chunks, children of the car.</summary>
    public required IReadOnlyList<Entity> Pieces { get; init; }

    /// <summary>Where in the car's frame the blast is.</summary>
    public required Vector3 Heart { get; init; }

    public void Throw()
    {
        (from, floor, thrownAt) = (Entity.ToWorld(Heart), Entity.Position.Y, Time.Elapsed);
        velocities = [.. Pieces.Select(_ => V(Across(), dice.Range(LeastRise, MostRise), Across()))];
        spins = [.. Pieces.Select(_ => (Unit(dice.Scatter()), dice.Range(LeastSpin, MostSpin)))];
        StopRoutines();
        Run(Flight());
    }

    float Across() => dice.Range(-Spread, Spread);

    protected override void OnHide()
    {
        base.OnHide();
        foreach (var piece in Pieces)
            piece.Hide();
    }

    IEnumerable<Wait> Flight()
    {
        foreach (var piece in Pieces)
            piece.Show();
        for (double ends = thrownAt + LyingSeconds; Time.Elapsed < ends;)
        {
            Place((float)(Time.Elapsed - thrownAt));
            yield return Wait.NextFrame;
        }
        foreach (var piece in Pieces)
            piece.Hide();
    }

    /// <summary>Each flies as a thrown stone does, and stops, turned as it was, where it comes down.</summary>
    void Place(float age)
    {
        float drop = from.Y - floor - Rest;
        for (int i = 0; i < Pieces.Count; i++)
        {
            var velocity = velocities[i];
            float landing = (velocity.Y + Sqrt(velocity.Y * velocity.Y + 2 * Gravity * Max(drop, 0))) / Gravity;
            float flight = Min(age, landing);
            var at = from + velocity * flight - Up * (Gravity * flight * flight / 2);
            var (axis, rate) = spins[i];
            Pieces[i].Pose = new Pose(at, Quaternion.CreateFromAxisAngle(axis, rate * flight));
        }
    }
}
