/*
 * Looks at the world from fixed camera points, each with a yaw and pitch in degrees that Seen
 * turns into a target for Shot.OfWorld.
 */
namespace Backroads.Playtest.Shots;

/// <summary>Where the soak found the camera inside something, seen from there.</summary>
sealed class SoakShots : IShotList
{
    const float Day = 11;

    public IEnumerable<Shot> Shots =>
    [
        Seen("soak-camera-birch-behind-car", V(-358.45f, 16.9f, 7.85f), -122, -10),
        Seen("soak-camera-tree-by-road", V(-390.87f, 17.57f, 115.54f), 39, -11),
        Seen("soak-camera-bush-on-foot", V(-512.14f, 16.29f, 20.73f), -25, 0),
        Seen("soak-camera-solid-on-foot", V(-398.17f, 15.69f, 37.39f), 151, 0),
        Seen("soak-camera-solid-in-car", V(-516.35f, 13.9f, 401.65f), -34, -10),
    ];

    /// <summary>
    /// At zero yaw and pitch the view runs along -z, so turning that unit vector and adding it to
    /// the camera gives a point one unit ahead.
    /// </summary>
    static Shot Seen(string name, Vector3 camera, float yaw, float pitch) => Shot.OfWorld(
        name, camera, camera + Vector3.Transform(-Vector3.UnitZ, Turn(Degrees(yaw), Degrees(pitch))), Day);
}
