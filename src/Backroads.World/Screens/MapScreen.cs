/*
 * Builds a small round map and a full sheet that draw from one Chart, so the traveller, the place
 * names and the way are the same on both. The constructor hands both to MapSizes, while
 * FullScreenMap answers the buttons that switch between them. WayToGoal refills the chart's way as
 * the traveller moves, and needs no knowledge of either map.
 */
using Backroads.World.Landscape;
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Screens;

/// <summary>The minimap in the bottom right corner, and the full map with its legend.</summary>
sealed class MapScreen : Widget
{
    const float SmallSize = 184;
    const float SmallReach = 100;
    const float LargeSize = 648;

    /// <param name="traveller">The player, or the car that they drive.</param>
    public MapScreen(Func<Entity> traveller) : base("Map")
    {
        var chart = ChartOf(traveller);
        var close = CloseButton();
        var toggle = new FullScreenMap
        {
            mapCanvas = this,
            hideMapButton = close,
            SmallOrder = Layers.Minimap,
            FullOrder = Layers.FullMap,
        };
        close.Bind(toggle.SetToMinSize);
        // The sheet's back button also carries M and calls the same ShowHideMap, so one key opens
        // and closes the map.
        MapButton = HudButton(default, Key.M, Icons.Map).Named("Open map").Padded(8, 6).Bind(toggle.ShowHideMap);

        var disc = new SmallMap(chart) { Reach = SmallReach, North = Phrase.Of("map.north") }
            .Sized(SmallSize, SmallSize).Padded(4).Skinned(new Skin(Palette.Ink, Skin.Round) { Shadow = 8 });
        // The shift is -184 + 14 = -170, which tucks the button's right end 14 units under or over
        // the disc's left edge instead of leaving a gap.
        var small = Overlay(disc.At(Anchor.BottomRight), MapButton.At(Anchor.BottomRight).Shifted(-SmallSize + 14, 0))
            .Padded(Theme.Margin);
        var full = Full(chart, close, Secondary(Phrase.Of("map.back"), Key.M).Bind(toggle.ShowHideMap));
        // The full map starts hidden. Way is nullable on Chart, but ChartOf sets it, which is what
        // the "!" relies on.
        this.Holding(small, full.Hidden()).With(
            new MapSizes { Small = small, Full = full },
            toggle,
            new WayToGoal { Way = chart.Way!, Traveller = traveller });
    }

    public Button MapButton { get; }

    /// <summary>
    /// The airfield is added by hand after the settlements. Above moves each name by the radius
    /// plus 45, so a district of radius 100 has its name 145 from the centre.
    /// </summary>
    static Chart ChartOf(Func<Entity> traveller) => new()
    {
        Land = MapPicture.Raster,
        HalfSize = Atlas.HalfSize,
        Traveller = traveller,
        Places =
        [
            .. Atlas.Settlements.Select(place => (place.Name.Text(), Above(place))),
            (Phrase.Of("map.airfield"), Above(AirfieldPlan.District)),
        ],
        Way = new MapWay { Colour = Palette.Amber, Edge = Palette.Ink },
        Arrow = Icons.Arrowhead,
        Backing = Palette.Ink,
        Ink = Palette.Paper,
    };

    /// <summary>A name stands clear of the icons of its place.</summary>
    static Vector2 Above(District district) => district.Centre - V(0, district.Radius + 45);

    static Widget Full(Chart chart, Button close, Button back)
    {
        // Only the legend's list grows, so it takes the spare height and scrolls, while the hint
        // and the back button stay at the foot. The column is as high as the map beside it.
        var side = Column(
            Row(Badge(Icons.Map, Palette.Amber), Heading(Phrase.Of("map.title")).Growing(), close),
            LegendLine(Icons.Arrowhead, Palette.Paper, Phrase.Of("map.you")),
            Divider(),
            List(Grid(2).With(new MapLegend { Line = icon => LegendLine(icon.Picture, icon.Colour, icon.Caption) })).Growing(),
            Caption(Phrase.Of("map.hint")),
            back).Sized(440, LargeSize);
        var sheet = Row(new LargeMap(chart).Sized(LargeSize, LargeSize), side).Spaced(18).Padded(16).Skinned(Theme.Sheet);
        return Overlay(sheet.At(Anchor.Centre)).Skinned(Theme.Veil).Modal();
    }

    static Row LegendLine(Picture icon, Paint colour, Phrase caption) =>
        Row(Icon(icon, colour, 22), Text(caption, 15, Palette.Paper).Growing());
}
