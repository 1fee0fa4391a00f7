namespace Backroads.World.Landscape;

/// <summary>The colours across one half of a road.</summary>
/// <param name="Bands">From the centre line to the edge, each at a share of the half width.</param>
/// <param name="Shoulder">What lies beyond the edge and fades into the grass over <paramref name="Verge"/> metres.</param>
sealed record RoadProfile(RoadProfile.Band[] Bands, Paint Shoulder, float Verge)
{
    static readonly RoadProfile Highway = new(
        [new(0, Palette.Asphalt * 1.05f), new(0.5f, Palette.Asphalt * 0.95f), new(1, Palette.Asphalt * 1.03f)], 0xA89A7C, 2.2f);

    static readonly RoadProfile Street = new([new(0, Palette.Asphalt * 1.08f), new(1, Palette.Asphalt)], 0x98907C, 0.9f);

    static readonly RoadProfile Concrete = new(
        [new(0, Palette.Concrete * 0.9f), new(1, Palette.Concrete * 0.86f)], 0x9C9470, 1.2f);

    static readonly RoadProfile Dirt = new(
        [new(0, 0x9C9A58), new(0.16f, 0xBCA278), new(0.3f, Palette.Earth), new(0.5f, 0xC4AA7E), new(1, 0xB0966A)], 0xB0966A, 1);

    /// <summary>The one colour that it has from afar.</summary>
    public Paint Paint => Bands[^1].Paint;

    public static RoadProfile Of(RoadKind kind) => kind switch
    {
        RoadKind.Highway => Highway,
        RoadKind.Street => Street,
        RoadKind.Concrete => Concrete,
        _ => Dirt,
    };

    public readonly record struct Band(float Share, Paint Paint);
}
