namespace Kerbside.Engine;

/// <summary>How a tween goes from one loop to the next.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backward.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended. A sequence restarts instead.</summary>
    Incremental,
}
