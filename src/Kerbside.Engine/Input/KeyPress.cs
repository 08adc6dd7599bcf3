namespace Kerbside.Engine;

/// <summary>A typed character or an editing key.</summary>
public readonly record struct KeyPress(Key Key, char Character = '\0');
