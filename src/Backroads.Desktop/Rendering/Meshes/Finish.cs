namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>The kinds of triangle in a mesh, in an order that lets each pass draw one run of them.</summary>
enum Finish
{
    /// <summary>Matte, and too thin for a shadow map, where wires and grass would come out dotted.</summary>
    Slight,
    Matte,
    Glossy,
    Translucent,
}
