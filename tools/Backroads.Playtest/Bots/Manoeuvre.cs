namespace Backroads.Playtest;

/// <summary>Plans a car's way round obstacles as short arcs, forwards and in reverse.</summary>
sealed class Manoeuvre(CarController car)
{
    const float Stride = 1.5f;
    const float Cell = 1;
    const int Headings = 24;
    const int MostMoves = 150_000;

    /// <summary>It plans with less than full lock, which leaves some to correct with.</summary>
    const float LockShare = 0.8f;
    const float Haste = 2;
    const float ReverseCost = 2.5f;
    const float GearChangeCost = 5;
    const float SteeringCost = 0.3f;

    readonly Clearway clearway = new(car);

    /// <summary>Where the rear axle has got to, and in which gear: 1 forwards, -1 in reverse.</summary>
    public sealed record Move(Pose Axle, int Gear, float Cost, Move? Before);

    public Pose Axle => new(car.Entity.ToWorld(V(0, 0, car.Axles.Wheelbase / 2)), car.Entity.Yaw);

    /// <param name="aim">Where to search towards.</param>
    /// <param name="isThere">Asked of the car's pose.</param>
    /// <returns>The moves from where the car stands, that pose included.</returns>
    public List<Move> Plan(Vector2 aim, Func<Pose, bool> isThere)
    {
        var open = new PriorityQueue<Move, float>([(new Move(Axle, 0, 0, null), 0)]);
        HashSet<(int, int, int)> reached = [];
        while (reached.Count < MostMoves && open.TryDequeue(out var move, out _))
        {
            if (move.Before is not null && !TryReach(ref move, reached))
                continue;
            if (isThere(move.Axle with { Position = Middle(move.Axle) }))
                return Unwound(move);
            foreach (int gear in BothSides)
            {
                for (int steer = -1; steer <= 1; steer++)
                {
                    var next = After(move, gear, steer);
                    open.Enqueue(next, next.Cost + Haste * Vector2.Distance(Middle(next.Axle).XZ(), aim));
                }
            }
        }
        throw new InvalidOperationException($"There is no way by car from {car.Entity.Position} to {aim}.");
    }

    static List<Move> Unwound(Move last)
    {
        List<Move> moves = [];
        for (var move = last; move is not null; move = move.Before)
            moves.Add(move);
        moves.Reverse();
        return moves;
    }

    Vector3 Middle(Pose axle) => axle.Position + axle.Forward * (car.Axles.Wheelbase / 2);

    Move After(Move move, int gear, int steer)
    {
        float turn = steer * Stride * Tan(car.Tuning.SteeringLock * LockShare) / car.Axles.Wheelbase;
        var position = move.Axle.Position + new Pose(default, move.Axle.Yaw + turn / 2).Forward * (gear * Stride);
        float cost = Stride * (gear < 0 ? ReverseCost : 1) + Abs(steer) * SteeringCost
            + (gear == -move.Gear ? GearChangeCost : 0);
        return new Move(new Pose(position, move.Axle.Yaw + turn), gear, move.Cost + cost, move);
    }

    /// <summary>Sets a move down on the ground, if it leads somewhere new and nothing is in its way.</summary>
    bool TryReach(ref Move move, HashSet<(int, int, int)> reached)
    {
        var (axle, from) = (move.Axle, move.Before!.Axle);
        int heading = ((int)Round(axle.Yaw / Tau * Headings) + Headings) % Headings;
        var cell = ((int)Floor(axle.Position.X / Cell), (int)Floor(axle.Position.Z / Cell), heading);
        if (reached.Contains(cell) || Clearway.GroundAt(axle.Position.XZ(), from.Position) is not { } ground)
            return false;
        axle = axle with { Position = ground };
        var end = Middle(axle) + axle.Forward * (move.Gear * clearway.HalfLength);
        if (!clearway.IsClear(OnSlope(Middle(from), from.Position), OnSlope(end, ground)))
            return false;
        move = move with { Axle = axle };
        return reached.Add(cell);
    }

    /// <summary>Follows the lie of the land, unless the car is on a bridge or a floor.</summary>
    static Vector3 OnSlope(Vector3 point, Vector3 ground) =>
        Abs(ground.Y - Terrain.Height(ground.XZ())) < 0.3f ? Terrain.At(point.XZ()) : point;
}
