namespace Kerbside.Game;

/// <summary>A toggle's value has changed.</summary>
public delegate void VeltrinToggleEvent(bool isOn);
