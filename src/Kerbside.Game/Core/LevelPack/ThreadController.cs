namespace Kerbside.Game;

/// <summary>Hosts the download routines, which must outlive the scene that asked for them.</summary>
public sealed class ThreadController : SingletonPersistentAutoCreate<ThreadController>;
