using Backroads.Desktop.Rendering.Gpu;
using Backroads.Desktop.Rendering.Lighting;
using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering;

/// <summary>
/// The variants of the surface shader. A software renderer pays for code that it skips and for every change of state,
/// so each mesh gets the least that will do, and only what differs from the mesh before is sent.
/// </summary>
sealed class SurfaceShaders : IDisposable
{
    readonly ShaderProgram coarse = new("surface", "COARSE");
    readonly ShaderProgram distant;
    readonly ShaderProgram glossy;
    readonly ShaderProgram lettered;
    readonly (int Lamps, ShaderProgram Program)[] matte;
    readonly ShadingLamp[] reaching;
    List<ShadingLamp> burning = [];
    ShaderProgram? current;
    (Matrix4x4 Place, Vector4 Tint, float Glow) currentObject;
    int currentLamps;

    public SurfaceShaders(QualityProfile quality)
    {
        // A cell of each shadow map, from side to side being 2.
        string[] cells =
        [
            FormattableString.Invariant($"SCENERY_CELL {2f / quality.ShadowMapSize}"),
            FormattableString.Invariant($"MODEL_CELL {2f / quality.ModelShadowMapSize}"),
        ];
        ShaderProgram Surface(params string[] defines) => new("surface", [.. cells, .. defines]);

        int mostLamps = quality.Lamps;
        int[] steps = [0, mostLamps / 3, mostLamps];
        distant = Surface("LAMPS 0", "DISTANT");
        matte = [.. steps.Select(lamps => (lamps, Surface($"LAMPS {lamps}")))];
        glossy = Surface($"LAMPS {steps[1]}", "GLOSSY");
        lettered = Surface($"LAMPS {steps[1]}", "LETTERS");
        reaching = new ShadingLamp[mostLamps];
    }

    int FewLamps => matte[1].Lamps;

    /// <summary>Comes first in every run of meshes, as another shader may have been in use.</summary>
    public void Begin(List<ShadingLamp> lamps) => (current, burning) = (null, lamps);

    public void UseCoarse(in Drawable drawable) => Use(coarse, drawable, lamps: 0, room: 0);

    public void UseGlossy(in Drawable drawable) => Use(glossy, drawable, LampsOn(drawable), FewLamps);

    public void UseLettered(in Drawable drawable) => Use(lettered, drawable, LampsOn(drawable), FewLamps);

    public void UseMatte(in Drawable drawable, bool isClose)
    {
        int lamps = LampsOn(drawable);
        int step = 0;
        while (matte[step].Lamps < int.PopCount(lamps))
            step++;
        Use(isClose || lamps != 0 ? matte[step].Program : distant, drawable, lamps, matte[step].Lamps);
    }

    public void Dispose()
    {
        coarse.Dispose();
        distant.Dispose();
        glossy.Dispose();
        lettered.Dispose();
        foreach (var (_, program) in matte)
            program.Dispose();
    }

    /// <returns>A bit for each lamp that reaches it.</returns>
    int LampsOn(in Drawable drawable)
    {
        int bits = 0;
        for (int i = 0; i < burning.Count; i++)
            bits |= burning[i].Reaches(drawable.Bounds) ? 1 << i : 0;
        return bits;
    }

    void Use(ShaderProgram program, in Drawable drawable, int lamps, int room)
    {
        var wanted = (drawable.Place, drawable.Tint, drawable.Glow);
        bool isNew = program != current;
        if (isNew)
            program.Use();
        if (isNew || wanted != currentObject)
            program.SetObject(drawable.Place, drawable.Tint, drawable.Glow);
        if (room > 0 && (isNew || lamps != currentLamps))
            program.SetLamps(Gather(lamps, room));
        (current, currentObject, currentLamps) = (program, wanted, lamps);
    }

    Span<ShadingLamp> Gather(int bits, int room)
    {
        for (int i = 0; i < room; i++, bits &= bits - 1)
            reaching[i] = bits == 0 ? default : burning[int.TrailingZeroCount(bits)];
        return reaching.AsSpan(0, room);
    }
}
