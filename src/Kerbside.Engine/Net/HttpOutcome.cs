namespace Kerbside.Engine;

/// <summary>How a request ended.</summary>
public enum HttpOutcome
{
    Success,

    /// <summary>The server was not reached, or the connection broke before the whole answer came.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    TimedOut,
}
