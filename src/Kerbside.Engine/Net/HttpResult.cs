namespace Kerbside.Engine;

/// <summary>
/// How a web request ended. The status is 0 when no answer came. The error is empty on success, and is safe to log: it quotes
/// neither the request nor the answer.
/// </summary>
public sealed record HttpResult(HttpOutcome Outcome, int Status, string Text, string Error)
{
    public bool IsSuccess => Outcome == HttpOutcome.Success;

    internal static HttpResult NoAnswer(HttpOutcome outcome, string error) => new(outcome, 0, "", error);
}
