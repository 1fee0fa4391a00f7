/*
 * Stages a car jump over the river, from the east bank track along the run-up to a ramp, with the
 * finish on the far bank. The ramp is modelled rising along -z, and Foot turns it by half a circle
 * so that it rises along the run-up's +z. Build joins ramp, flags, signs and crowds with two
 * triggers: one in the river for cars that fall short, and one on the landing.
 */
using Backroads.World.Models.Street;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>A winding track down to a long run-up, and a timber ramp that juts out over the river's bank.</summary>
static class RiverJumpLevel
{
    const float Length = 15;
    const float Height = 3.2f;
    const float Width = 8;
    const float Grid = 16;

    /// <summary>It rises from its origin along -z.</summary>
    public static readonly Model Ramp = new(b =>
    {
        // A solid wedge, with three corners on either side: the foot, the lip, and the point below
        // the lip. The timber and planks that follow are added separately.
        b.SolidHull(BothSides.SelectMany(side => (Vector3[])
            [V(side * Width / 2, -0.05f, 0), V(side * Width / 2, Height, -Length), V(side * Width / 2, -0.05f, -Length)]));
        for (float along = 3; along <= Length; along += 3)
        {
            // The slope's height at this frame, less 0.2: 0.44 at the first frame and 3 at the
            // lip. The posts below run from -4, as the ramp overhangs the bank, to 0.8 above the
            // slope.
            float top = Height * along / Length - 0.2f;
            b.Bar(V(-Width / 2, top, -along), V(Width / 2, -1, -along), 0.14f, Palette.DarkTimber);
            foreach (int side in BothSides)
                b.Cylinder(V(side * Width / 2, -4, -along), V(side * Width / 2, top + 1, -along), 0.16f, Palette.DarkTimber);
        }

        // From here on the drawing is tilted by about 12 degrees, so planks and chevrons are laid
        // as if flat. The frames above use level coordinates and must come before this.
        using var _ = b.At(default, pitch: Atan2(Height, Length));
        float slope = V(Length, Height).Length();
        foreach (var (index, z) in Strokes.Spread(24, slope).Index())
        {
            var plank = Palette.PaleTimber * (0.85f + index % 3 * 0.07f);
            // Spread is centred on zero, so half the slope is taken off to run the planks from the
            // foot up to the lip.
            b.Box(V(0, -0.08f, z - slope / 2), V(Width, 0.12f, slope / 24 - 0.03f), plank);
        }

        foreach (float z in Strokes.Spread(3, slope))
            b.Chevron(V(0, 0, z - slope / 2));
    });

    static readonly Model Flags = new(b =>
    {
        foreach (float z in Strokes.Spread(6, RunUp.Depth - 10))
        {
            b.Chevron(V(0, 0, z), PI);
            foreach (int side in BothSides)
                b.Add(Festive.Flag(side < 0 ? Palette.Red : Palette.Yellow), V(side * 6.5f, 0, z), scale: 0.6f);
        }
    });

    /// <summary>The way to the foot of the ramp.</summary>
    public static IEnumerable<Vector3> Line => [.. Track.Points.Where(point => point.Z > Track.PointAt(Grid).Z), Foot.Position];

    static Road Track => Highways.EastBankTrack;

    static Plot RunUp => CountryPlan.RiverRunUp;

    /// <summary>
    /// The foot is 4 short of Depth / 2, so 11 of the ramp's 15 reach beyond it.
    /// </summary>
    static Pose Foot => RunUp.PoseAt(0, RunUp.Depth / 2 - 4, PI);

    public static MiniMission Build(WorldParts world)
    {
        var landing = CountryPlan.RiverLanding;
        // Halfway between the two banks. The height is replaced after the halving, so it depends
        // on the water alone and not on the banks.
        var river = new Pose(((RunUp.Front + landing.Front) / 2) with { Y = Waters.Level - 3 });
        return new JumpThroughRiver
        {
            carSpawn = Track.PoseAt(Grid),
            ramp = Level(
                Prop(Ramp, Foot),
                Track.Signs(Grid),
                Track.Crowds(-48, 150, -215),
                CourseDressing.Crowds(BothSides.SelectMany(side => (Pose[])
                    [RunUp.PoseAt(side * 9, 36, -side * PI / 2), landing.PoseAt(side * 13, 26, -side * PI / 2)])),
                Prop(Festive.Banner("ПОЛНЫЙ ГАЗ!", RunUp.Width + 2), RunUp.PoseAt(0, 16 - RunUp.Depth / 2)),
                Prop(Flags, RunUp.Pose),
                Volume(river, V(60, 3.1f, 160), new SaveFromDeathTrigger()),
                FinishLine(landing.PoseAt(0, landing.Depth / 2 - 22), new FinishJumpTrigger())),
        };
    }
}
