namespace Kerbside.Game;

/// <summary>Marks a type as one that can be saved.</summary>
public abstract class SavableObject;
