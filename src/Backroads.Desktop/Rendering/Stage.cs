using Backroads.Desktop.Rendering.Lighting;
using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering;

/// <summary>All that one picture is made of. It is filled anew for each.</summary>
sealed class Stage
{
    readonly Atmosphere roomLight = Atmosphere.OfRoom();

    public View View { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = new();

    public List<Drawable> Scenery { get; } = [];

    public List<Drawable> Models { get; } = [];

    public List<Particle> Particles { get; } = [];

    public BurningLamps Lamps { get; } = new();

    public CarFootprints Footprints { get; } = new();

    /// <summary>Whether nothing of the picture before can be reused.</summary>
    public bool IsCut { get; set; }

    /// <summary>Without it the backdrop is transparent.</summary>
    public bool HasSky { get; set; }

    public void Begin(in View view, Atmosphere atmosphere)
    {
        Atmosphere = view.IsUnderground ? roomLight : atmosphere;
        (View, IsCut, HasSky) = (view, false, !Atmosphere.IsRoom);
        Scenery.Clear();
        Models.Clear();
        Particles.Clear();
        Footprints.Clear();
        Lamps.Begin(view, Atmosphere.Night);
    }
}
