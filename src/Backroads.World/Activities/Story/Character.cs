namespace Backroads.World.Activities.Story;

/// <summary>Someone with a name and a face. The id is that of the name's text and of the remarks.</summary>
sealed record Character(string Id, Outfit Outfit)
{
    public static readonly Character Ivanych = new("ivanych", Outfits.Ivanych);
    public static readonly Character Mihalych = new("mihalych", Outfits.Mihalych);
    public static readonly Character Gosha = new("gosha", Outfits.Gosha);
    public static readonly Character Oleg = new("oleg", Outfits.Oleg);
    public static readonly Character Ildar = new("ildar", Outfits.Ildar);
    public static readonly Character Valentina = new("valentina", Outfits.Townswoman with { Hair = 0xB8B4AC, HasGlasses = true });

    /// <summary>Those whom Oleg's boots are offered to. Each has the conversation of their id.</summary>
    public static readonly IReadOnlyList<Character> Customers =
    [
        new("zina", Outfits.Granny with { Hat = Palette.Yellow, HasGlasses = true }),
        new("kolya", Outfits.Fisherman),
        new("lyuba", Outfits.Saleswoman),
        new("semyon", Outfits.Workman),
        new("katya", Outfits.Sportswoman with { Top = Palette.Teal }),
    ];

    public Photo Portrait { get; } =
        new(Person.Posed(Outfit, "Idle"), Pose.LookingAt(V(-0.5f, 1.68f, -1.4f), V(0, 1.6f, 0))) { FieldOfView = Degrees(26) };
}
