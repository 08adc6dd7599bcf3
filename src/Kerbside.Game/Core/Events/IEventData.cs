using System.Reflection;

namespace Kerbside.Game;

/// <summary>One registration on the bus: a target with either a callback or one of its methods.</summary>
public sealed class IEventData(object target, Action<object?>? callback, MethodInfo? method)
{
    public object SceneObject { get; } = target;

    public Action<object?>? ActionCallBack { get; } = callback;

    public MethodInfo? MethodAction { get; } = method;

    private readonly ListenerMethod? listener = method is null ? null : ListenerMethod.Of(method);

    /// <summary>A failing callback throws into the raiser; a failing method is only reported.</summary>
    internal void Deliver(object? payload)
    {
        if (listener is null)
        {
            ActionCallBack?.Invoke(payload);
            return;
        }

        try
        {
            listener.Invoke(SceneObject, payload);
        }
        catch (Exception error)
        {
            Log.Error($"Method invocation on object '{SceneObject}' @ '{MethodAction?.Name}()' failed. "
                + "Please make sure nothing is null, specially Payload.");
            Log.Exception(error);
        }
    }
}
