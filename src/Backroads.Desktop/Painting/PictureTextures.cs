/*
 * Keeps one texture for each raster, loaded when first asked for, and one for each photo at each
 * size in pixels. Develop walks the tree of shown nodes and uploads the photos it lacks; Find only
 * looks photos up and gives null until that has happened.
 */
using Raylib_cs;

namespace Backroads.Desktop.Painting;

/// <summary>The textures of rasters and photos. A photo is developed anew when it is wanted at another size.</summary>
sealed class PictureTextures(Func<Photo, int, int, byte[]> develop) : IDisposable
{
    /// <summary>Beyond so many photos, all are dropped and those still shown are developed again.</summary>
    const int MostPhotos = 96;

    readonly Dictionary<Raster, Texture2D> rasters = [];
    /// <summary>
    /// Keyed by likeness, so different Photo objects with an equal likeness share a texture.
    /// </summary>
    readonly Dictionary<(object Likeness, Vector2 Size), Texture2D> photos = [];

    public Texture2D? Find(Picture picture, Vector2 size) => picture switch
    {
        Raster raster => Of(raster),
        Photo photo when photos.TryGetValue((photo.Likeness, size), out var texture) => texture,
        _ => null,
    };

    public Texture2D Of(Raster raster)
    {
        if (rasters.TryGetValue(raster, out var texture))
            return texture;
        texture = PixelTexture.Load(RasterLevels.Take(raster));
        return rasters[raster] = texture;
    }

    public void Develop(Screen screen)
    {
        // Tested only before the walk, so nothing uploaded during a walk is dropped by it, though
        // the count may pass the limit meanwhile.
        if (photos.Count > MostPhotos)
            Unload(photos);
        Develop(screen, screen.Scale);
    }

    public void Dispose()
    {
        Unload(photos);
        Unload(rasters);
    }

    static void Unload<TKey>(Dictionary<TKey, Texture2D> textures) where TKey : notnull
    {
        foreach (var texture in textures.Values)
            Raylib.UnloadTexture(texture);
        textures.Clear();
    }

    void Develop(Node node, float scale)
    {
        if (!node.IsShown)
            return;
        // Rounded to whole pixels, as the size is part of the key: 100.4 at scale 1.5 is 150.6 and
        // becomes 151. Find needs the same rounded size.
        if (node is Engine.Ui.Image { Picture: Photo photo } image)
            Develop(photo, Vector2.Round(image.Frame.Size * scale));
        for (int i = 0; i < node.Children.Count; i++)
            Develop(node.Children[i], scale);
    }

    void Develop(Photo photo, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (width < 1 || height < 1 || Find(photo, size) is not null)
            return;
        var texture = PixelTexture.Load(develop(photo, width, height), width, height);
        photos[(photo.Likeness, size)] = texture;
    }
}
