/*
 * Pictures a furnished room at midnight and a card with three photos. Both shots use the same
 * static model: ShowRoom places it in the world below the origin, and ShowPhotos hands it to a
 * Photo. Corner is a camera pose in the room's own coordinates, so ShowRoom has to add the floor's
 * position to it.
 */
using Backroads.World.Models.Interiors;
using Backroads.World.Models.Parts;
using Backroads.World.Screens;

namespace Backroads.Playtest.Shots;

/// <summary>A bare room at midnight, and each kind of photo.</summary>
sealed class RendererShots : IShotList
{
    /// <summary>
    /// Must stay above Furnished: static fields are initialised in the order they are written, and
    /// Furnished already calls this one.
    /// </summary>
    static readonly Room Parlour = new(6, 5) { Stripes = Palette.Plaster * 0.94f, Dado = Palette.Mint };

    static readonly Model Furnished = Parlour.Furnished(b =>
    {
        using (Parlour.On(b, Wall.Left, 0.8f))
            b.RoomDoor(Palette.Timber);
        using (Parlour.On(b, Wall.Back, -1.2f))
            b.RoomWindow(Palette.Cherry);
        using (Parlour.On(b, Wall.Back, 1.2f))
            b.WallPicture(Up * 1.8f);
        b.CeilingLamp(Up * Parlour.Height, Palette.Orange);
        b.Rug(V(-0.6f, 0, -0.5f), 2.6f, 1.8f, Palette.Cherry);
        b.Block(V(1.2f, 0.75f, -1.6f), V(1.4f, 0.06f, 0.9f), Palette.PaleTimber);
        b.Cylinder(V(1.2f, 0, -1.6f), V(1.2f, 0.75f, -1.6f), 0.08f, Palette.DarkTimber);
    });

    static readonly Pose Corner = Pose.LookingAt(V(1.8f, 1.6f, 2.2f), V(-0.5f, 1.2f, -2));

    public IEnumerable<Shot> Shots => [new("room", ShowRoom), new("photos", ShowPhotos)];

    static void ShowRoom(HeadlessGame game)
    {
        var floor = Room.Beneath(Vector3.Zero);
        game.Scene.Root.Add(new Entity("Room")).Attach(new SceneryView(new Scenery([new Placement(Furnished, floor)])));
        game.SetHour(0);
        // LookFrom takes a point to look at, not a direction, so Forward is added to the camera's
        // own position.
        game.LookFrom(floor + Corner.Position, floor + Corner.Position + Corner.Forward);
        game.Frame();
    }

    static void ShowPhotos(HeadlessGame game)
    {
        var overVillage = Pose.LookingAt(Terrain.At(V(-400, 60)) + Up * 12, Terrain.At(V(-450, 20)));
        Photo[] photos = [new(SurfaceShots.Samples), new(Furnished, Corner), new(WorldScenery.Shared, overVillage)];
        game.Scene.Screen.Add(Kit.Card(Kit.Grid(photos.Length, photos.Select(photo => Kit.Photo(photo, 300)))));
        game.Frame();
    }
}
