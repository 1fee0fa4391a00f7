namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>The kinds of triangle that are drawn apart, each by the cheapest shader that will do.</summary>
enum Finish
{
    Matte,
    Glossy,
    Translucent,
}
