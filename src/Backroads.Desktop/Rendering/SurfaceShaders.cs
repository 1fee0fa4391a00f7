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
    readonly ShaderProgram pressedCoarse;
    readonly ShaderProgram[] pressed;
    readonly ShadingLamp[] reaching;
    List<ShadingLamp> burning = [];
    ShaderProgram? current;
    (Matrix4x4 Place, Vector4 Tint, float Glow, Vector4 Unpack) currentObject;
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
        string[] footprints =
        [
            $"FOOTPRINTS {CarFootprints.Most}",
            FormattableString.Invariant($"FOOTPRINT_MARGIN {CarFootprints.Margin}"),
        ];

        int mostLamps = quality.Lamps;
        int[] steps = [0, mostLamps / 3, mostLamps];
        distant = Surface("LAMPS 0", "DISTANT");
        matte = [.. steps.Select(lamps => (lamps, Surface($"LAMPS {lamps}")))];
        pressedCoarse = new("surface", ["COARSE", "PRESSED", .. footprints]);
        pressed = [.. steps.Select(lamps => Surface([$"LAMPS {lamps}", "PRESSED", .. footprints]))];
        glossy = Surface($"LAMPS {steps[1]}", "GLOSSY");
        lettered = Surface($"LAMPS {steps[1]}", "LETTERS");
        reaching = new ShadingLamp[mostLamps];
    }

    int FewLamps => matte[1].Lamps;

    /// <summary>Comes first in every run of meshes, as another shader may have been in use.</summary>
    public void Begin(List<ShadingLamp> lamps) => (current, burning) = (null, lamps);

    public void UseCoarse(in Drawable drawable) => Use(coarse, drawable, lamps: 0, room: 0);

    public void UseGlossy(in Drawable drawable) => Use(glossy, drawable, LampsOn(drawable), FewLamps);

    /// <summary>For the letters of a mesh, which are never packed.</summary>
    public void UseLettered(in Drawable drawable) =>
        Use(lettered, drawable, LampsOn(drawable), FewLamps, VertexArray.Unpacked);

    public void UseMatte(in Drawable drawable, bool isClose)
    {
        int lamps = LampsOn(drawable);
        int step = StepFor(lamps);
        Use(isClose || lamps != 0 ? matte[step].Program : distant, drawable, lamps, matte[step].Lamps);
    }

    /// <summary>For the ground and grass of scenery that reaches under a car: the grass is pressed out of the body.</summary>
    public void UsePressed(in Drawable drawable, bool isFine, CarFootprints footprints)
    {
        var (program, lamps, step) = (pressedCoarse, 0, 0);
        if (isFine)
        {
            lamps = LampsOn(drawable);
            step = StepFor(lamps);
            program = pressed[step];
        }
        Use(program, drawable, lamps, isFine ? matte[step].Lamps : 0);
        program.SetFootprints(footprints.Boxes);
    }

    public void Dispose()
    {
        coarse.Dispose();
        distant.Dispose();
        glossy.Dispose();
        lettered.Dispose();
        foreach (var (_, program) in matte)
            program.Dispose();
        pressedCoarse.Dispose();
        foreach (var program in pressed)
            program.Dispose();
    }

    int StepFor(int lamps)
    {
        int step = 0;
        while (matte[step].Lamps < int.PopCount(lamps))
            step++;
        return step;
    }

    /// <returns>A bit for each lamp that reaches it.</returns>
    int LampsOn(in Drawable drawable)
    {
        int bits = 0;
        for (int i = 0; i < burning.Count; i++)
            bits |= burning[i].Reaches(drawable.Bounds) ? 1 << i : 0;
        return bits;
    }

    void Use(ShaderProgram program, in Drawable drawable, int lamps, int room, Vector4? unpack = null)
    {
        (Matrix4x4 Place, Vector4 Tint, float Glow, Vector4 Unpack) wanted =
            (drawable.Place, drawable.Tint, drawable.Glow, unpack ?? drawable.Mesh.Unpack);
        bool isNew = program != current;
        if (isNew)
            program.Use();
        if (isNew || wanted != currentObject)
            program.SetObject(wanted.Place, wanted.Tint, wanted.Glow, wanted.Unpack);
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
