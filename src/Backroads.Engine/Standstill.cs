namespace Backroads.Engine;

/// <summary>Stops game time while it is active. Several may overlap, and the time scale they interrupt comes back.</summary>
public sealed class Standstill : Listed<Standstill>;
