namespace Kerbside.Game;

public abstract class SavableObject;
