namespace Backroads.Playtest.Soak;

/// <summary>How far the soak's journeys went, on foot and by car.</summary>
sealed class Odometer
{
    public double Walked { get; private set; }

    public double Driven { get; private set; }

    public void Add(float metres, bool byCar)
    {
        if (byCar)
            Driven += metres;
        else
            Walked += metres;
    }

    public override string ToString() => $"walked {Walked / 1000:0.0} km, drove {Driven / 1000:0.0} km";
}
