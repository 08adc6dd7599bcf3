/*
 * Adds ways to schedule work by argument list, method name, condition or sequence, all ending in
 * Start, which remembers only the latest run.
 */
namespace Kerbside.Game;

public sealed partial class Executer
{
    public InvokeId DelayExecute(float seconds, Action<object?[]> action, object?[] arguments) =>
        DelayExecute(seconds, () => action(arguments));

    public InvokeId DelayExecute(float seconds, string methodName, params object?[] arguments) =>
        DelayExecute(seconds, HostMethod(methodName), arguments);

    public InvokeId ConditionExecute(Func<bool> condition, Action<object?[]> action, params object?[] arguments) =>
        Start(After(Wait.Until(condition), () => action(arguments)));

    public InvokeId ConditionExecute(Func<bool> condition, string methodName, params object?[] arguments) =>
        ConditionExecute(condition, HostMethod(methodName), arguments);

    /// <summary>
    /// Each delay counts from the end of the step before: delays of 1 and 2 act at about 1 and 3
    /// seconds.
    /// </summary>
    public InvokeId ExecuteSequences(params Executable[] steps) =>
        Start(steps.Select(step => Wait.For(After(Wait.Seconds(step.delay), step.action))).GetEnumerator());

    /// <summary>
    /// The lookup happens when the action runs, so an unknown name throws then and not at
    /// scheduling. Only public methods are found, and of overloads the first one listed.
    /// </summary>
    private Action<object?[]> HostMethod(string name) =>
        arguments => host.GetType().GetMethods().First(method => method.Name == name).Invoke(host, arguments);

    public InvokeId DelayExecuteUnscale(float seconds, params Action[] actions) => Start(After(Wait.Realtime(seconds), actions));
}
