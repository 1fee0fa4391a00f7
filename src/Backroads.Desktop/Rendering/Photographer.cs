using Backroads.Desktop.Rendering.Gpu;
using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering;

/// <summary>Renders the photos that the interface shows.</summary>
sealed class Photographer(Stagehand stagehand, StageRenderer renderer)
{
    /// <summary>A photo is rendered this many times as wide and as high, and averaged down.</summary>
    const int Fineness = 2;

    /// <summary>A dish or a tower is scaled to this many metres across, for which light and shadows are tuned.</summary>
    const float StudioSize = 8;

    const int Channels = 4;

    readonly Stage stage = new();
    readonly Atmosphere daylight = new();
    readonly Atmosphere roomLight = Atmosphere.OfRoom();

    /// <returns>RGBA, rows from the top.</returns>
    public byte[] Develop(Photo photo, int width, int height)
    {
        var size = V(width, height) * Fineness;
        using var mesh = photo.Model is { } model ? SetModel(photo, model.Build(DetailLevel.Near), size) : null;
        if (photo is { Scenery: { } scenery, Camera: { } camera })
        {
            Begin(photo, camera, size);
            stagehand.AddScenery(stage, scenery);
        }
        using var target = new RenderTarget(width * Fineness, height * Fineness, samples: 0);
        renderer.Draw(stage, target);
        return Shrink(target.Read(), width, height);
    }

    void Begin(Photo photo, Pose camera, Vector2 size)
    {
        bool isRoom = photo is { Model: not null, Camera: not null, HasSky: false };
        stage.Begin(new View(camera, photo.FieldOfView, size), isRoom ? roomLight : daylight);
        (stage.IsCut, stage.HasSky) = (true, photo.HasSky);
        // From over the photographer's shoulder, so that the side in view is the sunny one.
        daylight.ToLight = daylight.ToSun = Vector3.Transform(Unit(V(-0.55f, 0.7f, 0.6f)), Turn(camera.Yaw));
    }

    Mesh SetModel(Photo photo, MeshBuilder shape, Vector2 size)
    {
        var mesh = new Mesh(new MeshData(shape));
        var camera = photo.Camera ?? Framing.Fit(shape, photo.Yaw, photo.Pitch, photo.FieldOfView, size.X / size.Y);
        float scale = photo.Camera is null && !mesh.Bounds.IsEmpty ? StudioSize / mesh.Bounds.Size.Length() : 1;
        var place = Matrix4x4.CreateScale(scale);
        Begin(photo, camera with { Position = camera.Position * scale }, size);
        stage.Models.Add(new Drawable(mesh, mesh.Bounds.Transformed(place), 0) { Place = place });
        stage.Lamps.Add(photo.Model!.Fittings.Lamps, place);
        return mesh;
    }

    // What was rendered has its rows from the bottom and its colours multiplied by their opacity.
    static byte[] Shrink(byte[] fine, int width, int height)
    {
        var pixels = new byte[width * height * Channels];
        for (int i = 0; i < width * height; i++)
        {
            var (left, bottom) = (i % width * Fineness, (height - 1 - i / width) * Fineness);
            var sum = Vector4.Zero;
            for (int sample = 0; sample < Fineness * Fineness; sample++)
            {
                int at = ((bottom + sample / Fineness) * width * Fineness + left + sample % Fineness) * Channels;
                sum += new Vector4(fine[at], fine[at + 1], fine[at + 2], fine[at + 3]);
            }
            var colour = new Vector4(sum.AsVector3() * byte.MaxValue / Max(sum.W, 1), sum.W / (Fineness * Fineness));
            for (int channel = 0; channel < Channels; channel++)
                pixels[i * Channels + channel] = (byte)Min(colour[channel], byte.MaxValue);
        }
        return pixels;
    }
}
