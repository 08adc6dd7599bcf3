using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbside.Game;

/// <summary>
/// A method that the bus calls, readied once for all its registrations, so that a raise that reaches it allocates nothing: the
/// base library would copy the parameters, make an argument list and box a missing number on every call.
/// </summary>
internal sealed class ListenerMethod
{
    private static readonly Dictionary<MethodInfo, ListenerMethod> ByMethod = [];

    private readonly MethodInvoker invoker;
    private readonly bool takesPayload;

    /// <summary>What a missing payload reaches the parameter as: null, or the zero of a number.</summary>
    private readonly object? missingPayload;

    private ListenerMethod(MethodInfo method)
    {
        invoker = MethodInvoker.Create(method);
        var parameters = method.GetParameters();
        takesPayload = parameters.Length > 0;
        if (takesPayload && parameters[0].ParameterType is { IsValueType: true } type && Nullable.GetUnderlyingType(type) is null)
            missingPayload = RuntimeHelpers.GetUninitializedObject(type);
    }

    public static ListenerMethod Of(MethodInfo method) => ByMethod.GetOrCreate(method, method => new ListenerMethod(method));

    /// <summary>Throws what the method throws, as it is.</summary>
    public void Invoke(object target, object? payload)
    {
        if (takesPayload)
            invoker.Invoke(target, payload ?? missingPayload);
        else
            invoker.Invoke(target);
    }
}
