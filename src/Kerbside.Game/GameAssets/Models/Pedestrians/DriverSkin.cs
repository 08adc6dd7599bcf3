namespace Kerbside.Game;

/// <summary>One look of a bus driver.</summary>
/// <param name="Bust">The figure from the waist up, with the middle of its head on the origin, facing +z.</param>
/// <param name="Arm">Hangs from its origin.</param>
internal sealed record DriverSkin(Mesh Bust, Mesh Arm);
