using Raylib_cs;

namespace Backroads.Desktop.Painting;

/// <summary>One texture for every letter, icon and corner, so that a whole screen is drawn in one batch.</summary>
/// <remarks>
/// It begins a quarter high and grows by halves to a square as it fills: a 1280x720 window's letters take a little
/// more than the quarter, a large one's nearly all, and without a graphics card each texel is the game's own memory.
/// </remarks>
sealed class SpriteSheet : IDisposable
{
    public const int Side = 2048;

    const int LowestHeight = Side / 4;

    readonly Dictionary<SpriteKey, Sprite> sprites = [];
    int x;
    int y;
    int shelfHeight;

    public Texture2D Texture { get; private set; } = PixelTexture.Load(null, Side, LowestHeight);

    public bool TryGet(SpriteKey key, out Sprite sprite) => sprites.TryGetValue(key, out sprite);

    /// <summary>Keeps RGBA pixels under a key. A full sheet starts afresh.</summary>
    public Sprite Add(SpriteKey key, ReadOnlySpan<byte> pixels, int width, int height, Vector2 offset = default)
    {
        // A clear rim keeps filtering from picking up the neighbours.
        var (outerWidth, outerHeight) = (width + 2, height + 2);
        MakeRoom(outerWidth, outerHeight);
        var rimmed = new byte[outerWidth * outerHeight * 4];
        for (int i = 0; i < rimmed.Length; i++)
            rimmed[i] = i % 4 == 3 ? byte.MinValue : byte.MaxValue;
        for (int row = 0; row < height; row++)
            pixels.Slice(row * width * 4, width * 4).CopyTo(rimmed.AsSpan(((row + 1) * outerWidth + 1) * 4));
        Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, outerWidth, outerHeight), rimmed);
        var sprite = sprites[key] = new Sprite(new Rect(x + 1, y + 1, width, height), offset);
        x += outerWidth;
        shelfHeight = Math.Max(shelfHeight, outerHeight);
        return sprite;
    }

    /// <summary>Keeps a white shape, given how much of each pixel it covers.</summary>
    public Sprite AddMask(SpriteKey key, ReadOnlySpan<byte> cover, int width, int height, Vector2 offset = default)
    {
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = i % 4 == 3 ? cover[i / 4] : byte.MaxValue;
        return Add(key, pixels, width, height, offset);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    void MakeRoom(int width, int height)
    {
        if (x + width > Side)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (y + height <= Texture.Height)
            return;
        Rlgl.DrawRenderBatchActive();
        if (Texture.Height < Side)
        {
            int higher = Texture.Height;
            do
                higher = Math.Min(higher * 3 / 2, Side);
            while (higher < height && higher < Side);
            Raylib.UnloadTexture(Texture);
            Texture = PixelTexture.Load(null, Side, higher);
        }
        sprites.Clear();
        (x, y, shelfHeight) = (0, 0, 0);
    }
}
