using Backroads.Desktop.Rendering.Lighting;
using Raylib_cs;

namespace Backroads.Desktop.Rendering.Gpu;

/// <summary>
/// One of the programs in the Shaders folder. Each file holds both stages, told apart by VERTEX and FRAGMENT, and is
/// compiled after common.glsl.
/// </summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Shader shader;
    readonly int placeLocation;
    readonly int tintLocation;
    readonly int glowLocation;
    readonly int unpackLocation;
    readonly int lampsLocation;
    readonly int footprintsLocation;
    readonly int footprintCountLocation;

    /// <param name="defines">Variants rather than switches: a software renderer pays for code that it skips.</param>
    public ShaderProgram(string name, params string[] defines)
    {
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        shader = Raylib.LoadShaderFromMemory(
            "#version 330\n#define VERTEX\n#define between out\n" + source,
            "#version 330\n#define FRAGMENT\n#define between in\n" + source);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver rejected the shader {name}.");
        placeLocation = Raylib.GetShaderLocation(shader, "place");
        tintLocation = Raylib.GetShaderLocation(shader, "tint");
        glowLocation = Raylib.GetShaderLocation(shader, "glowScale");
        unpackLocation = Raylib.GetShaderLocation(shader, "unpack");
        lampsLocation = Raylib.GetShaderLocation(shader, "lamps");
        footprintsLocation = Raylib.GetShaderLocation(shader, "footprints");
        footprintCountLocation = Raylib.GetShaderLocation(shader, "footprintCount");
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            int location = Raylib.GetShaderLocation(shader, $"the{slot}");
            Raylib.SetShaderValue(shader, location, (int)slot, ShaderUniformDataType.Int);
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Sets what differs from one mesh to the next, for the program in use.</summary>
    /// <param name="unpack">The <see cref="VertexArray.Unpack"/> of what is drawn.</param>
    public void SetObject(Matrix4x4 place, Vector4 tint, float glow, Vector4 unpack)
    {
        Gl.UniformMatrix(placeLocation, 1, 0, &place);
        Rlgl.SetUniform(unpackLocation, &unpack, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.SetUniform(tintLocation, &tint, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.SetUniform(glowLocation, &glow, (int)ShaderUniformDataType.Float, 1);
    }

    public void SetLamps(ReadOnlySpan<ShadingLamp> lamps)
    {
        fixed (ShadingLamp* rows = lamps)
            Rlgl.SetUniform(lampsLocation, rows, (int)ShaderUniformDataType.Vec4, lamps.Length * ShadingLamp.Rows);
    }

    /// <param name="rows">As <see cref="CarFootprints"/> lays them out.</param>
    public void SetFootprints(ReadOnlySpan<Vector4> rows)
    {
        int count = rows.Length / CarFootprints.Rows;
        fixed (Vector4* data = rows)
            Rlgl.SetUniform(footprintsLocation, data, (int)ShaderUniformDataType.Vec4, rows.Length);
        Rlgl.SetUniform(footprintCountLocation, &count, (int)ShaderUniformDataType.Int, 1);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
