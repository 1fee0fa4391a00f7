namespace Backroads.Playtest.Shots;

/// <summary>A named picture of the game, taken after <paramref name="Stage"/> has played it to the right moment.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Stage)
{
    /// <summary>The scene that the game starts in; with none it starts empty.</summary>
    public int? SceneIndex { get; init; }

    /// <summary>Makes the host, for a shot that needs a seeded save or another platform.</summary>
    public Func<HeadlessHost> Host { get; init; } = () => new HeadlessHost();

    /// <summary>The real world from a point, without the interface.</summary>
    public static Shot OfWorld(string name, Vector3 from, Vector3 target, float hour = 10) => new(name, game =>
    {
        game.SetHour(hour);
        game.LookFrom(from, target);
        game.Frame();
        game.Scene.Screen.Hide();
    })
    { SceneIndex = Content.OpenWorld, Host = () => Saves.Settled() };

    /// <summary>The real world as the player sees it, played from a settled save that <paramref name="seed"/> changes.</summary>
    public static Shot OfPlay(string name, Action? seed, Action<HeadlessGame> play) =>
        new(name, game => play(game.Started())) { SceneIndex = Content.OpenWorld, Host = () => Saves.Settled(seed) };

    /// <summary>A model on a lawn, filling the picture.</summary>
    /// <param name="yaw">Where the camera stands: 0 is on the +z side, and π faces what looks along -z.</param>
    /// <param name="pitch">How steeply it looks down.</param>
    public static Shot OfModel(string name, Model model, float yaw = 0.6f, float pitch = 0.25f, float hour = 11) =>
        new(name, game =>
        {
            game.AddLawn();
            game.SetHour(hour);
            // The model turns rather than the camera, so that the side in view is the sunny one.
            var stand = game.Scene.Root.Add(new Entity("Model", Vector3.Zero, -yaw));
            stand.Attach(new ModelView(model) { ViewDistance = float.MaxValue, Detail = DetailLevel.Near });
            var near = model.Build(DetailLevel.Near);
            var window = game.Runtime.WindowSize;
            var pose = stand.Pose.ToWorld(Framing.Fit(near, yaw, pitch, Framing.FieldOfView, window.X / window.Y));
            game.LookFrom(pose.Position, pose.Position + pose.Forward).FieldOfView = Framing.FieldOfView;
            game.Frame();
        });
}
