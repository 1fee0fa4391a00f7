/*
 * Writes textured quads to raylib's batch, each vertex with its colour, its place in the texture
 * and its place in pixels. Stretch cuts a sprite into nine parts and passes them to Draw, while
 * Disc writes its own fan. Put may only be called between Begin and Rlgl.End.
 */
using Raylib_cs;

namespace Backroads.Desktop.Painting;

/// <summary>Textured shapes in pixels, handed to raylib's batch. Parts of a texture are given in texels.</summary>
static class Quads
{
    const int DiscSteps = 64;

    public static void Draw(Texture2D texture, Rect part, Rect box, in Wash wash, float turn = 0)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        var spin = turn == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(turn, box.Centre);
        Begin(texture);
        // Top left, bottom left, bottom right, top right: the winding raylib takes for a front
        // face.
        foreach (var corner in (ReadOnlySpan<Vector2>)[V(0, 0), V(0, 1), V(1, 1), V(1, 0)])
        {
            var point = box.Corner + corner * box.Size;
            // The colour is taken at the point before it is turned, so the wash turns with the
            // box.
            Put(texture, part.Corner + corner * part.Size, Vector2.Transform(point, spin), wash.At(point));
        }
        Rlgl.End();
    }

    /// <summary>Draws the corners of a sprite as they are and stretches the texel between them.</summary>
    public static void Stretch(Texture2D texture, Rect part, Rect box, in Wash wash, bool isHollow)
    {
        // A part 9 texels wide gives corners of 4 and leaves one texel in the middle.
        float corner = Floor(part.Width / 2);
        for (int row = 0; row < 3; row++)
        {
            var (top, height) = Third(box.Y, box.Height, corner, row);
            var (partTop, partHeight) = PartThird(part.Y, corner, row);
            for (int column = 0; column < 3; column++)
            {
                if (isHollow && row == 1 && column == 1)
                    continue;
                var (left, width) = Third(box.X, box.Width, corner, column);
                var (partLeft, partWidth) = PartThird(part.X, corner, column);
                Draw(texture, new Rect(partLeft, partTop, partWidth, partHeight), new Rect(left, top, width, height), wash);
            }
        }
    }

    /// <summary>Fills the disc within a box with the disc round a texel, turned clockwise.</summary>
    public static void Disc(Texture2D texture, Vector2 centre, float reach, Rect box, Vector4 colour, float turn)
    {
        Begin(texture);
        // Each quad covers two steps, as the centre and three points of the rim, so 64 steps take
        // 32 quads. The rim runs backwards to keep the winding that Draw has.
        for (int step = 0; step < DiscSteps; step += 2)
        {
            Put(texture, centre, box.Centre, colour);
            for (int i = step + 2; i >= step; i--)
            {
                float angle = Tau * i / DiscSteps;
                // Only the texel's angle is shifted by the turn: the picture turns while the
                // outline stays.
                var texel = centre + reach * V(Cos(angle - turn), Sin(angle - turn));
                Put(texture, texel, box.Centre + box.Size / 2 * V(Cos(angle), Sin(angle)), colour);
            }
        }
        Rlgl.End();
    }

    /// <summary>
    /// A length of 100 with corners of 4 splits into 4, 92 and 4. Below twice the corner the middle
    /// turns negative, and Draw skips it.
    /// </summary>
    static (float Start, float Length) Third(float start, float length, float corner, int index) => index switch
    {
        0 => (start, corner),
        1 => (start + corner, length - 2 * corner),
        _ => (start + length - corner, corner),
    };

    /// <summary>
    /// The middle part has no length and lies at its texel's centre, so filtering blends in no
    /// neighbour along that axis.
    /// </summary>
    static (float Start, float Length) PartThird(float start, float corner, int index) =>
        index == 1 ? (start + corner + 0.5f, 0) : Third(start, 2 * corner + 1, corner, index);

    static void Begin(Texture2D texture)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        // Changing from another primitive makes the batch forget its texture.
        Rlgl.SetTexture(texture.Id);
    }

    static void Put(Texture2D texture, Vector2 texel, Vector2 point, Vector4 colour)
    {
        // Color4f stores each channel as a byte, which values outside 0 to 1 would not fit.
        colour = Vector4.Clamp(colour, Vector4.Zero, Vector4.One);
        // Colour and texture place come first, because Vertex2f records the vertex with those last
        // set.
        Rlgl.Color4f(colour.X, colour.Y, colour.Z, colour.W);
        Rlgl.TexCoord2f(texel.X / texture.Width, texel.Y / texture.Height);
        Rlgl.Vertex2f(point.X, point.Y);
    }
}
