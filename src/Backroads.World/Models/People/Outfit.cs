namespace Backroads.World.Models.People;

public enum Build { Slim, Average, Stout }

public enum Haircut { Short, Balding, Bob, Bun, Plait }

public enum Whiskers { None, Moustache, Beard }

public enum Headwear { None, FlatCap, PeakedCap, FurHat, StrawHat, Headscarf }

/// <summary>What is worn above the waist.</summary>
public enum Garment { Shirt, TShirt, StripedVest, Jacket, Suit, Tracksuit, Apron }

/// <summary>What a person looks like and wears.</summary>
public sealed record Outfit
{
    public bool IsWoman { get; init; }

    public Build Build { get; init; } = Build.Average;

    public Paint Skin { get; init; } = 0xE8B48E;

    public Paint Hair { get; init; } = 0x5A3C26;

    /// <summary>The iris, seen from close by.</summary>
    public Paint Eyes { get; init; } = 0x6A4A2E;

    public Haircut Haircut { get; init; }

    public Whiskers Whiskers { get; init; }

    public bool HasGlasses { get; init; }

    public Headwear Headwear { get; init; }

    public Paint Hat { get; init; } = Palette.Iron;

    public Garment Garment { get; init; }

    public Paint Top { get; init; } = Palette.SkyBlue;

    /// <summary>The stripes, the apron, the tie, or the shirt under a jacket.</summary>
    public Paint Trim { get; init; } = Palette.White;

    public bool HasSkirt { get; init; }

    /// <summary>The trousers or the skirt.</summary>
    public Paint Bottom { get; init; } = Palette.Navy;

    public bool HasBoots { get; init; }

    public Paint Shoes { get; init; } = 0x3A2E28;

    /// <summary>How much thicker than average the trunk and limbs are.</summary>
    internal float Girth => (Build == Build.Slim ? 0.9f : Build == Build.Stout ? 1.16f : 1) * (IsWoman ? 0.94f : 1);
}
