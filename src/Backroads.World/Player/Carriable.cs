namespace Backroads.World.Player;

/// <summary>A kind of thing that the player can carry: its look, its bulk and its pose in the hands.</summary>
/// <param name="Model">Centred on its origin, as is <paramref name="Shape"/>.</param>
sealed record Carriable(string Name, Model Model, Solid Shape)
{
    public ObjectData Data { get; } = new(Name);

    /// <summary>Seen from the eyes, which look along -z.</summary>
    public Pose InHands { get; init; } = new(V(0.28f, -0.3f, -0.7f));

    /// <summary>In m/s. The hands always push alike, so this sets the mass.</summary>
    public float ThrowSpeed { get; init; } = 8;

    public float Bounce { get; init; } = 0.1f;

    /// <summary>Heard at the first impact after a throw.</summary>
    public SoundClip? Thud { get; init; }

    /// <summary>Gives the kind its pose in the player's hands. Once for each kind, while the world is built.</summary>
    public Carriable Register(WorldParts world)
    {
        var hands = world.Player.Node.Get<PlayerObjectHolder>().handsPoint;
        hands.Add(new Entity(Name, InHands).With(new ObjectView { info = Data }));
        return this;
    }

    /// <param name="item">Its rules, made with <see cref="Data"/>.</param>
    public Entity At(Pose pose, PickableObject item) => new Entity(Name, pose).With(
        new ModelView(Model) { ViewDistance = 80 },
        new Body { Mass = PlayerBody.ThrowPower / ThrowSpeed, Bounce = Bounce, IsFast = true, SpinDrag = 1.5f },
        new Collider(Shape) { Layer = Layer.Item, Meets = Layer.All & ~Layer.Player },
        new SoundSource { Clip = Thud, Range = 30 },
        new InteractableObject { interactType = InteractType.Take },
        item);
}
