/*
 * Sets each house and block design on the plot with the same position in SvetloiarskPlan's lists,
 * then furnishes the ground around them. Build walks the houses, the blocks and the courtyards in
 * turn, handing each block section to Entrance and each yard to Courtyard. Offsets are local to a
 * plot, so the furniture follows when a plot moves or turns. The reservations made here only hold
 * back planting that looks for them afterwards, as Streetscape does.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town;

namespace Backroads.World.Places.Towns;

/// <summary>The ordinary buildings of Svetloiarsk, in the order of their plots, and the yards between them.</summary>
static class CityHomes
{
    /// <summary>
    /// Depth of the garden strip before a block. It is both the strip's size and part of its
    /// offset: for a plot 12 deep the centre lies at (12 + 6) / 2 = 9, so the strip runs from 6,
    /// the block's front, to 12.
    /// </summary>
    const float Setback = 6;

    static readonly Paint Whitewash = Palette.White * 0.94f;

    /// <summary>
    /// Order matters: a design put in the middle moves the later ones along by a plot. LakeHomes
    /// works out the first number from the plot's width, but here it is set by hand and has to suit
    /// the plot.
    /// </summary>
    static readonly MerchantHouse[] Houses =
    [
        new(9, 0x9CC8A8, Palette.Cherry) { Storeys = 3, Shop = "УНИВЕРМАГ", Crown = Crown.Turret },
        new(7, Palette.Brick, Palette.Green) { Shop = "АПТЕКА", HasArches = true, Crown = Crown.Mezzanine },
        new(9, 0xEDC46E, Palette.Blue) { Shop = "ПОЧТА", Crown = Crown.Pediment },
        new(7, 0xE6A898, Palette.Teal) { Shop = "КНИГИ", Crown = Crown.Pediment },
        new(9, 0x9CBCD8, Palette.Rust) { Storeys = 3, Shop = "ФОТОАТЕЛЬЕ", HasArches = true },
        new(7, 0xE8D8B0, Palette.Green) { Shop = "СБЕРКАССА", HasArches = true, Crown = Crown.Pediment },
        new(9, Palette.Brick, Palette.Slate) { GroundFloor = Whitewash, HasBalcony = true, Crown = Crown.Mezzanine },
        new(5, 0xB8A8D0, Palette.Navy) { Shop = "ЧАСЫ", Crown = Crown.Mezzanine },
        new(7, 0xE8B070, Palette.Green) { HasBalcony = true, Crown = Crown.Pediment },
        new(9, 0xA8D0C8, Palette.Cherry) { Shop = "ПАРИКМАХЕРСКАЯ", HasArches = true, Crown = Crown.Turret },
        new(9, 0xD89078, Palette.Blue) { Shop = "ХОЗТОВАРЫ", Crown = Crown.Mezzanine },
        new(7, 0xEDD48E, Palette.Rust) { HasBalcony = true, HasArches = true },
        new(7, Palette.Brick, Palette.Teal) { Shop = "БАНЯ", GroundFloor = Whitewash, Crown = Crown.Pediment },
    ];

    static readonly ApartmentBlock[] Blocks =
    [
        new(3, 0xE8E0CC, Palette.Blue) { Mosaic = Mosaic.Rocket, Slogan = "СВЕТЛОЯРСК" },
        new(3, 0xECD8A8, Palette.Green) { HasTinRoof = true },
        new(3, 0xDCE0E0, Palette.Teal) { Mosaic = Mosaic.Sail },
        new(3, 0xE4C0A8, Palette.Rust) { HasTinRoof = true },
        new(3, 0xE8E0CC, Palette.Mint) { Mosaic = Mosaic.Sunrise },
        new(3, 0xC8D8E0, Palette.SkyBlue),
        new(3, 0xF0E2C0, Palette.Brick) { Slogan = "МИРУ — МИР" },
        new(3, 0xD4DCC0, Palette.Green) { Mosaic = Mosaic.Sail },
        new(3, 0xE8E0CC, Palette.Ochre) { Slogan = "СЛАВА ТРУДУ" },
        new(2, 0xE0E0DC, Palette.Blue) { Storeys = 9 },
        new(2, 0xE8DCC8, Palette.Red) { Storeys = 9 },
        new(2, 0xE0E0DC, Palette.Teal) { Storeys = 9 },
    ];

    public static void Build(Site site)
    {
        // Zip ends with the shorter list, so a design without a plot, or a plot without a design,
        // is passed over with no error.
        foreach (var (house, plot) in Houses.Zip(SvetloiarskPlan.MerchantHouses))
            site.Add(house.Model, plot);
        foreach (var (block, plot) in Blocks.Zip(SvetloiarskPlan.Blocks))
        {
            site.Add(block.Model, plot);
            if (block.Mosaic is not null)
                KeepEndsInView(site, plot);
            foreach (float x in Strokes.Spread(block.Sections, plot.Width))
                Entrance(site, plot.Part(x, (plot.Depth + Setback) / 2, ApartmentBlock.SectionLength, Setback));
        }
        foreach (var yard in SvetloiarskPlan.Courtyards)
            Courtyard(site, yard);
        site.Add(LockUps.Row(6), SvetloiarskPlan.LockUps, z: -3);
    }

    static void Courtyard(Site site, Plot yard)
    {
        site.Add(Playground.Model, yard, x: -4);
        site.Add(Playground.DryingGreen, yard, x: 9, z: -3, yaw: PI / 2);
        // Runs 4 past the yard at either end, since it is 8 longer than the yard is wide.
        site.Add(Pavings.Area(yard.Width + 8, 2, Pavings.Slabs), yard, z: 7);
        site.Add(Lighting.Globes, yard, x: 5, z: 5.4f);
        site.Add(Greenery.Bed(5, 2, Palette.Orange), yard, x: 9, z: 4.4f);
        foreach (var (number, corner) in yard.Corners.Index())
        {
            site.Add(Trees.Birch[number], corner, scale: 0.9f);
            // A little in from the edge, so that no one is wedged between a bush and the block beyond.
            var edge = Vector3.Lerp(corner, yard.Corners[(number + 1) % 4], 0.3f);
            // The bush starts 30% of the way to the next corner, with % 4 leading from the last
            // back to the first. Clearing Y before normalising makes the 0.6 step inwards a level
            // one.
            site.Add(Shrubs.Bush[number], edge + Vector3.Normalize((yard.Point(0, 0) - edge) with { Y = 0 }) * 0.6f);
        }
    }

    static void KeepEndsInView(Site site, Plot block)
    {
        // For a block 40 wide the reserved spots centre on 20 + 9 = 29 to either side, a little
        // forward of the middle line.
        foreach (int side in BothSides)
            site.Reserve(block.Point(side * (block.Width / 2 + 9), 4).XZ(), 12);
    }

    static void Entrance(Site site, Plot garden)
    {
        site.Add(Pavings.Area(3, Setback, Pavings.Slabs), garden);
        site.Add(Seating.ParkBench, garden, x: -2, yaw: PI / 2);
        site.Add(Seating.Litterbin, garden, x: 1.9f, z: -1);
        site.Add(Greenery.Hedge(5), garden, x: 4.8f, z: 2);
        // The garden's own position picks the variant, so gardens differ without dice and stay the
        // same from run to run.
        site.Add(Shrubs.Hollyhocks[(int)garden.Centre.X], garden, x: 4, z: -2);
        site.Add(Shrubs.Bush[(int)garden.Centre.Y], garden, x: -5, z: -0.5f);
        site.Reserve(garden.Centre, 3);
    }
}
