namespace Backroads.Tests.World.Vehicles;

/// <summary>What the tests of cars begin with.</summary>
static class Drives
{
    /// <summary>The real world, with the player just seated in a car of their own.</summary>
    public static HeadlessGame InCar(Pose pose, string carName = SavedData.StartingCar, HeadlessHost? host = null)
    {
        var game = Saves.Settled(Seed, host).Play();
        try
        {
            game.GetInCar();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }

        void Seed()
        {
            Saves.CurrentCar(carName);
            Saves.CarAt(pose);
        }
    }

    public static Entity AddWall(this HeadlessGame game, Pose pose, float width = 12) =>
        game.Scene.Root.Add(new Entity("Wall", pose).With(new Collider(new Solid.Box(V(width, 6, 1)))));
}
