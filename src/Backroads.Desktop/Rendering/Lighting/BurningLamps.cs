/*
 * Gathers the lamps of one view and picks those that light surfaces. Begin must come first, since
 * Add culls and dims by the view and night it stores. Choose then sorts the gathered lamps and
 * refills Chosen, while AddHalos goes through all of them, chosen or not.
 */
using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering.Lighting;

/// <summary>The lamps that burn in one view. The few that matter most light surfaces; all may show a halo.</summary>
sealed class BurningLamps
{
    const float HaloRange = 500;

    /// <summary>The span of rank, in metres, over which a lamp fades before another takes its place.</summary>
    const float Handover = 8;

    readonly List<Burning> lamps = [];
    View view;
    float night;

    public List<ShadingLamp> Chosen { get; } = [];

    public void Begin(in View view, float night)
    {
        lamps.Clear();
        (this.view, this.night) = (view, night);
    }

    public void Add(List<Lamp> fixtures, in Matrix4x4 place, float glow = 1)
    {
        foreach (var lamp in fixtures)
            Add(lamp, place, glow);
    }

    public void Add(Lamp lamp, in Matrix4x4 place, float glow = 1)
    {
        // Lamps for the night only follow the square of night: at 0.5 they burn at a quarter.
        float power = glow * (lamp.OnlyAtNight ? night * night : 1);
        if (power * lamp.Brightness <= 0)
            return;
        var position = Vector3.Transform(lamp.Position, place);
        float distance = Vector3.Distance(position, view.Eye);
        var reach = new Bounds(position - new Vector3(lamp.Range), position + new Vector3(lamp.Range));
        if (distance > HaloRange || !view.CanSee(position, distance) || !view.Frustum.Touches(reach))
            return;
        var direction = Unit(Vector3.TransformNormal(lamp.Direction, place));
        // Rank is the distance from the eye to the edge of the lamp's reach, negative inside it.
        // Lamps without range get HaloRange, which no lamp with range can attain, so they sort
        // last.
        lamps.Add(new Burning(lamp, position, direction, power, Rank: lamp.Range > 0 ? distance - lamp.Range : HaloRange));
    }

    /// <summary>Decides which lamps light surfaces.</summary>
    public void Choose(int most)
    {
        Chosen.Clear();
        lamps.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        int count = Math.Min(most, lamps.Count);
        // Lamps without range light no surface; being sorted last, they can be trimmed from the
        // end.
        while (count > 0 && lamps[count - 1].Lamp.Range <= 0)
            count--;
        float firstLeftOut = lamps.Count > most ? lamps[most].Rank : HaloRange;
        for (int i = 0; i < count; i++)
        {
            var (lamp, position, direction, power, rank) = lamps[i];
            // If the first lamp left out has rank 20, one of rank 16 gets (20 - 16) / 8, half its
            // power, and one of rank 20 none, so two lamps can swap places without a jump. A lamp
            // whose reach holds the eye keeps full power.
            float share = rank < 0 ? 1 : Clamp01((firstLeftOut - rank) / Handover);
            Chosen.Add(new ShadingLamp(lamp, position, direction, power * share));
        }
    }

    public void AddHalos(Billboards billboards)
    {
        foreach (var (lamp, position, direction, power, _) in lamps)
        {
            if (lamp.Halo <= 0)
                continue;
            var toEye = Unit(view.Eye - position);
            float facing = lamp.Spread < PI ? Smooth(-1.1f, -0.3f, Vector3.Dot(toEye, direction) - Cos(lamp.Spread)) : 1;
            float strength = Clamp01(power) * facing * float.Lerp(0.35f, 1, night);
            // Pulled towards the eye, so that the lamp's own housing does not cut it.
            billboards.AddGlare(position + toEye * Min(0.4f, lamp.Halo / 3), lamp.Halo, lamp.Colour.Faded(strength));
        }
    }

    readonly record struct Burning(Lamp Lamp, Vector3 Position, Vector3 Direction, float Power, float Rank);
}
