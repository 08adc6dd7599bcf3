namespace Kerbside.Game;

/// <summary>Marks a record that tells its observers of changes.</summary>
public interface IObservable;
